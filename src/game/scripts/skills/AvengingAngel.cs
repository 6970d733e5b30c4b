/*
 * Shows two orbs leaving the actor and then winding round the target, first through the film
 * camera and then through the game camera. Wind moves the orbs and Crane moves whichever camera it
 * is given, so the waits combine the two as they need. The penance is granted and announced at the
 * very end, without any call to Damage or Strike, so it does not hang on a hit.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>Two golden orbs cross to an enemy and wind round it, binding it to a penance.</summary>
sealed class AvengingAngel : ActionScript
{
    protected override bool Reveals => false;

    protected override IEnumerable<Wait> Play()
    {
        OpenLookingUpToTarget();
        Actor.Play(Clip.AngelStart);
        yield return Timer(4);

        var (upper, lower) = (Orb(height: 19), Orb(height: 13));
        Play(Sound.TwoChimes);
        yield return Timer(5);

        Target.Active = true;
        Film.Rise(10);
        yield return Timer(3, () => Film.Rise(0.02f).LookAt(Target.Position));

        // The orbs are not flown across: they are set down at the target, with the upper one still
        // above the lower.
        upper.Position = TargetPoint.AtHeight(12);
        lower.Position = TargetPoint.AtHeight(4);
        Play(Sound.BindingHum);
        yield return Timer(4, () => Wind(degrees: 0));

        Film.PlaceBy(Target, new(0, 10, 15));
        yield return Timer(10, () =>
        {
            Wind(degrees: 3);
            Crane(Film, 0.2f);
        });

        CutToGame();
        yield return Timer(4, () =>
        {
            Wind(degrees: 0);
            Crane(GameCamera, -0.2f);
        });

        Actor.Play(Clip.Idle);
        yield return Timer(3, () => Crane(GameCamera, -0.2f));

        Finish();
        // The fighter is looked up by cell after Finish, not taken from the slot that was aimed
        // at.
        Grant(FighterOn(TargetCell), Statuses.Penance, 3 + ExtraTurns, strength: 2);
        Announce(new("(PENITENZA)", "(PENANCE)"), TargetPoint);

        void Wind(float degrees)
        {
            // The orbs turn in opposite directions. At 0 degrees they keep their bearing and only
            // rise.
            upper.Orbit(Target.Position, degrees).Rise(0.01f);
            lower.Orbit(Target.Position, -degrees).Rise(0.01f);
        }
    }

    Node Orb(float height) => Prop(Effect.GoldenOrb).PlaceBy(Actor).Put(Home.AtHeight(height)).Advance(2);

    void Crane(Node camera, float rise) => camera.Orbit(TargetPoint, 0.1f).Rise(rise).LookAt(Target.AtHeight(10));
}
