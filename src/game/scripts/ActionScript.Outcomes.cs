using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts;

// What a script does to the fighters: blows, heals and statuses.
abstract partial class ActionScript
{
    /// <summary>The last blow did damage.</summary>
    protected bool Landed => Hub.Combat.Danno > 0;

    /// <summary>The turns that the actor's armour adds to a status.</summary>
    protected int ExtraTurns => Match.ArmourDuration(ActorSlot);

    /// <summary>The strength that the actor's armour adds to a status.</summary>
    protected int ExtraStrength => Match.ArmourStrength(ActorSlot);

    /// <summary>Resolves a blow on the target, which has yet to react to it.</summary>
    /// <param name="note">A status to name in the combat text.</param>
    protected void Damage(string kind, Status? note = null) => Hub.Combat.Damage(
        kind, ActorSlot, TargetSlot, TargetPoint.Raised(22), Name, note == null ? "" : Hub.Say(note.Name), Home.Raised(22));

    protected void React(HitReaction reaction, Node? bloodAt = null) =>
        Hub.Combat.React(TargetCell, TargetPoint, reaction, ActorSlot, bloodAt?.Position);

    /// <summary>A blow, a magic one unless said otherwise, and the target's reaction to it.</summary>
    protected void Strike(HitReaction reaction, string kind = DamageKind.Magic, Status? note = null, Node? bloodAt = null)
    {
        Damage(kind, note);
        React(reaction, bloodAt);
    }

    protected void KnockDown(Sound sound, Node? bloodAt = null) => Strike(HitReaction.KnockDown(sound), bloodAt: bloodAt);

    /// <summary>Makes the fighter on a cell the target, and strikes it.</summary>
    protected void Strike(Cell cell, HitReaction reaction)
    {
        TargetCell = cell;
        Strike(reaction);
    }

    /// <summary>The sight and sound of a hit, with no clip and no damage.</summary>
    protected void Bleed(int slot, Cell cell)
    {
        Play(Sound.Hit);
        new Impacts(Hub).Bleed(slot, cell.Point);
    }

    /// <summary>Throws a fighter down for show, ahead of an area's damage.</summary>
    protected void Floor(int slot, Cell cell)
    {
        Model(slot).Play(Clip.HitLow, then: Clip.Fall);
        Model(slot).Get<Rialzarsi>().Arm(5);
        Bleed(slot, cell);
    }

    /// <summary>Gives life back, up to the fighter's maximum, and says how much.</summary>
    protected int Restore(int slot, int life)
    {
        life = Math.Min(life, Match.PuntiVitaMax[slot] - Match.PuntiVitaAct[slot]);
        Match.PuntiVitaAct[slot] += life;
        return life;
    }

    protected void Heal(int slot, int life, Vector3 textOver, float textHeight)
    {
        int healed = Restore(slot, life + ExtraStrength);
        Announce(new($"+{healed} PUNTI VITA CURATI", $"+{healed} LIFE POINTS HEALED"), textOver, textHeight);
    }

    /// <summary>Gives a status to a fighter, if there is one left to take it.</summary>
    protected void Grant(int? slot, Status status, int turns, int strength)
    {
        if (slot is { } fighter && Match.IsPresent(fighter))
            Match.NewBonusMalus(fighter, status, turns, strength);
    }

    /// <summary>Leaves the target, if it still stands, with a wound as strong as a twentieth of its life.</summary>
    protected void Wound(Status wound, int turns, int extraStrength = 0)
    {
        if (FighterOn(TargetCell) is { } slot)
            Grant(slot, wound, turns, Math.Max(1, Match.PuntiVitaMax[slot] * 5 / 100 + extraStrength));
    }

    /// <summary>Ends all of a fighter's statuses, the permanent ones too, and forgets the damage that it has taken.</summary>
    protected void WipeMemory(int slot)
    {
        foreach (int place in Match.Places)
            Match.BonMalTimer[slot, place] = 0;
        Match.DistruggiPowerUp(slot);
        Match.DamageTaken[slot] = 0;
    }
}
