/*
 * Plays the quest page through clicks: picking the party, paging through the enemies, and looking
 * at the reward or at a duel's stake. The tests about enemies and rewards first write the quest's
 * data into Hub.Arena and only then open the page with GO. Results are read back from Hub's page,
 * scene and current-look fields. SetEnemies prepares the first stage for the tests that page
 * through enemies or look at one.
 */
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;

namespace Kaldrune.Tests.Game.CharacterMenus;

public sealed class QuestDetailsTests : MenuSession
{
    /// <summary>
    /// Index into Arena's quest arrays; the tests rely on GO opening this same quest.
    /// </summary>
    const int Quest = 0;

    [Fact]
    public void The_chosen_party_starts_the_quest_and_no_party_does_not()
    {
        Hub.MenuID = Ada;
        Game.Click("GO");
        Assert.False(Game.HasButton(Hub.IconaEliminaPG));
        Game.Click("ADA");
        Game.Click("BEA");
        Assert.Equal([Participation.Playing, Participation.AtHome], Roster.PGPlay[..2]);

        // Writing the roster directly leaves both women at home, so START meets an empty party and
        // the page has to stay open.
        Roster.PGPlay[Ada] = Participation.AtHome;
        Game.Click("START");
        Assert.Equal(MenuPage.QuestDetails, Hub.Menu);

        // BEA's first click left her at home, so this second one brings her back into the party.
        Game.Click("BEA");
        Game.Click("START");
        Assert.Equal(SceneState.Match, Hub.Scena);
        Assert.Equal(["BEA"], Hub.Match.Nome.Where((_, slot) => Hub.Match.Tipo[slot] == FighterKind.Player));
    }

    [Fact]
    public void The_enemy_arrows_skip_empty_entries_and_stop_on_a_stage_without_enemies()
    {
        SetEnemies((FighterKind.Monster, MonsterKind.Bird), ("", -1), (FighterKind.Master, RosterRow.FirstMaster));
        Game.Click("GO");
        // The array is built once, before the first click in the loop, so the monster's name is
        // read while the bird is the current entry.
        foreach (string name in (string[])[Hub.Monsters.Nome, Roster.Nome[RosterRow.FirstMaster]])
        {
            Game.Click(Hub.StylePulsanti4);
            Assert.True(Hub.Menu == MenuPage.EnemyView && Game.Shows(name) && Hub.OggettoModello != null);
            Game.Click("EXIT");
            Game.Click(Hub.CreateFrecciaD);
        }
        // The right arrow went from entry 0 past the empty entry 1 to the master, then round to 0
        // again.
        Assert.Equal(0, Hub.PaginaZaino3);

        // With the whole stage empty, a search for the next enemy finds nothing to stop at; the
        // arrow must give up and leave the index at 0.
        SetEnemies();
        Game.Click(Hub.CreateFrecciaS);
        Assert.Equal(0, Hub.PaginaZaino3);
    }

    [Fact]
    public void A_master_is_shown_in_its_own_looks_with_the_eyes_and_lips_last_worked_on()
    {
        const int master = RosterRow.FirstMaster;
        SetEnemies((FighterKind.Master, master));
        (Roster.Occhi[master], Roster.Rossetto[master], Hub.OcchiAct, Hub.RossettoAct) = (1, 1, 2, 0);
        // The row's eyes and lips (1, 1) differ from the current ones (2, 0), so a view that
        // copied them from the master would fail below. Head and skin do come from the row.
        Game.Click("GO");
        Game.Click(Hub.StylePulsanti4);
        Assert.Equal(MenuPage.EnemyView, Hub.Menu);
        Assert.Equal((Roster.Testa[master], Roster.Skin[master], 2, 0), (Hub.TestaAct, Hub.SkinAct, Hub.OcchiAct, Hub.RossettoAct));
    }

    [Fact]
    public void The_reward_can_only_be_looked_at_and_the_board_comes_back_afterwards()
    {
        var arena = Hub.Arena;
        (arena.QuestRewOggID[Quest], arena.QuestRewOggTipo[Quest], arena.QuestRewOggSottoTipo[Quest]) =
            (ArmourSet.Clown, ItemType.Armour.English, ItemSubType.Helmet.English);
        // This helmet is of another set than the reward, hence one HELM match and no CLOWN match
        // in the text.
        Give(Piece(ItemSubType.Helmet));
        Game.Click("GO");
        Game.Click(arena.NomeOggettoReward);
        Assert.True(Game.Shows("- You have other 1 objects of HELM sub-type.\n- You haven't other object of CLOWN category.\n"));
        Assert.False(Game.HasButton("SELL") || Game.HasButton("PAINT"));

        Game.Click("EXIT");
        Game.Click("EXIT");
        Assert.Equal((MenuPage.None, BoardTab.Quests), (Hub.Menu, Hub.PaginaQuestTipo));
    }

    [Fact]
    public void A_duels_stake_can_only_be_looked_at()
    {
        var stake = Give(Consumable.BronzeChest.In(Language.English), row: Bea);
        Game.Click(Hub.StyleDuello);
        Hub.OpenItemView(Bea, stake.Index, MenuPage.Duel);
        // The view was opened by a direct call, so a tick has to pass before its buttons can be
        // looked for.
        Game.Tick();
        Assert.False(Game.HasButton("SELL") || Game.HasButton("OPEN"));
        Game.Click("EXIT");
        Assert.Equal((MenuPage.None, BoardTab.Duel), (Hub.Menu, Hub.PaginaQuestTipo));
    }

    void SetEnemies(params (string Kind, int Id)[] enemies)
    {
        // Runs over the whole stage, so entries beyond the given list are blanked and none of the
        // quest's own enemies remain. Without arguments the stage ends up empty.
        for (int entry = 0; entry < Hub.Arena.MaxNumTipiNemiciStages; entry++)
            (Hub.Arena.StageNemicoTipo[Quest, 0, entry], Hub.Arena.StageNemicoID[Quest, 0, entry]) =
                entry < enemies.Length ? enemies[entry] : ("", -1);
    }
}
