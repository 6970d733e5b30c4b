/*
 * Redraws the panel from the match's arrays on each pass, using the acting fighter's slot as the
 * index throughout. The background goes down first, then the name, the statistics text, the row of
 * effects and the life bar. It keeps no state of its own, and its only input is a press on an
 * effect's icon, which opens that effect's help.
 */
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Screens;

/// <summary>The acting fighter's name, statistics, effects and life, at the bottom left of the match screen.</summary>
sealed class FighterPanel(Sistema hub) : Widget(hub)
{
    public void Draw()
    {
        int slot = Hub.Match.Acting;
        Gui.Picture(new(0, H - 3 * (H / 8) - 1, W / 3.3f, 3 * (H / 8)), Hub.HudInfoPG);
        Gui.Label(new(W / 30, H - H / 3.35f, W / 4.3f, H / 20), Hub.Match.Nome[slot], Hub.StyleScritteNereMid);
        Gui.Label(new(W / 30, H - H / 2.8f, W / 4.3f, H / 20), Hub.Say("TURNO GIOCATORE", "PLAYER TURN"), Hub.StyleScritte);
        Gui.Label(new(W / 10.7f, H - H / 3.9f, W / 5f, H / 8.7f), Statistics(slot), Hub.StyleScritteBiancheUp);
        DrawEffects(slot);
        DrawLifeBar(slot);
    }

    /// <summary>
    /// Builds one multi-line text. Each caption also closes the entry before it, so the percent
    /// sign belongs to the previous value: a dodge of 12 and a precision of 80 read as "Dodge: 12%
    /// - Precision: 80%". Moving an entry means moving these signs and line breaks too.
    /// </summary>
    string Statistics(int slot)
    {
        var match = Hub.Match;
        return Entry(" DANNO = Fisico: ", " DAMAGE = Physic: ", match.DannoFisico)
            + Entry(" - Magico: ", " - Magic: ", match.DannoMagico)
            + Entry("\n DIFESA = Fisica: ", "\n DEFENSE = Physic: ", match.DifesaFisica)
            + Entry(" - Magica: ", " - Magic: ", match.DifesaMagica)
            + Entry("\n Evasione: ", "\n Dodge: ", match.Evasione)
            + Entry("% - Precisione: ", "% - Precision: ", match.Precisione)
            + Entry("% \n Colpo Critico: ", "% \n Critical Hit: ", match.ColpoCritico)
            + Entry("% - Colpo Perf.: ", "% - Pierce. Hit: ", match.ColpoPerforante)
            + Entry("% \n RECUP= EF:", "% \n RECOV= EF:", match.RecENFisica)
            + Entry(" - EM: ", " - EM: ", match.RecENMagica)
            + Entry(" - Rabbia: ", " - Rage: ", match.RecRage);

        string Entry(string italian, string english, int[] values) => $"{Hub.Say(italian, english)}{values[slot]}";
    }

    /// <summary>
    /// Draws a cell for each place the match allows, left to right. An empty name marks a free
    /// place, which gets a plain frame and no button.
    /// </summary>
    void DrawEffects(int slot)
    {
        var match = Hub.Match;
        for (int place = 0; place < match.MaxNumBonMal; place++)
        {
            var rect = new Rect(W / 10.6f + (W / 20f + 1) * place, H - 1 - H / 7.5f, W / 20f, H / 20f);
            string name = match.BonMalNome[slot, place];
            if (name == "")
                Gui.Picture(rect, Hub.HudBonusMalus);
            else if (Gui.RepeatButton(rect, match.BonMalIcona[slot, place]))
                Hub.Help.Show(Topic.Status(name), Route.Popup, slot, place);
        }
    }

    void DrawLifeBar(int slot)
    {
        var bar = new Rect(W / 95f, H - H / 12.9f, W / 3.5f, H / 18f);
        Gui.Picture(bar, Hub.HudPVVuoto);
        // Drawn over the empty bar, so the uncovered part shows as lost life. The width comes
        // ready from the hub, while the number in the label is read from the match.
        Gui.Picture(bar with { Width = Hub.DimPVPieno }, Hub.HudPVPieno);
        Gui.Label(bar, $"{Hub.Match.PuntiVitaAct[slot]} {Hub.Say("Punti Vita", "Life Points")}", Hub.StyleScritteNereMid);
    }
}
