/*
 * Builds, once, the list of action rows from which the action panel's flags, costs and damage
 * kinds are read. The moves, basic attacks and monsters' specials are written out, and one row per
 * skill is appended after them. Four small factories fill in what rows of a group share, and two
 * lookups search the list from the top, so the order of the rows decides which of two matches is
 * found.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;

namespace Kaldrune.Game.Actions;

/// <summary>Every move, basic attack, monster's special move and skill.</summary>
public static class ActionTable
{
    public static IReadOnlyList<ActionRow> All { get; } =
    [
        Move(0, ActionName.Walk, new(Movement: 2)),
        Move(1, ActionName.Run, new(Movement: 1, Physical: 1)),
        Move(2, ActionName.Jump, new(Movement: 3, Physical: 2)),

        Basic(0, ActionName.Punch, physical: 1),
        // Shares the punch's number, and so comes after it: only the AI asks for it, by name.
        Basic(0, ActionName.RangedAttack, physical: 1),
        Basic(2, ActionName.AttackObject, physical: 0) with { Damage = DamageKind.None },
        Basic(45, ActionName.Kick, physical: 2),
        Basic(46, ActionName.KickAndFlee, physical: 2),
        Basic(47, ActionName.Combo, physical: 2),
        Basic(48, ActionName.MegaCombo, physical: 2),

        Special(18, SpecialMove.Claws, new(Action: 3, Magic: 2)),
        Special(19, SpecialMove.BearPunch, new(Action: 3, Magic: 2)),
        Special(20, SpecialMove.SharpFeathers, new(Action: 3, Magic: 2)),
        Special(33, SpecialMove.GreenFire, new(Action: 3, Magic: 2)),
        Special(34, SpecialMove.FishBite, new(Action: 3, Physical: 3)),
        Special(43, SpecialMove.AttackEncouragement, new(Action: 3, Magic: 1)),
        Special(44, SpecialMove.MovementEncouragement, new(Action: 3, Magic: 1)),
        Special(54, SpecialMove.DiamondShield, new(Action: 1, Rage: 1)),
        Special(55, SpecialMove.Purge, new(Action: 1, Magic: 1)),
        Special(56, SpecialMove.IceLegs, new(Action: 2, Rage: 2)),
        Special(57, SpecialMove.SkyComet, new(Action: 3, Magic: 2)),

        .. Skills.All.Select(OfSkill),
    ];

    /// <summary>
    /// Returns the first match, so kind "ATT" with number 0 gives the punch and not the ranged
    /// attack that shares its number. It throws if no row matches.
    /// </summary>
    public static ActionRow Numbered(string kind, int number) => All.First(row => row.Number == number && row.Kind == kind);

    /// <summary>The action of one of the <see cref="ActionName"/>s.</summary>
    public static ActionRow Named(string name) => All.First(row => row.Name == name);

    /// <summary>
    /// A skill that moves the fighter deals no damage and keeps the default of one target; the
    /// others deal magic damage and bring their own target count.
    /// </summary>
    static ActionRow OfSkill(Skill skill) => skill.IsMove
        ? new(ActionKind.Move, skill.Number, skill.Name, skill.Cost, DamageKind.None)
        : Special(skill.Number, skill.Name, skill.Cost) with { Targets = skill.Targets };

    static ActionRow Move(int number, string name, Cost cost) =>
        new(ActionKind.Move, number, new(name, name), cost, DamageKind.None);

    /// <summary>
    /// Costs 2 action points whatever the attack, and deals physical damage unless the caller
    /// overrides it using "with", as the attack on objects does.
    /// </summary>
    static ActionRow Basic(int number, string name, int physical) =>
        new(ActionKind.Attack, number, new(name, name), new(Action: 2, Physical: physical), DamageKind.Physical);

    static ActionRow Special(int number, Bilingual names, Cost cost) =>
        new(ActionKind.Attack, number, names, cost, DamageKind.Magic);
}
