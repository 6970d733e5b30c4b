/*
 * Films a cursed clone of the levitating actor, cuts to the target, and raises a sigil through a
 * turning ring of glyphs before the knock-down. TurnGlyphs is shared by the last two effect waits,
 * so the ring goes on turning without a break when the sigil joins it.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A ring of glyphs turns under an enemy, and a sigil rises through it.</summary>
sealed class CursedProphecy : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        OpenFacingTarget().LookAt(Actor.AtHeight(12));
        Actor.Play(Clip.LevitateStart, then: Clip.LevitateMiddle);
        yield return Timer(3);

        var clone = Clone(Clip.LevitateMiddle, Effect.BlackSmoke, ClonePaint.Cursed);
        Play(Sound.TickingDrone);
        yield return Timer(8, () => Linger(Film, clone.AtHeight(12)));
        yield return Timer(2, () => Film.LookAt(clone.AtHeight(12)));

        var glyphs = Prop(Effect.GlyphRing, Target.AtHeight(Ground)).Lit().Spin(5);
        Play(Sound.TickingDrone);
        CutToField().PlaceBy(Target, new(0, 9, 27));
        yield return Timer(6, TurnGlyphs);

        var sigil = Prop(Effect.CurseSigil, Target.AtHeight(Ground)).Lit();
        yield return Timer(6, () =>
        {
            TurnGlyphs();
            sigil.Rise(PerSecond(5)).Spin(2);
        });

        Remove(clone, sigil);
        // The ring is passed as the place for the blood, which is why the removal above takes the
        // clone and the sigil but leaves the glyphs.
        KnockDown(Sound.Discharge, bloodAt: glyphs);
        yield return Timer(3);

        void TurnGlyphs()
        {
            Linger(GameCamera, Target.AtHeight(12));
            glyphs.Spin(5);
        }
    }
}
