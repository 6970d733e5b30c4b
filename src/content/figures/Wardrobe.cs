using Kaldrune.Content.Figures.Clips;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Figures;

/// <summary>The bodies, heads, hair styles and the colours that they come in.</summary>
public static class Wardrobe
{
    public static void Install(Sistema hub)
    {
        hub.ModelloBaseM = Body(female: false);
        hub.ModelloBaseF = Body(female: true);
        hub.TestaTipoM = hub.TestaTipoF = StandIn.Many(3, Head);
        hub.CapelliTipoM = hub.CapelliTipoF = StandIn.Many(5, () => Parts.Group("Hair", StandIn.Model()));
        hub.Pelle = StandIn.Many(7, () => StandIn.Material);
        hub.IndColori = StandIn.Many(15, () => StandIn.Material);
        hub.CapelliColore = StandIn.Many(18, () => StandIn.Material);
        hub.OcchiColore = StandIn.Many(5, () => StandIn.Material);
        hub.Rossetto = StandIn.Many(8, () => StandIn.Material);
    }

    static Node Head()
    {
        var head = StandIn.Model();
        head.Get<Platform.Rendering.MeshRenderer>().SetMaterials(StandIn.Many(7, () => StandIn.Material));
        return Parts.Group("Face", head);
    }

    static Node Body(bool female) => FigureRig.Build(female, FigureClips.All, (node, _, _) =>
        node.Add(new Platform.Rendering.MeshRenderer(Segment, StandIn.Many(3, () => StandIn.Material))));

    static readonly Platform.Rendering.Mesh Segment = Shape.Mesh("stand-in", () => Form.Ball(8, 0.008f, 0.008f, 0.018f));
}
