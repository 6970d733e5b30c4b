/*
 * Checks the texts that the help gives for skills, topics, effects and items, in Italian and
 * English. The route decides where a text lands: Popup leaves it in Help.Testo, ItemView in the
 * hub's RigaMomComb and RigaMomComb2, and ActionPanel in InfoScritta. Ask collects a popup text in
 * both languages, while other tests call Help.Show themselves and read the hub. The game is only
 * taken to the splash, so tests that depend on roster, match or arena values set them first.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.CharacterMenus;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;

namespace Kaldrune.Tests.Game.Texts;

public sealed class HelpTests : IDisposable
{
    readonly GameDriver game = new GameDriver().ToSplash();

    Sistema Hub => game.Hub;
    Info Help => Hub.Help;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_skill_has_its_texts_in_both_languages()
    {
        // Shared by all skills and both languages: Add returns false for a text seen before, so
        // two skills with the same wording fail, and so does one left untranslated.
        HashSet<string> texts = [];
        foreach (var skill in Skills.All)
        {
            // The brief text is asked for by the English name and the full one by the Italian
            // name, so both must work as keys.
            var brief = Ask(Topic.ShortSkill(skill.Name.English));
            var full = Ask(skill.Name.Italian);
            foreach (string language in new[] { Language.Italian, Language.English })
            {
                Assert.True(texts.Add(brief.In(language)), skill.Name.English);
                // The full text must open with the brief one, or the slice taken below at the
                // brief's length would not be just the details.
                Assert.StartsWith(brief.In(language), full.In(language), StringComparison.Ordinal);

                // One or two lines of details, then the three of the costs.
                Assert.InRange(full.In(language)[brief.In(language).Length..].Split("\n-").Length - 1, 4, 5);

                Help.Lingua = language;
                Help.Show(skill.Name.Italian, Route.ItemView);
                Assert.Equal(skill.Name.In(language), Help.Titolo);
                Assert.True(texts.Add(Hub.RigaMomComb2));
                Assert.StartsWith("REQUI", Hub.RigaMomComb, StringComparison.Ordinal);
            }
            Help.Show(skill.Name.English, Route.SkillIcon, 0, 0);
            Assert.NotNull(Hub.Roster.SuperMossaIcona[0, 0]);
        }
        // A skill adds four texts, its brief and its item view line in two languages, so 49 skills
        // make 196. Adding a skill means raising the 49.
        Assert.Equal(49 * 4, texts.Count);
    }

    [Fact]
    public void Every_topic_effect_potion_set_and_basic_action_is_answered_in_both_languages()
    {
        // These are kept out of the list gathered by reflection. GroundObject, for one, is tested
        // separately on a cell that has been filled for it.
        string[] aboutSomething = [Topic.GroundObject, Topic.ArmourOnCell, Topic.ForgeProblems, Topic.StatisticsReset];
        // Reading the public fields of Topic brings a new topic under this test without an edit
        // here. The cast requires those fields to be strings.
        string[] requests =
        [
            .. typeof(Topic).GetFields().Select(topic => (string)topic.GetValue(null)!).Except(aboutSomething),
            .. Statuses.All.SelectMany(status => new[] { status.Name.Italian, status.Name.English }).Select(Topic.Status),
            .. PowerUpKind.All.SelectMany(kind => new[] { kind.Name.Italian, kind.Name.English }).Select(Topic.Potion),
            .. ArmourSets.All.Select(set => set.Name),
            ActionName.Walk, ActionName.Run, ActionName.Jump, ActionName.Punch, ActionName.AttackObject, ActionName.Kick,
            ActionName.KickAndFlee, ActionName.Combo, ActionName.MegaCombo,
        ];
        (Hub.Match.ID[0], Hub.MenuOggettoGioc, Hub.MenuOggettoPos) = (RosterRow.FirstMaster, 0, 0);

        // Ask empties the text before showing, so a request that nobody answers gives "" twice and
        // fails as surely as a missing translation.
        Assert.All(requests, request =>
        {
            var text = Ask(request, 0, 0);
            Assert.NotEqual(text.Italian, text.English);
        });
    }

    [Fact]
    public void A_skill_in_the_action_panel_reads_as_a_whole_and_closes_the_popup()
    {
        // Opens a popup first, so that the empty NowRequest below proves that the action panel
        // closed it.
        Help.Show(Topic.BackpackFull);
        Help.Show(ActionName.Flight, Route.ActionPanel);

        Assert.Equal("", Help.NowRequest);
        Assert.Equal(
            "- FLIGHT - \nYou will fly on a specific grid slot. You will ignore all obstacles during your fly.\n\n" +
            "- The maximum distance that you can reach is 3 squares.\n\n" +
            "- REQUIREMENTS: \n- (0 AP) (3 MP) (3 Physical En.)\n- (0 Magical En.) (0 Rage) (0 LP)",
            Hub.InfoScritta);
    }

    /// <summary>
    /// The expected damage is three times the Magia of the row that looks. The backpack uses the
    /// open row 0 (1, so 3), the quest details use Protagonista, row 1 (2, so 6), and the duel uses
    /// MenuOggettoGioc, row 2 (3, so 9).
    /// </summary>
    [Theory]
    [InlineData(MenuPage.Backpack, 0, 3)]
    [InlineData(MenuPage.QuestDetails, -1, 6)]
    [InlineData(MenuPage.Duel, -1, 9)]
    public void A_skill_item_quotes_the_damage_of_whoever_looks_at_it(string from, int openRow, int damage)
    {
        (Hub.Roster.Magia[0], Hub.Roster.Magia[1], Hub.Roster.Magia[2]) = (1, 2, 3);
        (Hub.OldMenu, Hub.MenuID, Hub.Protagonista, Hub.MenuOggettoGioc) = (from, openRow, 1, 2);

        Help.Show("BLOOD SWORD", Route.ItemView);

        Assert.Contains($"({damage} damage points)", Hub.RigaMomComb2);
    }

    /// <summary>
    /// In the first case the route argument carries the very text to be shown.
    /// </summary>
    [Theory]
    [InlineData(Topic.ForgeProblems, "No pearls.", "No pearls.", 5)]
    [InlineData(ActionName.Teleport, Route.SkillPopup, "You will teleport", 0.5f)]
    [InlineData(Topic.BonusList, Route.Explanation, "BONUS LIST:\n\n - PHYSICAL DAMAGE", 5)]
    public void A_popup_shows_for_its_time(string request, string route, string shown, float seconds)
    {
        Hub.PrestartTimer = 60;
        Help.Show(request, route);

        // Looks 0.1 s before and 0.1 s after the end: a popup of 5 s must be there at 4.9 and gone
        // at 5.1.
        game.Wait(seconds - 0.1f);
        Assert.True(game.Shows(shown));
        game.Wait(0.2f);
        Assert.False(game.Shows(shown));
    }

    [Fact]
    public void A_dropped_material_is_headed_by_its_own_name()
    {
        // The material is asked for as a potion is. Its title stays the name in the request, while
        // the text is in English.
        Help.Show(Topic.Potion("PERLA"));
        Assert.Equal(("PERLA", "Pearls can be used to forge armor."), (Help.Titolo, Help.Testo));
    }

    [Fact]
    public void A_trap_s_text_follows_its_owner()
    {
        // CasOggQuant holds the owner's index in the match here: 4 leads to the name ADA and to a
        // DannoMagico of 12, which the text doubles to 24.
        var (arena, cell) = (Hub.Arena, new Cell(2, 3));
        (arena.CasOggNome.At(cell), arena.CasOggCat.At(cell)) = (GroundObject.TrapGift.Name.Italian, "TRAPPOLA");
        (arena.CasOggDettagli.At(cell), arena.CasOggQuant.At(cell)) = (true, 4);
        (Hub.Match.Nome[4], Hub.Match.DannoMagico[4]) = ("ADA", 12);

        Assert.Equal(
            "Type: TRAPPOLA\nADA is this object's owner.\nThis object will damage an enemy with 24 magic points.\n",
            Ask(Topic.GroundObject, cell.X, cell.Y).English);
        // An empty name at the owner's index stands for no owner, and the trap then does no
        // damage.
        Hub.Match.Nome[4] = "";
        Assert.Contains("NON arreca danno", Ask(Topic.GroundObject, cell.X, cell.Y).Italian);
    }

    /// <summary>
    /// Shows the request once per language through the popup route and returns both texts. The hub
    /// and the help each keep a language, so both are set. Italian is asked first, which leaves
    /// English set for whatever the test does next.
    /// </summary>
    Bilingual Ask(string request, int value = -1, int value2 = -1)
    {
        string In(string language)
        {
            (Hub.Lingua, Help.Lingua, Help.Testo) = (language, language, "");
            Help.Show(request, Route.Popup, value, value2);
            return Help.Testo;
        }

        return new(In(Language.Italian), In(Language.English));
    }
}
