/*
 * Turns the faces, hair styles, body segments and palettes into template nodes and colour lists,
 * and Install writes them into the fields of a Sistema. The static tables are filled once, when
 * the class is first used, and the template methods take their meshes from there and dress them in
 * the first skin and hair colours. Palettes.Skin and Palettes.Hair must therefore hold at least
 * one colour each.
 */
using Kaldrune.Content.Figures.Clips;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Figures;

/// <summary>The bodies, heads, hair styles and the colours that they come in, as the game's templates.</summary>
public static class Wardrobe
{
    // The game hangs a head and its hair from fixed points below the socket, and the head facing the other way.
    static readonly Vector3 HeadCentre = new(-0.05f, 3.04f, -0.31f), HairCentre = new(0.05f, 4.5f, 0.2f);

    /// <summary>
    /// ToDictionary throws on a repeated key, so no face may stand in both lists.
    /// </summary>
    static readonly Dictionary<Face, Mesh> Heads =
        Face.Men.Concat(Face.Women).ToDictionary(face => face, face => Shape.Mesh(face.Name, face.Model));

    static readonly Mesh[] MensHair = [.. Hair.Men.Select(style => Shape.Mesh(style.Name, style.Model))];
    static readonly Mesh[] WomensHair = [.. Hair.Women.Select(style => Shape.Mesh(style.Name, style.Model))];

    /// <summary>
    /// Both sides come from one model, scaled along X by the side value before it goes into its
    /// socket. The key covers each mix of sex, segment and side that BodyTemplate can look up.
    /// </summary>
    static readonly Dictionary<(bool Female, Segment Segment, int Side), Mesh> Segments = (
        from female in new[] { false, true }
        from segment in Enum.GetValues<Segment>()
        from side in new[] { FigureRig.Right, FigureRig.Left }
        select KeyValuePair.Create((female, segment, side), Shape.Mesh($"{segment}", () =>
            FigureRig.IntoSocket(Body.Model(segment, female).Scaled(side, 1, 1), segment, side, female)))).ToDictionary();

    public static void Install(Sistema hub)
    {
        hub.ModelloBaseM = BodyTemplate(female: false);
        hub.ModelloBaseF = BodyTemplate(female: true);
        hub.TestaTipoM = [.. Face.Men.Select(HeadTemplate)];
        hub.TestaTipoF = [.. Face.Women.Select(HeadTemplate)];
        hub.CapelliTipoM = [.. MensHair.Select(HairTemplate)];
        hub.CapelliTipoF = [.. WomensHair.Select(HairTemplate)];
        hub.Pelle = [.. Palettes.Skin];
        hub.IndColori = [.. Palettes.Cloth];
        hub.CapelliColore = [.. Palettes.Hair];
        hub.OcchiColore = [.. Palettes.Eyes];
        hub.Rossetto = [.. Palettes.Lipstick];
    }

    /// <summary>
    /// The head gets one material and any other segment three, all of the first skin colour.
    /// </summary>
    static Node BodyTemplate(bool female) => FigureRig.Build(female, FigureClips.All, (segment, side) =>
        new(Segments[(female, segment, side)], [.. Enumerable.Repeat(Palettes.Skin[0], segment == Segment.Head ? 1 : 3)]));

    static Node HeadTemplate(Face face) =>
        Parts.Group(face.Name, Heads[face].Drawn(face.Materials(Palettes.Skin[0], Palettes.Hair[0])).At(HeadCentre, new(0, 180, 0)));

    static Node HairTemplate(Mesh style) => Parts.Group(style.Name, style.Drawn(Palettes.Hair[0]).At(HairCentre));
}
