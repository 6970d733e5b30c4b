/*
 * Builds a raft under oars on a sea with islands round it. Model makes the still part, the sea bed
 * and islands from Height with the raft added, and Build lays the water, a sheet of foam, spray,
 * birds and twelve jointed oars over it. The constants for deck, bow, stern and surface are shared
 * by raft, oars and foam, so a change to one moves them together. Bow has the smaller z, so the
 * raft heads towards -z.
 */
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>
/// A great raft rowed across a sea ringed by far islands. Its deck rides high on three hollowed trunks, its bow throws up
/// a wave and a wake spreads behind it.
/// </summary>
static class Sea
{
    const float Surface = -15, DeckTop = 5, DeckMinX = 182, DeckMaxX = 262, Bow = 223, Stern = 403;
    const int OarsASide = 6;
    const string InMoto = "InMoto";

    static readonly Field Field = new(15, 12);
    static readonly Ground Ground = new(Field, Height);
    static readonly Water Open = new(Surface, Colour.Hex(0x3CC8C8, 0.42f), Colour.Hex(0x165C9A, 0.6f), FullDepth: 40, FoamDepth: 16, Foam: 0.8f);
    static readonly Scenery Scenery = new("Sea", Grain.Sand, Model);
    static readonly Mesh Waters = Shape.Mesh("Sea", () => Ground.Flooded(Open));
    static readonly Mesh Wash = Shape.Mesh("Bow wave", Wake);
    static readonly Mesh OarMesh = Shape.Mesh("Oar", Oar);

    /// <summary>Islands on the horizon: place, radius and height.</summary>
    static readonly (float X, float Z, float Radius, float Height)[] Islands =
        [(-330, 180, 150, 70), (-260, 560, 110, 45), (-120, -260, 120, 55), (620, 760, 160, 80), (-40, 880, 130, 60), (700, -180, 140, 50)];

    public static Node Build() => Scenery.Terrain(
    [
        Oars(),
        Water.Flowing(Waters),
        Water.Flowing(Wash),
        Wildlife.Puffs(Colour.Hex(0xF4FAFF, 0.7f), 14, 4, new(0, 6, -8)).At(222, Surface + 1, Bow - 6),
        .. Wildlife.Birds(4, new(200, 70, 300), 80),
        .. Wildlife.Birds(3, new(-200, 110, 200), 120),
    ]);

    static float Height(float x, float z)
    {
        float distance = Field.DistanceTo(x, z), roll = Noise.Layered(new(x / 140, 0, z / 140), 3, seed: 4);
        // An island has its full height within a quarter of its radius and none at the radius. Max
        // lets the strongest one win, so that overlapping islands do not pile up.
        float islands = Islands.Max(island => island.Height * Curves.Ramp(island.Radius, island.Radius * 0.25f, float.Hypot(x - island.X, z - island.Z)));
        // Islands rise from a sea bed near -70, not from the water: with roll at 0, one of height
        // 70 tops out at 0, which is 15 above Surface. The ramp by distance raises a ring of land,
        // beginning 460 out.
        return -70 + 8 * roll + Curves.Ramp(460, 720, distance) * 190 * (0.7f + 0.5f * roll) + islands * (1 + 0.3f * roll);
    }

    static Shape Model()
    {
        var land = new Landscape(Ground);
        land.Add(Raft());
        bool Island(Vector3 point) => point.Y > Surface + 6;
        land.Scatter([Trees.Distant(Foliage.Green), Trees.Distant(Foliage.Dark, 2), Trees.Bush(Foliage.Green)], 60, 350, 520, Island, 1.6f);
        land.Scatter([Rocks.Crag(Stone.Grey, 12, 40, 1), Rocks.Crag(Stone.Grey, 9, 28, 2)], 6, 260, 420, point => point.Y < Surface + 30, 1.4f);
        return land.Painted(Paint);
    }

    // The deck of planks across the way, on beams and three hollowed trunks, with a rail log down each side.
    static Shape Raft()
    {
        const float Plank = 5;
        var random = new RandomSource(3);
        // This gives 180 / 5 = 36 planks with gaps of 0.35. Length and sideways shift vary, but
        // the tops stay level at DeckTop, as a plank is 2.4 thick and centred 1.2 below it.
        var deck = Shape.Each((int)((Stern - Bow) / Plank), i =>
            Form.Block(DeckMaxX - DeckMinX + random.FloatInclusive(1, 4), 2.4f, Plank - 0.35f, 0.3f)
                .Moved((DeckMinX + DeckMaxX) / 2 + random.FloatInclusive(-1.5f, 1.5f), DeckTop - 1.2f, Bow + Plank * (i + 0.5f))
                .Tinted(Colour.Hex(0xB08050).Washed(0x7A5434, random.FloatInclusive(0, 0.6f))));
        var beams = Shape.Each(5, i => Form.Block(DeckMaxX - DeckMinX + 6, 3, 5, 0.5f).Moved((DeckMinX + DeckMaxX) / 2, DeckTop - 3.8f, Bow + 10 + i * (Stern - Bow - 20) / 4))
            .Tinted(0x5A3C26);
        var hulls = Shape.Each(3, i => Hull().Moved(DeckMinX + 10 + i * (DeckMaxX - DeckMinX - 20) / 2, Surface + 3, (Bow + Stern) / 2));
        // Fifteen posts join three hulls to five beams: i % 3 picks the hull and the whole-number
        // i / 3 the beam, so post 7 stands on the middle hull under the middle beam. The spacing
        // has to match that of the hulls and beams above.
        var posts = Shape.Each(15, i => Form.Rod(5, new(0, Surface + 6, 0), 2.2f, new(0, DeckTop - 4, 0), 1.8f)
            .Moved(DeckMinX + 10 + i % 3 * (DeckMaxX - DeckMinX - 20) / 2, 0, Bow + 10 + i / 3 * (Stern - Bow - 20) / 4)).Tinted(0x4E3626);
        var rails = Shape.Each(2, side => Timber.Log(Stern - Bow + 6, 2.4f).Moved(side == 0 ? DeckMinX - 2.2f : DeckMaxX + 2.2f, DeckTop - 2.5f, (Bow + Stern) / 2));
        var lashings = Shape.Each(16, i => Form.Hoop(8, 2.6f, 0.5f, 4).Turned(0, 0, 90).Tinted(0xC8B080)
            .Moved(i % 2 == 0 ? DeckMinX - 2.2f : DeckMaxX + 2.2f, DeckTop - 2.5f, Bow + 8 + i / 2 * (Stern - Bow - 16) / 7));
        return (deck + beams).Mottled(0.12f, 3) + hulls + posts + rails + lashings;
    }

    // A trunk hollowed into a hull along z, pointed at both ends, its waterline a little below the origin.
    static Shape Hull()
    {
        float half = (Stern - Bow) / 2 + 14;
        return Form.Loft(10, Curves.Sections(3,
                new Section(-half, 1, 1), new(-half + 16, 6.5f, 5.5f), new(half - 22, 7, 6), new(half, 2, 2.5f, -3)))
            .Turned(90, 0, 0).Tinted((point, normal) => Colour.Hex(0x4A3222).Washed(0x8A6440, 0.4f + 0.4f * normal.Y)).Mottled(0.2f, 4);
    }

    // Foam where the bow cuts the water, and a wake widening behind the stern, on a sheet just over the sea.
    static Shape Wake()
    {
        const float middle = (DeckMinX + DeckMaxX) / 2;
        // The sheet reaches 100 to either side, 70 ahead and 90 astern, while Foam fades out by
        // 91, 70 and 85. If Foam grows, this must grow too, or the foam ends in a straight cut.
        // The 0.15 lifts it clear of the water's own surface.
        return Form.Sheet(24, 40, (u, v) => new Vector3(float.Lerp(middle - 100, middle + 100, u), Surface + 0.15f, float.Lerp(Bow - 70, Stern + 90, 1 - v)), smoothing: 1)
            .Tinted((point, _) => Colour.Hex(0xE8F6FA, 0.6f * Foam(point))).Mapped(point => new(1.05f * Foam(point), 0));
    }

    static float Foam(Vector3 point)
    {
        float middle = (DeckMinX + DeckMaxX) / 2, beam = (DeckMaxX - DeckMinX) / 2;
        float across = MathF.Abs(point.X - middle), ahead = Bow - point.Z, behind = point.Z - Stern;
        float bow = Curves.Ramp(-30, -18, ahead) * Curves.Ramp(70, 40, ahead) * Curves.Ramp(12, 0, MathF.Abs(across - beam - 4 - 0.5f * MathF.Max(0, ahead)))
            + Curves.Ramp(-4, 4, ahead) * Curves.Ramp(40, 0, ahead) * Curves.Ramp(beam + 10, beam - 10, across);
        float wake = Curves.Ramp(-6, 6, behind) * Curves.Ramp(85, 10, behind) * Curves.Ramp(beam + 12 + 0.4f * behind, beam - 20, across);
        float sides = Curves.Ramp(-4, 6, across - beam) * Curves.Ramp(12, 0, across - beam) * Curves.Ramp(Bow - 20, Stern + 20, point.Z);
        // The largest value wins, so foam does not add up where these three overlap.
        return MathF.Max(MathF.Max(bow, 0.9f * wake), 0.7f * sides);
    }

    // An oar on a rowlock at the origin, reaching out along -x and down to the water.
    static Shape Oar()
    {
        // Heights count from the joint at DeckTop - 2.5. The blade, 19.5 below it, is thus centred
        // at y = -17, 2 under the water.
        var loom = Form.Rod(5, new(6, 1.5f, 0), 0.7f, new(-30, Surface - DeckTop + 2, 0), 0.55f).Tinted(0xC09060);
        var blade = Form.Block(10, 0.6f, 3.2f, 0.2f).Pointed(new Vector3(-36, Surface - DeckTop, 0)).Moved(-33, Surface - DeckTop + 0.5f, 0).Tinted(0xA07048);
        return loom + blade;
    }

    static Node Oars()
    {
        var rowing = new Node("Rowing");
        for (int i = 0; i < 2 * OarsASide; i++)
        {
            bool right = i >= OarsASide;
            // The oars stand 28 apart, from 20 behind the bow to 20 before the stern. There must
            // be at least two a side, since the spread is divided by one less.
            float z = Bow + 20 + i % OarsASide * (Stern - Bow - 40) / (OarsASide - 1);
            var joint = rowing.AddJoint($"Oar {i}", new(right ? DeckMaxX + 3 : DeckMinX - 3, DeckTop - 2.5f, z));
            // The half turn is on the mesh and not on the joint, so a right oar reaches out along
            // +x while its joint keeps the same axes as a left one. That is why the clip flips
            // both signs for the right side.
            joint.AddChild(OarMesh.Drawn(Finish.Matt()).At(Vector3.Zero, new(0, right ? 180 : 0, 0)));
        }
        // In the first half of the loop the oar is lifted while sweep goes from 22 to -22; in the
        // second half lift is 0 and the sweep goes back. Both end where they began, so the loop
        // has no jump. The names turned here must match those given to the joints.
        var clip = Animate.Ruled(InMoto, ClipMode.Loop, 2.6f, progress =>
        {
            // The blades sweep towards the stern in the water, and come back lifted.
            float sweep = 22 * MathF.Cos(2 * MathF.PI * progress), lift = 7 * MathF.Max(0, MathF.Sin(2 * MathF.PI * progress));
            // Starting from rest at each call keeps the turns from piling up.
            var stance = Stance.Rest;
            for (int i = 0; i < 2 * OarsASide; i++)
                stance = i < OarsASide ? stance.Turn($"Oar {i}", 0, sweep, -lift) : stance.Turn($"Oar {i}", 0, -sweep, lift);
            return stance;
        });
        return rowing.With(new AnimationPlayer([clip], InMoto));
    }

    static Colour Paint(Vector3 point, Vector3 normal)
    {
        var sand = Colour.Hex(0xE4D0A0).Washed(0xC8B080, 0.4f * point.Patches(20));
        var green = Brush.Meadow(point, Field, 0x5C9A3C);
        var rock = Colour.Hex(0x7A7470).Washed(0xA8A098, 0.4f * point.Patches(16));
        var land = Colour.Lerp(sand, green, Curves.Ramp(Surface + 4, Surface + 12, point.Y));
        // The last wash lies over sand, grass and rock alike, from 2 below the water to full
        // strength at 30 below.
        return Colour.Lerp(land, rock, Curves.Ramp(0.8f, 0.55f, normal.Y)).Washed(0x2A6A8A, Curves.Ramp(Surface - 2, Surface - 30, point.Y));
    }
}
