using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>Red flames turn blue in the actor's hands, and part of its physical damage becomes magic for a while.</summary>
sealed class MagicPermutation : ActionScript
{
    protected override bool Reveals => false;

    protected override IEnumerable<Wait> Play()
    {
        OpenShot(new(0, 13, 27));
        Actor.Play(Clip.PalmsStart);
        yield return Timer(5);

        var (left, right) = InBothHands(Effect.RedFlame);
        List<Node> flames = [left, right];
        Play(Sound.RisingCharge);
        yield return Timer(5);

        Actor.Play(Clip.PalmsMiddle);
        flames.ForEach(flame => flame.Child(0, 2).Particles.StartColour = Colour.Blue);
        Play(Sound.Transformation);
        yield return Timer(5);

        Actor.Play(Clip.PalmsEnd);
        flames.ForEach(flame => flame.Detach());
        yield return Timer(3, () => flames.ForEach(flame => flame.Face(Actor.Position)));

        Actor.Play(Clip.PalmsEnd, then: Clip.Idle);
        Remove(flames);
        Under(Actor, Effect.MagicCircle);
        CutToField();
        yield return Timer(2);

        Finish();
        int moved = Permute(Math.Max(1, Match.DannoFisico[ActorSlot] * (25 + ExtraStrength) / 100));
        Announce(new($"(+{moved} EN.MAGICA)", $"(+{moved} MAGICAL EN.)"), Home);
    }

    // The status gives its strength back when it ends, so that must be all that has been moved, and nothing moves without it.
    int Permute(int amount)
    {
        var places = Match.PlacesOf(ActorSlot, Statuses.Permutation);
        int Held() => places.Sum(place => Match.BonMalQuant[ActorSlot, place]);

        int owed = Held() + amount;
        Grant(ActorSlot, Statuses.Permutation, 3 + ExtraTurns, amount);
        if (!places.Any())
            return 0;
        Match.BonMalQuant[ActorSlot, places.First()] += owed - Held();
        Match.DannoFisico[ActorSlot] -= amount;
        Match.DannoMagico[ActorSlot] += amount;
        return amount;
    }
}
