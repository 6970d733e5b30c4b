namespace Kaldrune.Game.Actions;

/// <summary>Which damage an action deals, and so which defence it meets.</summary>
public static class DamageKind
{
    public const string None = "";
    public const string Physical = "FISICO";
    public const string Magic = "MAGICO";
}
