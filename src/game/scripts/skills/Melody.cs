/*
 * Runs three songs on a common frame: TuneUp, then StrikeUp for the clone, then a Note that the
 * camera follows. LifeMelody affects only the actor, while FieldMelody leaves two questions to its
 * subclasses, who hears and what each fighter is granted. In both, the actor is switched off
 * before the film ends and on again after the cut to the game, when the clone and the note are
 * removed.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The melodies that a clone plays while a note spins before it.</summary>
abstract class Melody : ActionScript
{
    /// <summary>
    /// Shot and clip start at the call itself, since this is no iterator, but the caller must yield
    /// the Wait for the time to pass.
    /// </summary>
    protected Wait TuneUp(string clip)
    {
        OpenShot(new(0, 20, 27));
        Actor.Play(clip);
        return Timer(5, Withdraw);
    }

    protected Node StrikeUp(string clip, Effect motes)
    {
        PlayMusic(Sound.GentleMelody);
        return Clone(clip, motes);
    }

    protected Node Note(Effect note, float height) => Prop(note).PlaceBy(Actor, new(0, height, 1.39f), yaw: -90).Spinning();

    protected void Withdraw() => Creep().LookAt(ActorInFrame());
}

/// <summary>A note sinks into the actor, whose attacks then give it life.</summary>
sealed class LifeMelody : Melody
{
    protected override IEnumerable<Wait> Play()
    {
        yield return TuneUp(Clip.PrayerStart);

        var clone = StrikeUp(Clip.PrayerMiddle, Effect.RoseMotes);
        yield return Timer(5);

        var note = Note(Effect.RoseNote, height: 25);
        yield return Timer(15, Sink);

        Actions.SwitchPG(true);
        Actor.Active = false;
        yield return Timer(5, Sink);

        CutToGame().Shift(0.03f, 0.03f, 0.03f);
        Remove(clone, note);
        Actor.Active = true;
        Actor.Play(Clip.PrayerEnd, then: Clip.Idle);
        yield return Timer(8, () => GameCamera.Shift(0.03f, 0.1f, 0.03f).LookAt(ActorInFrame()));

        Grant(ActorSlot, Statuses.Vampirism, 3 + ExtraTurns, 5 + ExtraStrength);

        // Each call lowers the note by 0.03 and turns the camera to it. Both waits use it, so the
        // note keeps sinking after the actor has vanished.
        void Sink() => Film.LookAt(note.Rise(-0.03f).Position);
    }
}

/// <summary>A melody that carries over the whole field, and settles as a note on each fighter that hears it.</summary>
abstract class FieldMelody(string startClip, string cloneClip, Effect motes, Effect note, float noteHeight, float echo) : Melody
{
    protected override IEnumerable<Wait> Play()
    {
        yield return TuneUp(startClip);

        var clone = StrikeUp(cloneClip, motes);
        yield return Timer(5, Withdraw);

        var first = Note(note, noteHeight);
        // Until the count falls to 6 the note hangs still. Rise(0) is called all the same, because
        // it hands back the node whose position the camera needs.
        yield return Timer(15, () => Film.LookAt(first.Rise(Actions.Timer <= 6 ? 0.03f : 0).Position));

        Film.Put(new(209, 233, 246)).Turned(new(90, 90, 0));
        Actions.SwitchPG(true);
        Actor.Active = false;
        yield return Timer(5, () => Film.Shift(0, 0, -0.1f));

        CutToGame().Rise(0.03f);
        Remove(clone, first);
        Actor.Active = true;
        yield return Timer(3, () => GameCamera.Rise(0.03f));

        foreach (var (cell, _) in FightersOn(Arena.Cells).Where(fighter => Hears(fighter.Slot)))
            Actions.SpawnTimed(note, cell.Point.AtHeight(15), 8).Turned(new(90, -90, 0)).Spinning();
        yield return Timer(echo, () => GameCamera.Rise(0.03f));

        foreach (int slot in Match.Fighters)
            Enchant(slot);
    }

    protected abstract bool Hears(int slot);

    /// <summary>
    /// Called for each slot in Match.Fighters, whether it hears or not, so an override must test
    /// Hears itself where that matters.
    /// </summary>
    protected abstract void Enchant(int slot);
}

/// <summary>Stills everyone else, friends included, at the price of half the actor's own attack.</summary>
sealed class PeaceMelody()
    : FieldMelody(Clip.MelodyStart, Clip.MelodyClone, Effect.WhiteMotes, Effect.WhiteNote, noteHeight: 12, echo: 11)
{
    protected override bool Hears(int slot) => slot != ActorSlot;

    /// <summary>
    /// The actor is the one slot that does not hear, so it alone gets HalfAttack. The length is 3
    /// for both, without ExtraTurns.
    /// </summary>
    protected override void Enchant(int slot) => Grant(slot, Hears(slot) ? Statuses.Peace : Statuses.HalfAttack, 3, strength: 0);
}

/// <summary>Weakens the attacks of all enemies.</summary>
sealed class SirensSong()
    : FieldMelody(Clip.AngelStart, Clip.AngelClone, Effect.SeaMotes, Effect.SeaNote, noteHeight: 15, echo: 15)
{
    protected override bool Hears(int slot) => IsEnemy(slot);

    protected override void Enchant(int slot)
    {
        if (Hears(slot))
            Grant(slot, Statuses.ReducedAttack, 3 + ExtraTurns, 15 + ExtraStrength);
    }
}
