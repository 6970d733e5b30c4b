/*
 * Presents a quest and lets the player choose who takes part before it starts. Open must run
 * first: it stores the quest in the hub, proposes a party and prepares the reward's name. Draw
 * then reads the quest's data from the arena's arrays, using Hub.MainQuestID as the quest and
 * Hub.PaginaZaino2 as the stage on show. The party is kept in Roster.PGPlay, which the member
 * buttons write and Start checks. The page ends either in Start, which loads the match, or in
 * Leave, which goes back to the quest board.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>A quest before it is played: its rewards, its options, its stages, and the choice of the party.</summary>
sealed class QuestDetails(Sistema hub) : Page(hub)
{
    /// <summary>The party that is proposed. Nothing keeps the player from taking more.</summary>
    const int UsualParty = 5;

    readonly StagePanel stages = new(hub);

    BuildMatch Arena => Hub.Arena;
    int Quest => Hub.MainQuestID;
    /// <summary>
    /// The page number is shared with other menus and is used here as the second index of the stage
    /// arrays, so it must be a stage that the quest has.
    /// </summary>
    int Stage => Hub.PaginaZaino2;

    /// <summary>
    /// The row is set to -1 because no character's menus are open, and this also keeps MenuFrame
    /// from drawing its tabs.
    /// </summary>
    public void Open(int quest, string from)
    {
        (Hub.Menu, Hub.OldMenu, Hub.MainQuestID) = (MenuPage.QuestDetails, from, quest);
        (Hub.MenuID, Hub.PaginaQuestTipo, Hub.OrdinamentoID, Hub.PaginaZaino) = (-1, BoardTab.None, 0, 0);
        Hub.DisableCamera();
        Hub.CameraViewPG.Camera.Enabled = false;
        Hub.ClosePreview();

        Roster.VerifyPGPlay();
        // Only the first five characters are set to play. With seven in the roster, the last two
        // keep the state they have after VerifyPGPlay.
        foreach (int row in Roster.Characters.Take(UsualParty))
            Roster.PGPlay[row] = Participation.Playing;
        // An ID of -1 means that the quest gives no item. The name is cleared so that the reward
        // of a quest opened earlier does not linger.
        if (Arena.QuestRewOggID[quest] == -1)
            Arena.NomeOggettoReward = "";
        else
            Arena.IdeOggettoReward();
        stages.Open();
    }

    public override void Draw()
    {
        Gui.Picture(Window, Hub.HudMenuVerticale);
        // The heading names the type of stage 0, whichever stage is on show. DrawSetting gives the
        // type of the chosen one.
        Gui.Label(Window with { Height = H / 12f }, $"{Arena.QuestNome[Quest]} ({Arena.StageTipo[Quest, 0]})", Hub.StylePulsanti);
        Gui.Picture(new(W / 7.4f, H / 4.6f, W * 0.5f, H / 1.4f), Hub.HudMenuOrizzontale);
        DrawRewards();
        DrawSetting();
        DrawOptions();
        stages.Draw();
        DrawParty();

        // These buttons come last because Leave sets the quest to -1, and a later read of the
        // quest arrays in the same pass would fail on that index.
        if (ExitButton(new(W / 1.15f, H / 7.45f, W / 13, H / 14)))
            Leave();
        else if (Button(new(W / 1.45f, H / 1.18f, W / 5f, H / 11f), Say("INIZIA", "START"), Hub.StylePulForgia, Sound.Confirm))
            Start();
    }

    void DrawRewards()
    {
        Gui.Picture(new(W / 6.5f, H / 4.1f, W / 2.125f, H * 0.25f), Hub.CorniceTipo01);
        string heading = Say("RICOMPENSE PER LA MISSIONE", "REWARDS FOR THE QUEST");
        Gui.Label(new(W / 5.3f, H * 0.25f, W / 2.5f, H / 21f), heading, Hub.StyleScritteNereMid);

        var badge = new Rect(W * 0.5f, H / 3.2f, W / 9f, H / 9f);
        var amount = new Rect(W / 1.95f, H / 2.3f, W / 12f, H / 21f);
        Gui.Picture(badge with { X = W / 6.2f }, Hub.Denaro);
        Gui.Label(amount with { X = W / 5.8f }, $"{Arena.QuestRewardDenaro[Quest]}", Hub.StylePulsanti);
        Gui.Picture(badge, Hub.HudExp);
        Gui.Label(badge, Say("ESP", "EXP"), Hub.StyleScritte);
        Gui.Label(amount, $"{Arena.QuestRewardExp[Quest]}", Hub.StylePulsanti);

        var item = new Rect(W / 3.55f, H / 2.7f, W / 4.8f, H / 10f);
        Gui.Label(item with { Y = H / 3.2f, Height = H / 24f }, Say("OGGETTO RICOMPENSA", "OBJECT REWARD"), Hub.StylePulsanti);
        // This test also guards the reward view, which can be opened only when there is an item to
        // identify.
        if (Arena.QuestRewOggID[Quest] == -1)
            Gui.Label(item, Say("NESSUN OGGETTO", "NO OBJECT"), Hub.StylePulsanti3);
        else if (Button(item, Arena.NomeOggettoReward, Hub.StylePulsanti3, Sound.Tick))
            new ItemView(Hub).OpenReward();
    }

    void DrawSetting()
    {
        string type = Arena.StageTipo[Quest, Stage], subType = Arena.StageSottoTipo[Quest, Stage];
        Gui.Picture(new(W / 6.5f, H * 0.5f, W / 2.125f, H / 11f), Hub.CorniceTipo02);
        Gui.Label(
            new(W / 3.75f, H / 1.96f, W / 3.95f, H / 13.4f),
            Say($"Missione: {type}\nSottoTipo: {subType}", $"Quest: {type}\nSubtype: {subType}"), Hub.StylePulsanti);

        float y = H / 1.95f;
        // The number shown is the proposed party size and does not follow the choices made in the
        // list.
        Gui.Label(Option(OptionCell(W / 1.87f, y), Hub.IconaNumGiocatori, Topic.PartySize), $"{UsualParty}", Hub.StylePulsanti);
        Gui.Picture(OptionCell(W / 6.1f, y), Hub.SkyIcon(Arena.QuestGiornoNotte[Quest]));
        Gui.Picture(OptionCell(W / 4.7f, y), Hub.SkyIcon(Arena.QuestMeteo[Quest]));
    }

    void DrawOptions()
    {
        Gui.Picture(new(W / 6.5f, H / 1.68f, W / 2.125f, H / 11f), Hub.CorniceTipo02);
        Switch(W / 6.1f, Hub.IconaArmSiNo, Topic.WithArmour, Arena.QuestConArmatura[Quest]);
        // The time is set per stage, unlike the other options in this row, so this mark can change
        // with the stage on show. A value of 0 still counts as timed, and only a negative one does
        // not.
        Switch(W / 3.9f, Hub.IconaTempoSiNo, Topic.Timed, Arena.QuestATempo[Quest, Stage] >= 0);
        Switch(W / 2.87f, Hub.IconaVarMeteo, Topic.WeatherChanges, Arena.QuestMeteoVariabile[Quest]);
        Switch(W / 2.27f, Hub.IconaPowerUpSiNo, Topic.WithPowerUps, Arena.QuestPowerUps[Quest]);
        Switch(W / 1.87f, Hub.IconaEvDinamici, Topic.DynamicEvents, Arena.QuestEventiDinamici[Quest]);
    }

    Rect OptionCell(float x, float y) => new(x, y, W / 25f, H * 0.0625f);

    /// <summary>
    /// Option runs first, as an argument, so the icon and the empty box are drawn before the mark
    /// that lies over them.
    /// </summary>
    void Switch(float x, Picture? icon, string topic, bool on) =>
        Gui.Picture(Option(OptionCell(x, H / 1.64f), icon, topic), Mark(on));

    /// <summary>Draws an option's icon and the box beside it, and returns the box.</summary>
    Rect Option(Rect cell, Picture? icon, string topic)
    {
        HelpIcon(cell, icon, topic, new(W / 1.3f, H * 0.5f));
        // The box is as large as the icon and starts one unit after it. An icon at x 100 with a
        // width of 40 has its box at 141.
        var box = cell with { X = cell.Right + 1 };
        Gui.Picture(box, Hub.HudCommVert);
        return box;
    }

    void DrawParty()
    {
        Gui.Picture(new(W / 1.55f, H / 4.6f, W / 3.3f, H / 1.6f), Hub.HudMenuOrizzontale);
        string heading = Say("ELENCO DEI GIOCATORI", "PLAYERS LIST");
        Gui.Label(new(W / 1.55f, H / 4.35f, W / 3.3f, H / 19f), heading, Hub.StyleZainoElenco);
        // Empty rows keep their line, so a character's place in the list always matches the roster
        // row. With H at 760 a line takes 41 units, and row 3 lies 123 below the first.
        for (int row = 0; row < RosterRow.Players; row++)
            DrawMember(row, down: row * (H / 19f + 1));
    }

    void DrawMember(int row, float down)
    {
        var line = new Rect(W / 1.58f, H / 3.5f + down, W / 3.1f, H / 19f);
        // An empty row gets a label and not a button, so it cannot be chosen for the party.
        if (!Roster.HasCharacter(row))
        {
            Gui.Label(line, Say("SLOT VUOTO", "EMPTY SLOT"), Hub.StylePulsanti3);
            return;
        }

        // The protagonist can be added, but never sent home again.
        bool leads = row == Hub.Protagonista;
        // A press switches a member between playing and staying at home. On a protagonist who is
        // already chosen it writes Playing again, which changes nothing.
        if (Button(line, Roster.Nome[row], Hub.StylePulsanti3, Sound.Tick))
            Roster.PGPlay[row] = IsChosen(row) && !leads ? Participation.AtHome : Participation.Playing;
        var mark = new Rect(W / 1.515f, H / 3.395f + down, W / 35f, H / 29f);
        // Drawn after the button, so the mark shows a new choice in the same pass.
        Gui.Picture(mark, Mark(IsChosen(row)));
        if (leads)
            Gui.Picture(mark with { X = W / 1.12f }, Hub.IconaProtagonista);
    }

    bool IsChosen(int row) => Roster.PGPlay[row] == Participation.Playing;

    void Leave()
    {
        // The board tab depends on the kind of quest, not on the page that was given to Open. It
        // must be worked out before the next line, which clears the quest number.
        Hub.CloseMenus(Quest == BuildMatch.SpecialQuest ? BoardTab.Climbs : BoardTab.Quests);
        Hub.MainQuestID = Hub.MenuOggettoGioc = Hub.MenuOggettoPos = Hub.ColoranteGioc = Hub.ColorantePos = -1;
    }

    void Start()
    {
        // With nobody chosen the press does nothing and the page stays open.
        if (!Roster.Characters.Any(IsChosen))
            return;
        Hub.CameraOggetto.Camera.Enabled = false;
        (Hub.Scena, Hub.Menu) = (SceneState.LoadMatch, MenuPage.None);
        // The match begins with the terrain of stage 0, even if the player was looking at a later
        // stage.
        Arena.NewGame(Arena.StageTerrenoID[Quest, 0], 0);
    }
}
