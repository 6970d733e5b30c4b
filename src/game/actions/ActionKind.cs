namespace Kaldrune.Game.Actions;

/// <summary>The kinds of action, one for each tab of the action panel. Actions are numbered within their kind.</summary>
public static class ActionKind
{
    public const string Move = "MOV";
    public const string Attack = "ATT";
    public const string Other = "ALTRO";
}
