/*
 * A table of recipes pairs each sound with a length, a loudness and a function that synthesises
 * its layers. All turns the recipes into clips, which Soundtrack joins with the skill songs and
 * keys by sound. Nothing is synthesised while the table is built: a clip carries a function that
 * sums the layers, lays them in a stereo mix, adds the hall and then sets the level. Soundtrack's
 * dictionary refuses a repeated key, so a sound may have one recipe at most, and none if a skill
 * song already supplies it.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Audio;
using static Kaldrune.Content.Audio.Foley;
using static Kaldrune.Content.Audio.Wave;

namespace Kaldrune.Content.Audio;

/// <summary>The sound effects, each layered from an attack, a body and a tail.</summary>
static class SoundEffects
{
    // The interface is heard all the time, so it is quieter and drier than the arena.
    const float Interface = -23, Soft = -20, Loud = -16;

    /// <summary>
    /// The factors inside a recipe balance its layers against each other; the decibels set how loud
    /// the whole becomes. A factor binds tighter than a plus, so it scales only the layer or
    /// bracket before it. The length must leave room for the last delayed layer, since the mix cuts
    /// what runs past its end: in LauncherArming the last step starts at 3 * 0.9 = 2.7 seconds and
    /// its knock at 3.25, within the 4 allowed. Delays are also tied to other layers: Fanfare's
    /// thud waits 1.02 seconds, which is six steps of 0.17, to land on the seventh and last horn
    /// note.
    /// </summary>
    static readonly Recipe[] Recipes =
    [
        new(Sound.Click, 0.18f, Interface, () => Knock(620) + Thud(210, 0.06f) * 0.5f),
        new(Sound.Tick, 0.1f, Interface - 5, () => Knock(980)),
        new(Sound.Confirm, 0.35f, Interface + 2, () => Knock(420) + Thud(140, 0.14f) * 0.8f + Glass(784, 0.25f).After(0.03f) * 0.3f),
        new(Sound.PageTurn, 0.4f, Interface + 1, () => Knock(300) + Thud(110, 0.1f) * 0.7f + Swish(1400, 3600, 0.24f).Gusting(60, 0.7f).After(0.03f) * 0.3f),
        new(Sound.Chime, 1, Interface + 2, () => Run(Glass, 1047, 0.09f, 1, 1.5f)),
        new(Sound.Coins, 0.8f, Interface + 2, () => Coins(0.35f, 9) + Thud(160, 0.08f) * 0.4f),
        new(Sound.MetalSwish, 0.4f, Soft - 2, () => Swish(1200, 4200, 0.2f) + Clang(1500, 0.3f).After(0.06f) * 0.3f),

        new(Sound.KeyTurn, 0.6f, Soft, () => Crackle(2600, 0.25f, 7) * 0.5f + (Knock(520) + Clang(1250, 0.2f) * 0.5f).After(0.33f)),
        new(Sound.LidCreak, 1.5f, Soft, () => Knock(240) * 0.6f + Creak(38, 95, 1.15f) + Thud(110, 0.2f).After(1.1f) * 0.7f),
        new(Sound.CoinBurst, 3, Soft, () => Thud(120, 0.2f) * 0.6f + Coins(2.6f, 130).Swelled(0.01f, 2) + Sparkle(1047, 1.5f, 10) * 0.4f),
        new(Sound.Gate, 7.5f, Soft, () => Clang(110, 1) * 0.7f + Rumble(170, 7).Swelled(0.4f, 0.8f) + Creak(24, 44, 6.6f).After(0.3f) * 0.5f
            + Sequence(Enumerable.Range(1, 28).Select(link => (link * 0.23f, Clang(700 + link % 3 * 90, 0.1f) * 0.12f))) + Thud(60, 0.6f).After(6.8f)),
        new(Sound.ArmourDissolve, 1.5f, Soft, () => Swish(4200, 700, 1.2f) + Sparkle(1568, 0.9f, 18) * 0.7f),
        new(Sound.Fanfare, 3.4f, Loud, () => Run(Instruments.Horn, 262, 0.17f, 1, 1, 1, 1.5f, 1.25f, 1.5f, 2)
            + Run(Instruments.Horn, 196, 0.17f, 1, 1, 1, 1.333f, 1.333f, 1.667f, 2) * 0.6f + (Thud(65, 0.9f) * 0.7f + Sparkle(1047, 1, 12) * 0.3f).After(1.02f)),

        new(Sound.Hit, 0.3f, Loud, () => (Crack(1500, 0.07f) + Thud(115, 0.24f) + Crack(420, 0.16f) * 0.9f).Driven(1.6f)),
        new(Sound.Miss, 0.4f, Soft, () => Swish(500, 2300, 0.18f) + Swish(1900, 700, 0.2f).After(0.1f) * 0.6f),
        new(Sound.RingingCrash, 1.8f, Loud, () => Crack(2600, 0.3f) + Thud(95, 0.3f) + Clang(430, 1.6f) * 0.8f + Coins(0.6f, 16) * 0.3f),
        new(Sound.Boom, 2.6f, Loud, () => Blast(2.2f) + Clang(196, 2) * 0.4f),
        new(Sound.DrainingBite, 1.2f, Loud, () => Crackle(1100, 0.1f, 8) + Thud(100, 0.2f) + (Bubbles(260, 0.6f, 22) * 0.5f + Swish(1500, 300, 0.8f) * 0.5f).After(0.08f)),
        new(Sound.Discharge, 1.5f, Loud, () => Hum(900, 70, 0.6f).Struck() + Blast(1.1f) * 0.7f + Crackle(3000, 0.6f, 24) * 0.35f),
        new(Sound.Zap, 0.9f, Soft, () => Hum(220, 2200, 0.28f).Pulsed(38, 0.6f).Swelled(0.02f, 0.1f) + Sparkle(2093, 0.2f, 5).After(0.2f) * 0.5f),
        new(Sound.RocketIgnition, 1.8f, Loud, () => Blast(0.4f) * 0.8f + Swish(500, 2600, 1.5f) + Rumble(400, 1.5f).Swelled(0.1f, 1) * 0.6f),
        new(Sound.LauncherArming, 4, Soft, () => Sequence(Enumerable.Range(0, 4).Select(step =>
            (step * 0.9f, Hum(110 + 25 * step, 190 + 35 * step, 0.55f).Swelled(0.05f, 0.1f) * 0.3f + (Knock(330) + Clang(620, 0.3f) * 0.5f).After(0.55f))))),

        // The storm restarts this on every tick of a flash, so it begins softly.
        new(Sound.Thunder, 3, Loud, () => (Blast(1.4f) + Crackle(900, 0.5f, 50) * 0.6f).After(0.06f) + Rumble(260, 2.9f).Swelled(0.3f, 2.2f)),
        new(Sound.Earthquake, 7, Soft, () => (Rumble(150, 6.8f).Pulsed(9, 0.4f) + Crackle(500, 6, 90) * 0.35f).Swelled(0.6f, 2)),
        new(Sound.DarkWind, 6, Soft, () => (Wind(330, 5.8f) + Wind(800, 5.8f, seed: 2) * 0.4f + Hum(73, 65, 5.8f) * 0.25f).Swelled(0.5f, 2.5f)),
        new(Sound.Whoosh, 1.7f, Soft, () => Swish(250, 2600, 1.4f) + Hum(200, 600, 1.4f).Swelled(0.6f, 0.7f) * 0.2f),
        new(Sound.Roar, 2.6f, Loud, () => (Shout(68, 2.3f, size: 1.9f) + Shout(101, 2, size: 1.3f, seed: 2) * 0.6f).Pulsed(27, 0.5f).Driven(2.5f).Below(2800)),
        new(Sound.Horn, 1.5f, Loud, () => Run(Instruments.Horn, 196, 0.16f, 1, 1, 1.5f) + Run(Instruments.Horn, 98, 0.16f, 1, 1, 2) * 0.5f),
        new(Sound.WarCry, 1.6f, Loud, () => Scatter(7, 0.15f, random => Shout(random.FloatInclusive(135, 215), 1.2f, size: 1, random.Exclusive(0, 99)))),

        new(Sound.Shimmer, 2.2f, Soft - 2, () => Sparkle(1319, 1.3f, 22) + Swish(2500, 5000, 1.6f) * 0.15f),
        new(Sound.TwoChimes, 2.6f, Soft, () => Run(Instruments.Bell, 880, 0.45f, 1, 1.335f)),
        new(Sound.RingingGlass, 2.8f, Soft, () => Crack(4200, 0.03f) * 0.4f + Glass(1245, 2.6f) + Glass(1865, 2).After(0.07f) * 0.5f),
        new(Sound.Flourish, 2, Soft, () => Run(Instruments.Harp, 392, 0.045f, 1, 1.125f, 1.25f, 1.5f, 1.667f, 2, 2.25f, 2.5f, 3, 4) + Bubbles(700, 0.1f, 2).After(0.5f) * 0.6f),
        new(Sound.SpellCast, 2.2f, Soft, () => Swish(500, 3200, 0.5f) * 0.7f + Hum(294, 440, 1.6f).Swelled(0.2f, 1.3f) * 0.5f + Sparkle(1175, 1, 14).After(0.25f) * 0.7f),
        new(Sound.Transformation, 2.4f, Soft, () => Hum(440, 165, 1.6f).Swelled(0.05f, 1.2f) * 0.6f + Charge(165, 660, 1.2f) + Glass(1320, 1.2f).After(1) * 0.6f),
        new(Sound.Warp, 2.4f, Soft, () => Hum(700, 55, 2).Pulsed(11, 0.7f).Swelled(0.15f, 0.7f) + Swish(4000, 200, 2) * 0.7f),
        new(Sound.Bubbling, 6, Soft, () => (Bubbles(420, 5.6f, 130) + Sparkle(1568, 5, 20) * 0.25f + Rumble(200, 5.7f) * 0.25f).Swelled(0.05f, 1.5f)),

        new(Sound.MagicCharge, 5, Soft, () => Charge(131, 523, 4.6f) + Sparkle(1047, 4, 30) * 0.4f),
        new(Sound.RisingCharge, 5, Soft, () => Charge(82, 392, 4.7f) + Charge(123, 588, 4.7f) * 0.4f),
        new(Sound.MetalCharge, 4.8f, Soft, () => Clang(520, 1.5f) * 0.7f + Charge(174, 465, 4.4f).Pulsed(31, 0.5f) + Swish(2500, 5200, 4.4f) * 0.25f),
        new(Sound.BoltForming, 3, Soft, () => Charge(196, 880, 2.7f).Pulsed(17, 0.5f) + Crackle(3200, 2.5f, 70) * 0.35f),
        new(Sound.RushingAura, 6, Soft, () => (Wind(900, 5.7f).Pulsed(6, 0.4f) + Rumble(350, 5.7f) * 0.7f).Swelled(0.25f, 2) + Charge(110, 247, 5.5f) * 0.5f),
        new(Sound.DescendingBeam, 6, Soft, () => (Hum(1047, 131, 5.7f) + Hum(1568, 196, 5.7f) * 0.5f).Swelled(0.3f, 1.8f) + Sparkle(1568, 3, 16) * 0.4f),
        new(Sound.HummingOrb, 8, Soft, () => (Hum(147, 147, 7.7f).Pulsed(3, 0.45f) + Hum(441, 445, 7.7f).Pulsed(4.5f, 0.7f) * 0.3f).Swelled(0.4f, 2.5f)),
        new(Sound.BindingHum, 4, Soft, () => Glass(880, 1.5f) * 0.5f + (Hum(233, 220, 3.7f) + Hum(311, 330, 3.7f) * 0.7f).Pulsed(6, 0.35f).Swelled(0.15f, 2)),
        new(Sound.EerieDrone, 7, Soft, () => (Hum(98, 92, 6.7f) + Hum(139, 147, 6.7f) * 0.7f + Hum(831, 740, 6.7f).Pulsed(5, 0.6f) * 0.15f + Wind(1300, 6.7f) * 0.3f).Swelled(0.6f, 2.5f)),
        new(Sound.TickingDrone, 6, Soft, () => Hum(87, 82, 5.7f).Swelled(0.3f, 2) * 0.4f + Sequence(Enumerable.Range(0, 11).Select(tick => (tick * 0.5f, Knock(tick % 2 == 0 ? 900 : 680))))),

        new(Sound.IceCrackle, 3, Loud - 2, () => Thud(80, 0.4f) + Crackle(3000, 2.4f, 110).Swelled(0.01f, 1.8f) + Sparkle(2093, 1.6f, 10) * 0.3f),
        new(Sound.IceCharge, 9.5f, Soft, () => Wind(1700, 9.2f).Swelled(0.5f, 1.5f) * 0.6f + Charge(262, 784, 9.2f) * 0.6f + Sparkle(2093, 8.5f, 60) * 0.5f),
        new(Sound.IceShut, 1.9f, Loud, () => Crackle(2600, 0.35f, 30) * 0.7f + (Crack(1900, 0.2f) + Thud(90, 0.35f) + Glass(1760, 1.3f) * 0.5f).After(0.35f)),
    ];

    /// <summary>
    /// The query runs afresh on each enumeration and makes new clips each time, so a caller that
    /// needs the same clip again must keep the result, as Soundtrack does in its dictionary. The
    /// order of the recipes has no effect there, because clips are found by their sound and not by
    /// their place.
    /// </summary>
    public static IEnumerable<(Sound Sound, AudioClip Clip)> All => Recipes.Select(recipe => (recipe.Sound, recipe.ToClip()));

    /// <summary>
    /// Seconds does three jobs: it fixes the length of the mix, chooses how much hall is added, and
    /// sets the closing fade, which takes a sixth of it. Lengthening Click from 0.18 to 0.9 seconds
    /// would therefore stretch its fade from 0.03 to 0.15 seconds and also give it the wetter hall.
    /// Decibels is a target for the loudest fifth of a second, not for the mean as in the songs.
    /// </summary>
    sealed record Recipe(Sound Sound, float Seconds, float Decibels, Func<Wave> Layers)
    {
        /// <summary>
        /// The order matters: the hall echoes only what is already in the mix, and AsSound comes
        /// last so that the echo is counted in the level and faded with the rest. Sounds under 0.7
        /// seconds get a wetness of 0.08 and the others 0.3, so KeyTurn at 0.6 stays dry while
        /// Coins at 0.8 does not. A sound with sharp peaks may end up below its decibels, because
        /// AsSound limits the gain so that no peak passes 1.2 before it is rounded off.
        /// </summary>
        public AudioClip ToClip() => new($"{Sound}", Seconds, () =>
            new Mixdown(Seconds).Add(Layers().Above(30)).InHall(Seconds < 0.7f ? 0.08f : 0.3f).AsSound(Decibels));
    }
}
