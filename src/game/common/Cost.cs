namespace Kaldrune.Game.Common;

/// <summary>An amount of each of the six resources: what an action costs, or what a fighter has to spend.</summary>
public readonly record struct Cost(int Movement = 0, int Action = 0, int Physical = 0, int Magic = 0, int Rage = 0, int Life = 0)
{
    /// <summary>The amounts in the order in which the screens show them.</summary>
    public int[] InOrder() => [Movement, Action, Physical, Magic, Rage, Life];

    public bool Covers(Cost cost) =>
        Movement >= cost.Movement && Action >= cost.Action && Physical >= cost.Physical
        && Magic >= cost.Magic && Rage >= cost.Rage && Life >= cost.Life;
}
