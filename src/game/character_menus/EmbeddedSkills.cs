using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>The icons of the open character's four skills, as the sheet and the forge's result show them.</summary>
static class EmbeddedSkills
{
    /// <summary>Each explains itself while it is held. An empty slot leaves a gap.</summary>
    public static void DrawEmbeddedSkills(this Sistema hub)
    {
        int w = hub.Gui.Width, h = hub.Gui.Height;
        for (int slot = 0; slot < RosterRow.SkillSlots; slot++)
            if (hub.Roster.SuperMossaIcona[hub.MenuID, slot] is { } icon
                && hub.Gui.RepeatButton(new(w / 1.361f + slot * (w / 20f + 3), h / 1.5f, w / 20f, h / 15f), icon))
                hub.Help.Show(hub.Roster.SuperMossaNome[hub.MenuID, slot], Route.SkillPopup);
    }
}
