using Kaldrune.Game.Screens;

namespace Kaldrune.Game.Shell.Overlays;

/// <summary>Tells of a character's new level. When several have earned one, their panels follow one another.</summary>
sealed class LevelUpPanel(Sistema hub)
{
    public void Draw()
    {
        var gui = hub.Gui;
        int w = gui.Width, h = gui.Height;
        gui.Picture(new(w / 2 - w / 4, h / 2 - h / 4, w / 2, h / 2), hub.HudLevelUp);
        gui.Label(new(w / 2.8f, h / 3.8f, w / 3.5f, h / 15), hub.Say("NUOVO LIVELLO", "NEW LEVEL"), hub.StyleScritteGrandi);
        gui.Label(new(w / 2.8f, h / 3.05f, w / 3.5f, h / 15), hub.LevelUpNome, hub.StyleScritteGrandi);
        gui.Label(new(w / 3.82f, h / 2.5f, w / 2.08f, h / 3.78f), hub.LevelUpTesto, hub.StyleScritteNere2);
        if (gui.Button(new(w * 0.5f - w / 12, h / 1.5f, w / 6, h / 13), "OK", hub.StylePulsanti3) && hub.LevelUpID >= 0)
            Close(hub.LevelUpID, hub.Livellato);
    }

    void Close(int row, int level)
    {
        if (level == 1)
            hub.Tutorial = hub.Roster.Tutorial[row] = TutorialStep.Roster;

        // The roster is live behind the panel, so the character may have been removed meanwhile.
        if (hub.Roster.HasCharacter(row))
            hub.Saves.SaveAPlayer(row);
        hub.Livellato = -1;
        if (level > 1)
            hub.VerifyLevelUp();
    }
}
