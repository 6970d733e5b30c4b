using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Scripts.Specials;

/// <summary>A comet strikes everyone on nine cells: friends and the mage too, a large fighter once a cell.</summary>
sealed class SkyComet : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        var impact = TargetPoint.AtHeight(Ground);
        var victims = FightersOn(TargetCell.Square());
        Play(Sound.SpellCast);
        yield return Perform(Clip.SpecialStart, then: Clip.SpecialMiddle);
        yield return Timer(3);

        var comet = Prop(Effect.Comet, Actor.AtHeight(100)).Aim(impact);
        GameCamera.Put(Actor.AtHeight(50)).Shift(50, 0, 50);

        // The timer is the comet's speed, so it slows a little as it falls.
        Actions.Timer = 60;
        yield return Wait.Until(() => comet.Position.DistanceTo(impact) <= 3, () =>
        {
            GameCamera.LookAt(comet.Position);
            comet.Advance(PerSecond(Actions.Timer));
            Actions.Timer += 0.001f;
        });

        Remove(comet);
        Quake(0.5f);
        Prop(Effect.FireBlast, impact);
        Actor.Play(Clip.SpecialEnd, then: Clip.Idle);
        foreach (var (cell, slot) in victims)
            Floor(slot, cell);
        foreach (var (cell, _) in victims)
            Strike(cell, HitReaction.Quiet);
        yield return Timer(5);
    }
}
