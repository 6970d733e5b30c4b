/*
 * Films a war cry and then grants one status to the actor's allies on the arena. The status, the
 * ring at their feet and the text come through the constructor, so the same scene can serve
 * different cries.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Game.Scripts.Specials;

/// <summary>A commander's war cry, which heartens everyone else on its side.</summary>
sealed class Encouragement(Status status, Effect ring, Bilingual text) : ActionScript
{
    protected override bool Reveals => false;

    protected override IEnumerable<Wait> Play()
    {
        GameCamera.PlaceBy(Actor, new(0, 10, 27));
        Play(Sound.Horn);
        yield return Perform(Clip.SpecialStart, then: Clip.SpecialMiddle, () => GameCamera.Rise(0.1f).LookAt(Home.AtHeight(12)));

        GameCamera.Put(new(275.7f, 115.3f, 259)).Turned(new(55, -90, 0));
        Actor.Animation.Queue(Clip.SpecialEnd);
        Play(Sound.WarCry);
        yield return Timer(3);

        // If no ally is left after the two tests, nothing is granted, and the scene still runs to
        // its closing timer.
        foreach (var (cell, slot) in FightersOn(Arena.Cells).Where(ally => ally.Slot != ActorSlot && !IsEnemy(ally.Slot)))
        {
            Prop(ring, cell.Point.AtHeight(4)).Spinning();
            Grant(slot, status, turns: 3, strength: 1);
            Announce(text, cell.Point);
        }
        yield return Timer(8);
    }
}
