/*
 * Shows the open character's primary statistics beside one of two pages, derived statistics or
 * armour details. Draw only paints texts prepared earlier, so a change of points, armour or page
 * has to be followed by the matching call on SheetTexts. The open page is kept in the hub, not in
 * this object, which is why Answers can refresh it through a new CharacterSheet. Plus and minus
 * change the roster at once, but only the save button writes it to disk.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>A character's statistics and armour. Points can be taken back until the character is next saved.</summary>
sealed class CharacterSheet(Sistema hub) : Page(hub)
{
    /// <summary>
    /// These are values of hub.PaginaZaino, which is also the backpack's page number. Any value but
    /// 1 counts as the derived page.
    /// </summary>
    const int DerivedPage = 0, ArmourPage = 1;

    static readonly Bilingual DerivedHelp = new(
        "Le statistiche derivate rappresentano tutti i valori che vengono utilizzati durante un combattimento.\n"
        + "Vengono generati dalle statistiche primarie.",
        "The derived statistics represent all the values \u200B\u200Bthat are used during a fight.\n"
        + "They are generated from the primary statistics.");

    readonly SheetTexts texts = new(hub);

    bool ShowsArmour => Hub.PaginaZaino == ArmourPage;

    /// <summary>Brings the open page up to date with a change of armour.</summary>
    public void Refresh()
    {
        texts.Recompute();
        // The details are written after the recomputation, and only if their page is open, since
        // the other page has no place for them.
        if (ShowsArmour)
            texts.WriteArmourDetails();
    }

    public override void Draw()
    {
        Gui.Label(Title, Say("PERSONAGGIO", "CHARACTER"), Hub.StyleZainoElenco);
        DrawPrimaryStatistics();
        DrawDetails();
        DrawCharacter();
    }

    Rect Heading(float x) => new(x, H * 0.25f, W / 4.5f, H / 20);

    Rect TallHeading(float x) => new(x, H * 0.25f, W / 4.7f, H / 15);

    void DrawPrimaryStatistics()
    {
        Gui.Picture(new(W / 4.65f, H * 0.25f, W / 4.4f, H / 1.4f), Hub.HudPersVert);
        Gui.Label(Heading(W / 4.575f), Say("STATISTICHE PRIMARIE", "PRIMARY STATS"), Hub.StylePulsanti);
        var points = new Rect(W / 4.5f, H / 1.15f, W / 4.7f, H / 10);
        Gui.Picture(points, Hub.PannelloPuntiResidui);
        Gui.Label(points with { Y = H / 1.13f }, $"{Roster.StatPuntiResidui[Row]}", Hub.StyleScritteGrandi);
        Gui.Label(points with { Y = H / 1.195f }, Hub.StatScrittaPuntiRes, Hub.StyleScritteNereMid);
        for (int index = 0; index < Statistic.All.Count; index++)
            DrawStatistic(index, y: H / 3f + index * (H / 15 + 2));

        // The offset counts on six rows of statistics. Each takes H / 15 + 2, so they end at 6 *
        // (H / 15) + 12, and the button follows 6 lower. Another statistic would run into it.
        var save = new Rect(W / 4.5f, H / 3f + 6 * (H / 15) + 18, W / 4.7f, H / 15f);
        if (!Button(save, Say("SALVA MODIFICHE", "SAVE CHANGES"), Hub.StylePulsanti3, Sound.PageTurn))
            return;
        Hub.Saves.SaveAPlayer(Row);
        // Taking the larger value keeps the tutorial from going back when a player who is further
        // on saves again.
        Hub.Tutorial = Math.Max(Hub.Tutorial, TutorialStep.OpenForge);
    }

    void DrawStatistic(int index, float y)
    {
        // A reference to the roster's own element, so that MovePoint changes the character and not
        // a copy.
        ref int value = ref Roster.Statistics[index][Row];
        Gui.Picture(new(W / 4.5f, y, W / 18, H / 15), Statistic.All[index].Icon(Hub));
        Gui.Label(new(W / 4.5f + 2 + W / 18, y, W / 10, H / 15), $"{value}", Hub.StylePulsanti);

        var minus = new Rect(W / 4.5f + 1 + W / 18, y, W / 35, H / 15f);
        var plus = minus with { X = W / 2.85f };
        // Both buttons are called on every pass, because the call also draws them. Minus gives -1,
        // plus gives 1 and no click gives 0.
        int step = (Button(minus, Hub.StatMeno, Sound.Click) ? -1 : 0) + (Button(plus, Hub.StatPiu, Sound.Click) ? 1 : 0);
        // MovePoint is called even with a step of 0, and the texts are recomputed only when it
        // returns true. It gets the value and the remaining points by reference, so a point moves
        // between them in one call and the two can't drift apart.
        if (Statistic.MovePoint(step, ref value, Roster.Floors[index][Row], ref Roster.StatPuntiResidui[Row]))
            texts.Recompute();
        if (Gui.RepeatButton(plus with { X = plus.Right + 1, Width = W / 18 }, Hub.Info))
            Hub.Help.ShowInfo(Statistic.All[index].Help, W / 1.5f, H * 0.5f);
    }

    void DrawDetails()
    {
        var panel = new Rect(W / 2.2f, H * 0.25f, W / 3.9f, H / 1.4f);
        Gui.Picture(panel, Hub.HudPersVert);
        if (ShowsArmour)
            Gui.Label(TallHeading(W / 2.1f), Say("- DETTAGLI ARMATURA -", "- ARMOR DETAILS -"), Hub.StylePulsanti);
        else
            Gui.Label(Heading(W / 2.1f), Say("STATISTICHE DERIVATE", "DERIVATIVE STATS"), Hub.StylePulsanti);
        // One label serves both pages: InfoStatDer holds the text of whichever is open.
        Gui.Label(panel with { Y = H / 3.9f }, Hub.InfoStatDer, Hub.StyleScritte3);

        if (ShowsArmour)
        {
            BonusHelp(new(W / 1.55f, H / 2.15f, W / 18, H / 15f));
            EligibleSkills(new(W / 2.15f, H / 1.52f, W / 23f, H / 15f), perRow: 6, Route.SkillPopup);
        }
        else
            Gui.Label(new(W / 2.18f, H / 1.35f, W / 4.02f, H / 4.3f), Hub.Say(DerivedHelp), Hub.StyleScritte4);
    }

    void DrawCharacter()
    {
        Gui.Label(TallHeading(W / 1.365f), Say("INFO PG E ARMATURA", "PG AND ARMOR INFO"), Hub.StylePulsanti);
        // The caption names what a press leads to, not what is showing now.
        string other = ShowsArmour ? Say("NO DETTAGLI", "NO DETAILS") : Say("DETTAGLI", "DETAILS");
        if (Button(new(W / 1.385f, H / 1.335f, W / 4.3f, H / 7.2f), other, Hub.StylePulForgia, Sound.Click))
            TurnPage();

        var box = new Rect(W / 1.385f, H / 1.12f, W / 4.3f, H / 13f);
        int level = Roster.Livello[Row], gathered = Roster.ExpAct[Row], needed = Roster.ExpMax[Row];
        string progress =
            Say($"Livello: {level}\nEsperienza: {gathered} di {needed}", $"Level: {level}\nExperience: {gathered} of {needed}");
        Gui.Picture(box, Hub.HudPersVert);
        Gui.Label(box, progress, Hub.StyleScritte5);

        if (Roster.HasOldArmour(Row))
            RestoreButton();
        Hub.DrawEmbeddedSkills();
        var left = new Rect(W / 1.361f, H / 2.3f, W / 25f, H * 0.125f);
        TurnArrows(left, left with { X = W / 1.105f }, Hub.ModelliPGMenu[Row]);
    }

    void TurnPage()
    {
        // The page has to change first, because ShowsArmour reads it, and the test below then
        // chooses the text for the page just opened.
        Hub.PaginaZaino = ShowsArmour ? DerivedPage : ArmourPage;
        if (ShowsArmour)
            texts.WriteArmourDetails();
        else
            texts.WriteDerivedStatistics();
    }

    /// <summary>
    /// A press only puts the question. The armour changes when the player agrees and Answers
    /// carries it out.
    /// </summary>
    void RestoreButton()
    {
        string caption = Say("RIPRISTINA VECCHIA ARMATURA", "OLD ARMOR RESTORE");
        if (!Button(new(W / 1.355f, H / 1.68f, W / 5f, H / 15f), caption, Hub.StylePulsanti3, Sound.Confirm))
            return;
        Hub.Help.NowTimer = 0;
        Hub.Help.AnswerPanel(Question.RestoreArmour);
    }
}
