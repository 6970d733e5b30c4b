/*
 * Draws the duel page and handles its input in the same pass, writing each choice straight into
 * the arena's arrays at the special quest's index. Draw first lets DuelStakes settle who fights
 * and for what, then shows rows for terrain, time of day and weather, then the on/off options, and
 * last the start button. Start turns those stored choices into a match: it marks the two duellists
 * as playing, replaces random sky choices with real ones, and only then calls NewGame. Nothing
 * past the page's frame and title is drawn while either duellist is -1.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Screens;

/// <summary>Sets up a duel between two of the player's characters, in the special quest slot, and starts it.</summary>
sealed class DuelPage(Sistema hub) : Widget(hub)
{
    /// <summary>
    /// Quest indexes the arena's per-quest arrays, so all settings on this page belong to one quest
    /// slot. TimeLimit is what QuestATempo holds when the duel is timed; -1 there means untimed.
    /// </summary>
    const int Quest = BuildMatch.SpecialQuest, TimeLimit = 10;

    // Chance comes last, and is drawn from among the others.
    static readonly string[] Times = [TimeOfDay.Day, TimeOfDay.Night, SkyIcons.Random];
    /// <summary>
    /// The arrows follow this order. A new weather must go before Random, because Settle drops the
    /// last entry when it draws.
    /// </summary>
    static readonly string[] Weathers = [Weather.Clear, Weather.Cloudy, Weather.Rain, Weather.Storm, SkyIcons.Random];

    readonly DuelStakes stakes = new(hub);

    BuildMatch Arena => Hub.Arena;

    /// <summary>
    /// The start button comes last, so a setting changed earlier in the pass is already stored when
    /// Start reads it.
    /// </summary>
    public void Draw()
    {
        Gui.Picture(new(W / 10f + 2, H / 2, W / 1.13f, H / 2.1f), Hub.HudMenuInternoQuest);
        Gui.Picture(new(W / 8.8f, H / 1.95f, W / 15f, H / 10f), Hub.HudIconaDuello);
        Gui.Label(new(W / 5.4f, H / 1.95f, W / 1.27f, H / 10.8f), "MODALITA' DUELLO", Hub.StylePulsanti);
        // Two rows can hold the same character, who can't fight itself.
        if (Arena.DuelPlayerID.Contains(-1))
            return;

        DrawStepBox(0, Hub.Say("STEP 1: DUELLANTI & RICOMPENSE", "STEP 1: DUELISTS & REWARDS"));
        stakes.Draw();
        DrawStepBox(1, Hub.Say("STEP 2: SCEGLI l'AMBIENTAZIONE", "STEP 2: CHOOSE THE LOCATION"));
        DrawTerrain(ref Arena.StageTerrenoID[Quest, 0]);
        DrawSkyRow(H / 1.35f, "GIORNO/NOTTE", Times, ref Arena.QuestGiornoNotte[Quest]);
        DrawSkyRow(H / 1.22f, "METEO", Weathers, ref Arena.QuestMeteo[Quest]);
        DrawStepBox(2, Hub.Say("STEP 3: DETTAGLI", "STEP 3: DETAILS"));
        DrawOptions();
        var start = new Rect(W - W / 7 - W / 40, H - H / 10 - H / 30, W / 7, H / 10);
        if (Button(start, Hub.PulInizia, Hub.StylePulsanti2, Sound.PageTurn))
            Start();
    }

    /// <summary>
    /// Each box starts one box width plus 1 to the right of the one before, so step 0 is leftmost
    /// and step 2 rightmost.
    /// </summary>
    void DrawStepBox(int step, string title)
    {
        var box = new Rect(W / 8.7f + step * (W / 3.5f + 1), H / 1.6f, W / 3.5f, H / 3f);
        Gui.Picture(box, Hub.HudMenuOrizzontale);
        Gui.Label(box with { Y = H / 1.59f, Height = H / 30f }, title, Hub.StyleScritteNereMid);
    }

    // The sea, the last terrain, has no ground to duel on.
    void DrawTerrain(ref int terrain)
    {
        var left = new Rect(W / 2.45f, H / 1.47f, W / 20f, H / 20f);
        Gui.Label(left with { X = W / 2.159f, Width = W / 6f }, Arena.TerreniNomi[terrain], Hub.StylePulsanti);
        int step = Arrows(left, left with { X = W / 1.57f }, Sound.Click);
        // Terrain.Sea is passed as the count, which keeps the sea's own index out of the round.
        if (step != 0)
            terrain = Cycle(terrain, step, Terrain.Sea);
    }

    /// <summary>
    /// The choice is a ref to the arena's array element, so the new string is stored at once. The
    /// icon is drawn before the arrows are read and shows the change on the next pass.
    /// </summary>
    void DrawSkyRow(float y, string caption, string[] choices, ref string choice)
    {
        var left = new Rect(W / 1.95f, y, W / 18f, H / 14f);
        Gui.Label(left with { X = W / 2.45f, Width = W / 10f }, caption, Hub.StyleScritte);
        Gui.Picture(left with { X = left.Right + 1 }, Hub.SkyIcon(choice));
        int step = Arrows(left, left with { X = left.Right + left.Width + 1 }, Sound.Click);
        // With Storm chosen, a step of 1 goes from index 3 to 4, which is Random.
        if (step != 0)
            choice = choices[Cycle(Array.IndexOf(choices, choice), step, choices.Length)];
    }

    void DrawOptions()
    {
        float upper = H / 1.46f, lower = H / 1.17f - 1 - W / 25f;
        // The option needs a bool, so the stored limit is turned into one here and written back
        // below on each pass. Any value other than -1 therefore ends up as TimeLimit.
        bool timed = Arena.QuestATempo[Quest, 0] != -1;
        DrawOption(W / 1.43f, upper, Hub.IconaVarMeteo, Topic.WeatherChanges, ref Arena.QuestMeteoVariabile[Quest]);
        DrawOption(W / 1.26f, upper, Hub.IconaArmSiNo, Topic.WithArmour, ref Arena.QuestConArmatura[Quest]);
        DrawOption(W / 1.125f, upper, Hub.IconaTempoSiNo, Topic.Timed, ref timed);
        DrawOption(W / 1.43f, lower, Hub.IconaEvDinamici, Topic.DynamicEvents, ref Arena.QuestEventiDinamici[Quest]);
        DrawOption(W / 1.26f, lower, Hub.IconaPowerUpSiNo, Topic.WithPowerUps, ref Arena.QuestPowerUps[Quest]);
        Arena.QuestATempo[Quest, 0] = timed ? TimeLimit : -1;
    }

    void DrawOption(float x, float y, Picture? icon, string topic, ref bool on)
    {
        var cell = new Rect(x, y, W / 25f, H / 18f);
        var mark = cell with { X = cell.Right + 1 };
        HelpIcon(cell, icon, topic, new(W / 4.8f * 1.8f, H / 1.5f));
        Gui.Picture(mark, Mark(on));
        if (Button(mark, "", null, Sound.Click))
            on = !on;
    }

    /// <summary>
    /// Both Settle calls must come before NewGame, so that the quest's sky settings no longer hold
    /// Random when the match is created.
    /// </summary>
    void Start()
    {
        // Runs before the loop, so the two duellists' rows end up as Playing whatever this call
        // leaves in PGPlay.
        Hub.Roster.VerifyPGPlay();
        foreach (int row in Arena.DuelPlayerID)
            Hub.Roster.PGPlay[row] = Participation.Playing;
        Hub.Scena = SceneState.LoadMatch;
        Settle(Times, ref Arena.QuestGiornoNotte[Quest]);
        Settle(Weathers, ref Arena.QuestMeteo[Quest]);
        Hub.MainQuestID = Quest;
        Arena.NewGame(Arena.StageTerrenoID[Quest, 0], 0);
    }

    /// <summary>
    /// The drawn value overwrites Random in the arena's array. The range leaves out the last entry,
    /// so Times yields Day or Night; a choice already made is kept.
    /// </summary>
    void Settle(string[] choices, ref string choice)
    {
        if (choice == SkyIcons.Random)
            choice = Hub.Random.Pick(choices[..^1]);
    }
}
