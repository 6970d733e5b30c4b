/*
 * Pairs a name from ActionName with an English text for each move, in the Bilingual form that
 * Monster.Special takes and that Mobs.AddMob turns into the single string MossaMob through
 * Hub.Say.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Roster;

/// <summary>The names of the moves that only monsters have.</summary>
public static class SpecialMove
{
    /// <summary>
    /// Only the first name follows a change in ActionName; the English one is a literal here and
    /// must be edited separately.
    /// </summary>
    public static readonly Bilingual Claws = new(ActionName.Claws, "CRINIERA'S CLAWS");
    public static readonly Bilingual BearPunch = new(ActionName.BearPunch, "BEAR'S PUNCH");
    public static readonly Bilingual SharpFeathers = new(ActionName.SharpFeathers, "SHARP FEATHERS");
    public static readonly Bilingual GreenFire = new(ActionName.GreenFire, "GREEN FIRE ATTACK");
    public static readonly Bilingual FishBite = new(ActionName.FishBite, "ASSASSIN FISH BIT");
    public static readonly Bilingual AttackEncouragement = new(ActionName.AttackEncouragement, "ATTACK ENCOURAGEMENT");
    /// <summary>
    /// Shares its last word with AttackEncouragement, so only the whole name tells the two apart.
    /// </summary>
    public static readonly Bilingual MovementEncouragement = new(ActionName.MovementEncouragement, "MOVEMENT ENCOURAGEMENT");
    public static readonly Bilingual DiamondShield = new(ActionName.DiamondShield, "DIAMOND SHIELD MAGIC");
    public static readonly Bilingual Purge = new(ActionName.Purge, "MAGIC SEWAGE");
    public static readonly Bilingual IceLegs = new(ActionName.IceLegs, "ICE LEGS");
    public static readonly Bilingual SkyComet = new(ActionName.SkyComet, "MAGIC SKY COMET");
}
