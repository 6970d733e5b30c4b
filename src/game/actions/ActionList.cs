using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>Lists the actions that a fighter can use now.</summary>
public sealed class ActionList : HubComponent
{
    /// <summary>Flags the actions that a fighter has and can pay for. No action is left prepared.</summary>
    public void ElencoAzioni(int slot)
    {
        Actions.Prepared = null;
        Array.Clear(Match.AzioniMov);
        Array.Clear(Match.AzioniAtt);
        if (!Match.IsPresent(slot))
            return;

        var resources = Resources(slot);
        foreach (var action in ActionTable.All.Where(action => resources.Covers(action.Cost) && IsOpenTo(slot, action)))
            (action.Kind == ActionKind.Move ? Match.AzioniMov : Match.AzioniAtt)[action.Number] = true;
    }

    /// <summary>The turn's points and a fighter's energies and life. An action is affordable if they cover its cost.</summary>
    public Cost Resources(int slot) => new(Match.PMAct, Match.PAAct,
        Match.EnFisicaAct[slot], Match.EnMagicaAct[slot], Match.RageAct[slot], Match.PuntiVitaAct[slot]);

    bool IsOpenTo(int slot, ActionRow action) => action.Name switch
    {
        ActionName.Walk or ActionName.Run or ActionName.Jump or ActionName.Punch or ActionName.AttackObject => true,
        ActionName.Kick => Statistic(slot, Roster.Agilita) > 4,
        ActionName.KickAndFlee => Statistic(slot, Roster.Velocita) > 4,
        ActionName.Combo => Statistic(slot, Roster.Agilita) + Statistic(slot, Roster.Velocita) > 9,
        ActionName.MegaCombo => Statistic(slot, Roster.Agilita) + Statistic(slot, Roster.Velocita) > 14,
        ActionName.SummonMinu => Owns(slot, action) && Match.EvoPetName == "",
        ActionName.PetHealing or ActionName.PetRecall => Owns(slot, action) && Match.PetsOf(slot).Any(),
        ActionName.ReflectedExplosion => Owns(slot, action) && Match.DamageTaken[slot] > 0,
        _ => Owns(slot, action),
    };

    bool Owns(int slot, ActionRow action) =>
        Match.IsCharacter(slot) ? Roster.HasSkill(Match.ID[slot], action.Names) : action.Names.Matches(Match.MossaMob[slot]);

    // Monsters learn no kicks or combos.
    int Statistic(int slot, int[] byRow) => Match.IsCharacter(slot) ? byRow[Match.ID[slot]] : 0;
}
