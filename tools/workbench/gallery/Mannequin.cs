using Kaldrune.Game.Looks;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Figures put together by the game's own builders, as templates that face +z.</summary>
static class Mannequin
{
    /// <summary>A figure without armour, unless the change to the hub's current look gives it some.</summary>
    public static Node Of(Sistema hub, bool female, Action<Sistema>? change = null)
    {
        hub.GenderAct = female ? Genders.Female : Genders.Male;
        (hub.SkinAct, hub.TestaAct, hub.CapelliAct, hub.CapelliColAct, hub.OcchiAct, hub.RossettoAct) = (0, 0, 0, 2, 0, -1);
        (hub.MagliaAct, hub.PantAct, hub.CalziniAct, hub.ScarpeAct) = (female ? 6 : 1, 8, 2, 5);
        hub.Pieces = [.. hub.Pieces.Select(_ => -1)];
        hub.HalfShoulders = false;
        change?.Invoke(hub);
        return Template(hub, hub.DressCurrentModel(Vector3.Zero));
    }

    public static Node OfRow(Sistema hub, int row) => Template(hub, hub.DressFromRoster(row, Vector3.Zero));

    static Node Template(Sistema hub, Node model)
    {
        hub.ArmVisInv(shown: true);
        var template = model.Copy();
        template.Angles = Vector3.Zero;
        return template;
    }
}
