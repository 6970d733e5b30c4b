using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A ball of light falls on an enemy, and stuns it if it hits.</summary>
sealed class AngelCurse : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        OpenShot(new(0, 15, 27));
        Actor.Play(Clip.InvokeStart, then: Clip.InvokeMiddle);
        yield return Timer(3, () => Film.Shift(0.01f, 0.1f, 0.01f).LookAt(Actor.AtHeight(17)));

        Play(Sound.SpellCast);
        var (_, glow) = InBothHands(Effect.HolyGlow);
        yield return Timer(8);

        var column = CallOnHeaven();
        yield return Timer(2, Circle);

        column.Lit();
        yield return Timer(3, Circle);

        var light = Prop(Effect.FallingLight, TargetPoint.AtHeight(100)).Lit();
        CutToField().Put(Actor.AtHeight(40)).Shift(15, 0, 15);

        // The timer is the drop of one frame.
        Actions.Timer = 0.1f;
        yield return Wait.Until(() => light.Position.Y <= 13, () =>
        {
            GameCamera.LookAt(light.Position);
            light.Rise(-Actions.Timer);
            Actions.Timer += 0.1f;
        });

        Actions.SpawnTimed(Effect.DustFlash, light.Position, 5);
        Actor.Play(Clip.InvokeEnd, then: Clip.Idle);
        Damage(DamageKind.Magic, note: Statuses.Stun);

        // It is the armour's strength, not its duration, that lengthens this stun.
        if (Landed)
            Grant(TargetSlot, Statuses.Stun, 3 + ExtraStrength, strength: -1);
        React(HitReaction.KnockDown(Sound.Hit));

        void Circle() => Film.Orbit(Actor.Position, 1).LookAt(glow.Position.Raised(5));
    }
}
