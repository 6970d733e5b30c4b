/*
 * Runs in, kicks, and lets Connect settle the damage and decide whether the target is shoved, then
 * plays the actor's return and the target's slide together.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Attacks;

/// <summary>A kick that throws the target one cell back.</summary>
sealed class Kick : Melee
{
    protected override bool Moves => true;

    protected override IEnumerable<Wait> Play()
    {
        yield return RunIn();
        yield return Perform(Clip.PushKick, then: Clip.PushKickEnd);

        var shove = Connect();
        var runBack = RunBack();
        // Without a shove, the null compares as different from false, so only the run back is
        // waited for.
        yield return Wait.Until(() => runBack.IsOver() && shove?.HasLanded != false, () => shove?.Slide());

        StandAtHome();
        // This leaves both when there was no shove and when the shoved fighter is gone; otherwise
        // the cell it reached is checked for what lies there.
        if (shove is not { IsGone: false })
            yield break;
        Match.VerifyPowerUp(shove.To, shove.Slot);
        Match.VerifyOggetti(shove.To, shove.Slot);
    }

    Shove? Connect()
    {
        Damage(DamageKind.Physical);
        // Read after Damage, so a target that this kick has brought to zero does not reel and is
        // not shoved.
        bool reels = Landed && Match.PuntiVitaAct[TargetSlot] > 0;
        if (reels && Match.Dimensione[TargetSlot] > 1)
        {
            Bleed(TargetSlot, TargetCell);
            return null;
        }

        React(HitReaction.High);
        if (!reels)
            return null;
        Target.Face(Home);
        return Shove.Begin(Hub, HomeCell, TargetCell);
    }
}
