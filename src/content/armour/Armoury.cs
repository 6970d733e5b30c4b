using Kaldrune.Content.Armour.Sets;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Armour;

/// <summary>The twelve armour sets, the shield and the dyes, as the game's templates.</summary>
public static class Armoury
{
    static readonly Suit[] Suits =
    [
        new ShieldSuit(), new SwordSuit(), new IllusionSuit(), new LightwaveSuit(), new MechanimalSuit(), new MelodiaSuit(),
        new ClessidraSuit(), new EgyptoSuit(), new ClownSuit(), new MirrorSuit(), new WindSuit(), new FrostSuit(),
    ];

    // Each piece is moved so that its origin is the point at which the game hangs it. The game dresses a body that faces -z.
    static readonly Mesh[] Helmets = Meshes("Helmet", suit => About(suit.Helmet().Moved(0, -0.03f, -0.11f)));
    static readonly Mesh[] MensChests = Meshes("Man's chest", suit => About(suit.Chest(Moulds.Man).Moved(0, -13.6f, 0)));
    static readonly Mesh[] WomensChests = Meshes("Woman's chest", suit => About(suit.Chest(Moulds.Woman).Moved(0, -13.7f, 0)));
    static readonly Mesh[] Belts = Meshes("Belt", suit => About(suit.Belt().Moved(-0.045f, -9.5f, -0.015f)));
    static readonly Mesh[] Leggings = Meshes("Legging", suit => About(suit.Legging().Moved(0.12f, -2.96f, 0.2f)));
    static readonly Mesh[] Bracelets = Meshes("Bracelet", suit => suit.Bracelet().Moved(-0.12f, -10.35f, 0));

    // The game tilts a shoulder piece 45 degrees down.
    static readonly Mesh[] Shoulders =
        Meshes("Shoulder", suit => suit.Shoulder().Moved(Moulds.ShoulderCentre - new Vector3(2.69f, 15, 0)).Turned(0, 0, 45));

    static readonly Mesh Buckler = Shape.Mesh("Shield", ShieldSuit.Buckler);

    static readonly Mesh[] Statues = [.. Suits.Select((suit, set) => Shape.Mesh("Statue", () => Effigy.Model(set, suit)))];

    public static void Install(Sistema hub)
    {
        hub.ElmiM = Templates(Helmets, ArmourPart.Helmet);
        hub.CorazzeM = Templates(MensChests, ArmourPart.Chest);
        hub.CorazzeF = Templates(WomensChests, ArmourPart.Chest);
        hub.SpalliereM = Templates(Shoulders, ArmourPart.Shoulders);
        hub.BraccialiM = Templates(Bracelets, ArmourPart.Bracelets);
        hub.CintureM = Templates(Belts, ArmourPart.Belt);
        hub.GambaliM = Templates(Leggings, ArmourPart.Leggings);
        hub.Scudi = Templates([Buckler], ArmourPart.Shield);
        hub.ArmColoriA = [.. Dyestuffs.Base];
        hub.ArmColoriB = [.. Dyestuffs.Gem];
    }

    /// <summary>A set's master in full armour, life size and in one material slot, facing +z with the feet at the origin.</summary>
    public static Mesh Statue(int set) => Statues[set];

    static Mesh[] Meshes(string name, Func<Suit, Shape> piece) => [.. Suits.Select(suit => Shape.Mesh(name, () => piece(suit)))];

    static Shape About(Shape piece) => piece.Turned(0, 180, 0);

    // Until the game paints it, a piece has the colours in which its set's master wears it.
    static Node[] Templates(Mesh[] meshes, ArmourPart part) =>
    [
        .. meshes.Select((mesh, set) => Parts.Group(mesh.Name, mesh.Drawn([.. Masters.All[set].Colours[part.Colours]
            .Select(colour => (colour.Kind == ColourKind.Gem ? Dyestuffs.Gem : Dyestuffs.Base)[colour.Number])]))),
    ];
}
