/*
 * Films the actor's slam with one camera, then cuts to the field, where one spike model for each
 * chosen cell climbs from height 0. The wait ends only when the last model stands above Ground,
 * and then Lay receives each model with its cell as a ground object.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The actor slams a frozen fist on the ground, and spikes rise from the chosen cells and stay.</summary>
sealed class IceSpikes : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        var chest = Home.AtHeight(12);
        OpenShot(new(19.1f, 9, 10.4f), yaw: 236);
        yield return Timer(5, Spiral);

        Actor.Play(Clip.SlamStart, then: Clip.SlamMiddle);
        yield return Timer(2, Spiral);

        InLeftHand(Effect.IceGlow);
        Play(Sound.IceCrackle);
        yield return Timer(8, Spiral);

        Film.PlaceBy(Actor).Put(chest).Advance(10).LookAt(chest);
        yield return Timer(3, () => Film.Drift(back: PerSecond(10)).LookAt(chest));
        yield return Perform(Clip.SlamHit, then: Clip.SlamHitEnd);
        yield return Timer(5);

        CutToField();
        ShowWholeArena();
        yield return Timer(5);

        // The list pins down the models: a lazy query would call Prop again at each pass, and the
        // wait would test new spikes at height 0 every time.
        var spikes = ChosenCells.Select(cell => (cell, Model: Prop(Effect.IceSpikes, cell.Point.AtHeight(0)))).ToList();
        yield return Wait.Until(
            () => spikes.All(spike => spike.Model.Position.Y > Ground),
            () => spikes.ForEach(spike => spike.Model.Rise(PerSecond(1.1f))));
        yield return Timer(5);

        Actor.Play(Clip.SlamEnd, then: Clip.Idle);
        foreach (var (cell, model) in spikes)
            Lay(GroundObject.IceSpike, cell, model);

        void Spiral() => Film.Drift(back: PerSecond(5), up: PerSecond(3)).Orbit(chest, 1).LookAt(chest);
    }
}
