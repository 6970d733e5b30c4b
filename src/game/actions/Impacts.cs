/*
 * Shows a blow through clips, sounds and short-lived effects, without changing anyone's life or
 * position. Hit and Dodge are the two outcomes. Hit reads the fighter's remaining life to choose
 * between a flinch and a fall, so the damage must be taken off before it is called. Bleed, Flash
 * and Shatter can also be used alone, and hand their effects to SpawnTimed with a lifetime.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;

namespace Kaldrune.Game.Actions;

/// <summary>The sight and sound of a blow as it lands or misses.</summary>
sealed class Impacts(Sistema hub)
{
    const float SplashSeconds = 5, SecondsOnTheGround = 5;
    static readonly Vector3 ChestHeight = new(0, 17, 0);

    public void Hit(int slot, Vector3 point, HitReaction reaction, Vector3? bloodAt)
    {
        var match = hub.Match;
        Play(reaction.HitSound);
        if (reaction.Form != HitForm.Quiet)
            Bleed(slot, point, bloodAt);

        bool dies = match.PuntiVitaAct[slot] <= 0;
        foreach (var part in AnimatedParts(slot, reaction))
            Flinch(part, reaction, dies);
        // A fighter that dies gets the timer too, and Death disarms it while burying the model, so
        // Hit has to come before Die.
        if (reaction.Form is HitForm.KnockDown or HitForm.Projectile)
            match.Modello[slot]!.Get<Rialzarsi>().Arm(SecondsOnTheGround);
    }

    public void Dodge(int slot, HitReaction reaction)
    {
        Play(reaction.MissSound);
        hub.Match.Modello[slot]!.Animation.Play(Clip.Dodge, then: Clip.Idle);
    }

    /// <summary>
    /// A given bloodAt is used as it is, while point is first raised by ChestHeight. The flash
    /// stays at point either way.
    /// </summary>
    public void Bleed(int slot, Vector3 point, Vector3? bloodAt = null)
    {
        hub.Actions.SpawnTimed(hub.Match.ElencoSangue[hub.Match.SangueID[slot]], bloodAt ?? point + ChestHeight, SplashSeconds);
        Flash(point);
    }

    public void Flash(Vector3 point) => hub.Actions.SpawnTimed(hub.Match.HitEffect, point + ChestHeight, SplashSeconds);

    public void Shatter(Vector3 point) => hub.Actions.SpawnTimed(Effect.DustFlash, point + new Vector3(0, 5, 0), seconds: 10);

    /// <summary>
    /// A dying fighter drops at once, except in Projectile form, where Fall waits for the hit clip.
    /// Held and Quiet queue nothing after their clip.
    /// </summary>
    static void Flinch(AnimationPlayer part, HitReaction reaction, bool dies)
    {
        if (dies && reaction.Form != HitForm.Projectile)
            part.Play(Clip.Fall);
        else if (reaction.Form is HitForm.Held or HitForm.Quiet)
            part.Play(reaction.HitClip);
        else
            part.Play(reaction.HitClip, then: reaction.Form == HitForm.Standing ? Clip.Idle : Clip.Fall);
    }

    // The carriage's second and third children have clips of their own.
    IEnumerable<AnimationPlayer> AnimatedParts(int slot, HitReaction reaction)
    {
        var model = hub.Match.Modello[slot]!;
        bool shakes = reaction.ShakesCarriage && hub.Match.IsMonster(slot, MonsterKind.Convoy);
        // The range 1..3 takes the children at indices 1 and 2. A child without an AnimationPlayer
        // drops out at OfType.
        var movingParts = shakes ? model.Children.Take(1..3) : [];
        return movingParts.Select(part => part.FindFirst<AnimationPlayer>(includeHidden: true)).OfType<AnimationPlayer>()
            .Prepend(model.Animation);
    }

    void Play(Sound? sound)
    {
        if (sound is { } heard)
            hub.Play(heard);
    }
}
