/*
 * Builds one scene node for each skill effect and returns them in an array whose index is the
 * number of the effect. A table pairs each Effect with a function that takes a name and gives back
 * a node; All runs the functions and files each result under its effect. The functions hold little
 * but colours and sizes and leave the building to helpers such as Missiles, Blasts and Circles,
 * while the two auras at the end are put together here from layers. The magic circles are made
 * once, as static fields, and the functions read them when they run.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Effects.EffectLayers;

namespace Kaldrune.Content.Effects;

/// <summary>The effects of the skills, one row for each place in the list.</summary>
static class SkillEffects
{
    /// <summary>
    /// Twenty-four glyphs stand 360 / 24 = 15 degrees apart. An even number of star points is
    /// joined in order, so 6 gives a plain hexagon and not a star of crossing lines.
    /// </summary>
    static readonly Picture MagicCircle = Sprites.Circle("magic-circle", glyphs: 24, starPoints: 6);
    /// <summary>
    /// With no star points Circle leaves out both the star and the small ring of radius 12 about
    /// the middle, so within the inner rim there is only the soft spot at the centre.
    /// </summary>
    static readonly Picture Portal = Sprites.Circle("portal", glyphs: 16, starPoints: 0);
    /// <summary>
    /// Without the double rim the circle of radius 36 is gone, which leaves the outer rim with its
    /// glow, the glyphs and the soft centre. The argument has to be named, because spokes comes
    /// before it and stays 0.
    /// </summary>
    static readonly Picture Runes = Sprites.Circle("runes", glyphs: 20, starPoints: 0, doubleRim: false);
    /// <summary>
    /// An odd number of points is joined two steps at a time, so 5 gives a crossed star: its
    /// corners are visited in the order 0, 2, 4, 1, 3, at 0, 144, 288, 72 and 216 degrees. With 6
    /// the lines would no longer cross.
    /// </summary>
    static readonly Picture Curse = Sprites.Circle("curse", glyphs: 10, starPoints: 5);
    /// <summary>
    /// Thirty glyphs come every 12 degrees, the closest ring of these. Three kinds of tick take
    /// turns, and as 30 divides by 3 the pattern closes without two alike side by side.
    /// </summary>
    static readonly Picture Glyphs = Sprites.Circle("glyphs", glyphs: 30, starPoints: 0);
    /// <summary>
    /// Twelve spokes stand 30 degrees apart, and every third is thicker and longer, 16 against 9.
    /// The long ones therefore fall at 0, 90, 180 and 270 degrees, the quarters of the dial;
    /// another number of spokes would shift them.
    /// </summary>
    static readonly Picture Clock = Sprites.Circle("clock", glyphs: 12, starPoints: 0, spokes: 12);
    /// <summary>
    /// Eight points make an octagon, and eight spokes stand 45 degrees apart. The long spokes are
    /// still every third, numbers 0, 3 and 6, so they fall unevenly at 0, 135 and 270 degrees.
    /// </summary>
    static readonly Picture Emblem = Sprites.Circle("emblem", glyphs: 8, starPoints: 8, spokes: 8);

    /// <summary>
    /// Colours are written 0xRRGGBB. Missiles.Bolt takes the halo before the heart, and as both are
    /// plain ints the compiler won't notice if a row swaps them.
    /// </summary>
    const int HolyHalo = 0xFFD86A, HolyHeart = 0xFFF6D8, Blood = 0xE02030, Venom = 0x5CE040, SkyBlue = 0x9CCBFF;
    /// <summary>
    /// Sand reaches only the row SandMotes, and Ice and Frost only IceGlow. SandAura, GoldenSand,
    /// SandTornado and the row Effect.Frost don't use them, so a change here leaves those as they
    /// are.
    /// </summary>
    const int Sand = 0xD8B478, Ice = 0x5CC8FF, Frost = 0xE8FAFF;

    /// <summary>
    /// The Effect in a row decides its place in the result, so the rows may stand in any order, but
    /// each Effect needs exactly one. A function runs only when All calls it, with the name of its
    /// effect; one that takes nothing but the name is given without a lambda, as CrimsonAura and
    /// Auras.Storm are. Sizes are multiplied inside the helpers: FallingLight passes 2.5 to
    /// Missiles.Bolt, whose halo then measures 2.2 * 2.5 = 5.5, while ClockBolt leaves out wakeLife
    /// and gets 0.4.
    /// </summary>
    static readonly (Effect Effect, Func<string, Node> Make)[] Rows =
    [
        (Effect.SmallBurst, name => Blasts.Burst(name, 0xCFE6FF, 0xA8D4FF, radius: 2, count: 10)),
        (Effect.DustFlash, name => Blasts.Puff(name, 0xFFF8E8, 0xD8CCB4, 0xB8A488, radius: 7, chips: true)),
        (Effect.HolyGlow, name => Glows.Hand(name, HolyHalo, HolyHeart, 0xFFE9A0)),
        (Effect.BodyFlare, name => Columns.Flare(name, 0xC8B8FF, height: 18)),
        (Effect.ArmourDissolve, name => Blasts.Dissolve(name, 0xFFC060, radius: 2, vanishes: 1.5f)),
        (Effect.ArmourGather, name => Circles.Gathering(name, 0xFFD070, reach: 6, height: 0, seconds: 3, loops: false)),
        (Effect.RedGlow, name => Glows.Hand(name, 0xFF2A2A, 0xFFB0A0, 0xFF6050)),
        (Effect.BloodSword, name => Conjured.Blade(name, EffectModels.Sword, length: 10, Blood, 0xFF3040)),
        (Effect.GreenGlow, name => Glows.Hand(name, 0x40E030, 0xD8FFC0, 0x90FF60)),
        (Effect.VenomSword, name => Conjured.Blade(name, EffectModels.Sword, length: 10, Venom, 0x80FF50)),
        (Effect.Empty, name => new Node(name)),
        (Effect.HealingMotes, name => Circles.Rising(name, 0x7CF07A, 0xF0FFD0, radius: 5, height: 5, rate: 12)),
        (Effect.HealingSparkle, name => Circles.Rising(name, 0x8CF08A, 0xFFF8C0, radius: 5, height: 18, rate: 20)),
        (Effect.LightColumn, name => Columns.Beam(name, 0xFFF0C0, length: 245, width: 16, startsByItself: false)),
        (Effect.HeavenLight, name => Glows.Hand(name, SkyBlue, 0xF0F8FF, 0xD0E8FF)),
        (Effect.ShiningRain, name => Columns.Downpour(name, 0xFFE49A, width: 60, fall: 95)),
        (Effect.PortalRing, name => Circles.OnGround(name, Portal, 0x8A70FF, radius: 8, motes: 0xC8B8FF)),
        (Effect.VanishPuff, name => Blasts.Puff(name, 0xFFFFFF, 0xD8C8FF, 0xFFFFFF, radius: 8)),
        (Effect.SmokeShroud, name => Columns.Shroud(name, 0x6A6078, radius: 6, height: 25)),
        (Effect.FallingLight, name => Missiles.Bolt(name, 0xFFE8A0, 0xFFFFF0, size: 2.5f, wakeLife: 0.5f)),
        (Effect.CastingOrb, name => Parts.Group(name, Glows.Globe("Orb", 0x7FC8FF, 0xE8F8FF, radius: 1.5f).At(new(0, 0, 4)))),
        (Effect.MagicShield, name => Conjured.Shield(name, across: 5)),
        (Effect.SwordEmblem, name => Circles.Flat(name, Emblem, 0xF0D890, radius: 6)),
        (Effect.CirclingSword, name => Conjured.HangingSword(name, length: 8)),
        (Effect.CrackedShield, name => Conjured.BrokenShield(name, across: 5)),
        (Effect.EnergyGlobe, name => Glows.Globe(name, 0xB07AFF, 0xF0E0FF, radius: 2)),
        (Effect.CrystalGlow, name => Glows.Hand(name, 0xA8F0FF, 0xFFFFFF, 0xD8FAFF)),
        (Effect.Diamond, name => Conjured.Thing(name, EffectModels.Diamond, 8, Twinkles(0xE8FCFF, 4, rate: 4, size: 1.6f), EffectModels.Crystal(0x9FE8FF))),
        (Effect.FeatherBlade, name => Conjured.Blade(name, EffectModels.Feather, length: 8, 0xE8F4FF, 0xBFE0FF)),
        (Effect.RedFlame, name => Glows.Flame(name, 0xFF3A20)),
        (Effect.GoldenOrb, name => Glows.Offset(name, 0xFFC840, 0xFFF4C8, size: 2, at: new(2.5f, 0, 0))),
        (Effect.CrimsonAura, CrimsonAura),
        (Effect.Wisp, name => Missiles.Wisp(name, 0xE0D0E8)),
        (Effect.WhiteNote, name => Conjured.Note(name, NotePaint(0xFFFFFF), 0xFFFFFF)),
        (Effect.WhiteMotes, name => Auras.Motes(name, 0xFFFFFF, 0xFFFFFF)),
        (Effect.SeaMotes, name => Auras.Motes(name, 0x40E0C0, 0xC0FFF0)),
        (Effect.SeaNote, name => Conjured.Note(name, NotePaint(0x40E0C0), 0x80FFE0)),
        (Effect.RoseMotes, name => Auras.Motes(name, 0xFF7AA8, 0xFFD0E0)),
        (Effect.RoseNote, name => Conjured.Note(name, NotePaint(0xFF7AA8), 0xFFB0D0)),
        (Effect.BlackNote, name => Conjured.Note(name, Finish.Glossy(0x1C1024) with { Glow = 0.15f }, 0xA050E0)),
        (Effect.DarkMotes, name => Auras.Motes(name, 0x5A2080, 0xB070FF, additive: 0.3f)),
        (Effect.PaleStreaks, name => Auras.Streaks(name, 0xE8F4FF)),
        (Effect.GreenStreaks, name => Auras.Streaks(name, 0x6AF070)),
        (Effect.ClockDisc, name => Circles.Standing(name, Clock, 0xC8A0FF, radius: 6)),
        (Effect.ClockBolt, name => Missiles.Bolt(name, 0xB080FF, 0xFFE8A0, size: 1.8f)),
        (Effect.EmeraldWarp, name => Auras.Ripples(name, 0x30E090)),
        (Effect.RuneRing, name => Circles.Flat(name, Runes, 0x40F0A0, radius: 6)),
        (Effect.GreenFireball, name => Missiles.Fireball(name, 0x50FF40, size: 2.5f, wakeLife: 0.5f)),
        (Effect.GreenExplosion, name => Blasts.Explosion(name, 0xD0FFC0, 0x50F040, 0x2A4A2A, across: 30)),
        (Effect.SandAura, SandAura),
        (Effect.SoulGlow, name => Missiles.Bolt(name, 0x9FE0FF, 0xFFFFFF, size: 1.5f, wakeLife: 0.8f)),
        (Effect.GoldenBolt, name => Missiles.Bolt(name, 0xFFC030, 0xFFF8D0, size: 2, wakeLife: 0.3f)),
        (Effect.GoldenSand, name => Auras.Sand(name, 0xF0C850)),
        (Effect.CurseSigil, name => Circles.OnGround(name, Curse, 0xB040FF, radius: 6, motes: 0x6A2090)),
        (Effect.BlackSmoke, name => Auras.Smoke(name, 0x201820, additive: 0)),
        (Effect.GlyphRing, name => Circles.Flat(name, Glyphs, 0xD040A0, radius: 8, lift: 0.3f)),
        (Effect.SandTornado, name => Columns.Funnel(name, 0xB88A54, height: 30, bottomRadius: 4, topRadius: 10, additive: 0, thickness: 3.2f)),
        (Effect.SandMotes, name => Auras.Sand(name, Sand)),
        (Effect.Present, name => Conjured.Thing(name, EffectModels.Present, 3, Twinkles(0xFFE890, 2.5f, rate: 2, size: 1.2f),
            Finish.Glossy() with { Glow = 0.3f }, Finish.Metal() with { Glow = 0.35f })),
        (Effect.Confetti, name => Columns.Confetti(name, height: 8)),
        (Effect.PotionBottle, name => Conjured.Thing(name, EffectModels.Bottle, 3, EffectLayers.Motes(0xFF90F0, 1, rate: 3, rise: 2, size: 0.4f),
            Finish.Satin() with { Glow = 0.3f }, EffectModels.Crystal(0xE0F0FF, 0.45f), EffectModels.Glowing(0xE040C0))),
        (Effect.RainbowSparkle, name => Auras.Sparkle(name, Blasts.Festive)),
        (Effect.Rocket, name => Conjured.Rocket(name, length: 5)),
        (Effect.ConjurerPuff, name => Columns.Shroud(name, 0xC8A0D8, radius: 4, height: 10)),
        (Effect.PotionBlast, name => Blasts.Explosion(name, 0xFFFFFF, 0xFF70D0, 0x8060A0, across: 60, confetti: true)),
        (Effect.RocketExplosion, name => Blasts.Explosion(name, 0xFFF0C0, 0xFF8020, 0x504848, across: 24, confetti: true)),
        (Effect.RedRing, name => Circles.Flat(name, Sprites.Ring, 0xFF3030, radius: 9, lift: 1.5f)),
        (Effect.GreenRing, name => Circles.Flat(name, Sprites.Ring, 0x40FF60, radius: 9, lift: 1.5f)),
        (Effect.Mirror, name => Conjured.Thing(name, EffectModels.Mirror, 12, Twinkles(0xFFFFFF, 4, rate: 3, size: 1.5f),
            Finish.Metal(0xE0B04C) with { Glow = 0.3f }, Finish.Metal(0xD8E8FF) with { Gloss = 1, Glow = 0.6f })),
        (Effect.MirrorShards, name => Missiles.Shards(name, 0xD8E8FF)),
        (Effect.GatheringEnergy, name => Circles.Gathering(name, 0xFF9A30, reach: 12, height: 10, seconds: 5, loops: false)),
        (Effect.FireGlints, name => Auras.Fire(name, 0xFF7A20, 0xFFE8A0)),
        (Effect.PaleVortex, name => Columns.Funnel(name, 0xE8F0FF, height: 30, bottomRadius: 10, topRadius: 3, additive: 0.5f, thickness: 1.5f, direction: -1)),
        (Effect.PaleWisps, name => Auras.Smoke(name, 0xE8ECF8, additive: 0.6f, rise: 2)),
        (Effect.Whirlwind, name => Columns.Whirlwind(name, 0x98B0CC, 0x948668, height: 20, bottomRadius: 18, topRadius: 25)),
        (Effect.WindSparks, Auras.Storm),
        (Effect.MagicCircle, name => Circles.OnGround(name, MagicCircle, 0xFFF0C0, radius: 8, motes: 0xFFFFFF)),
        (Effect.Frost, name => Auras.Frost(name, radius: 4, rate: 8)),
        (Effect.Comet, name => Missiles.Fireball(name, 0xFF7020, size: 3, wakeLife: 0.7f)),
        (Effect.FireBlast, name => Blasts.Explosion(name, 0xFFF0C0, 0xFF6010, 0x3A3030, across: 60)),
        (Effect.Lightning, name => Columns.Lightning(name, 0xA8D0FF, height: 50)),
        (Effect.StormMist, name => Columns.Cloud(name, 0x7080A0, width: 160, alpha: 0.3f)),
        (Effect.IceGlow, name => Glows.Hand(name, Ice, Frost, 0xC8F0FF, across: 3)),
        (Effect.IceSpikes, name => Conjured.Thing(name, EffectModels.IceSpikes, 5, Twinkles(0xE0F8FF, 2, rate: 1.5f, size: 1.2f), EffectModels.Crystal(0xB8E4FF, 0.9f))),
        (Effect.HailCloud, name => Columns.Cloud(name, 0x98A0B4, width: 40, alpha: 0.65f, Columns.Hail(width: 40, fall: 45))),
    ];

    /// <summary>
    /// Each call runs the whole table again and fills another array. Nothing is caught, so if one
    /// function throws, the caller gets the exception and no array.
    /// </summary>
    public static Node[] All()
    {
        // The length is the number of rows, so the values of Effect must run from 0 to one less
        // than that without a gap. With three rows for the values 0, 1 and 3, the last would be
        // written to index 3 of an array of 3 and throw an IndexOutOfRangeException.
        var templates = new Node[Rows.Length];
        // Two rows for one effect raise no error of their own: the later node replaces the
        // earlier, and if the other numbers fit the array, some slot stays null. The node is named
        // after the enum member, so renaming an Effect renames its node too.
        foreach (var (effect, make) in Rows)
            templates[(int)effect] = make(effect.ToString());
        return templates;
    }

    /// <summary>
    /// The paint that WhiteNote, SeaNote and RoseNote share; only the glow differs from what
    /// Finish.Gem returns. BlackNote doesn't come through here but has a glossy finish with a glow
    /// of 0.15.
    /// </summary>
    static Material NotePaint(int rgb) => Finish.Gem(rgb) with { Glow = 0.8f };

    // The script stops the aura's flow on child 1 when the aura strikes home.
    static Node CrimsonAura(string name) => Root(name,
        Glow(0x8A0A20, 4, rate: 5) with { Additive = 0.5f },
        EffectLayers.Motes(0xFF3050, 1.5f, rate: 3, size: 0.5f).Layer("Sparks"),
        (Puffs(0xA01028, 2, 0, life: 0.9f, additive: 0.6f) with { Looping = true, Burst = 0, Rate = 6, Outward = (0.5f, 1), Gravity = -2, Size = (1.4f, 2.2f) })
            .Layer("Aura"));

    // It hangs at the middle of the body, so the sand turns from the hips to the chest.
    static Node SandAura(string name) => Root(name,
        Glow(0xFFD890, 9, rate: 3) with { AlphaOverLife = [0, 0.25f, 0] },
        (EffectLayers.Motes(0xE8C880, 0, rate: 30, rise: 1, size: 0.5f) with { From = EmitterShape.Ring(4, 8), Swirl = 300, Wander = 0.5f, Additive = 0.5f })
            .Layer("Sand", new(0, -4, 0)));
}
