using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Attacks;

/// <summary>A blow at a rock, a trunk or the crystal, which always costs it one hit point.</summary>
sealed class ObjectAttack : Melee
{
    protected override IEnumerable<Wait> Play()
    {
        var thing = Arena.CasOggModello.At(TargetCell) ?? throw new InvalidOperationException($"{Name} has no object to aim at.");
        Surface();
        yield return RunIn(stride: 1.5f, isNear: () => Actor.FlatDistanceTo(thing.Position) <= 10);
        yield return Perform(Clip.HighPunch, then: Clip.HighPunchEnd);

        Hub.Combat.StrikeObject(TargetCell);
        yield return RunBack(stride: 1);
        StandAtHome();
    }
}
