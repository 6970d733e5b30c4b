namespace Kaldrune.Game.Arena;

/// <summary>The areas in which a team starts, as the player sees the field.</summary>
public static class Zone
{
    public const string Left = "Sinistra";
    public const string Right = "Destra";
    public const string Top = "Sopra";
    public const string Bottom = "Sotto";
    public const string CentreLeft = "CentroSinistra";
    public const string CentreRight = "CentroDestra";
    public const string Centre = "Centro";
    public const string Raft = "CentroZattera";
    public const string HallLeft = "Sinistra5";
    public const string HallRight = "Destra5";
    public const string ArenaLeft = "SinistraArena";
    public const string ArenaRight = "DestraArena";
    public const string Border = "Perimetro";

    /// <summary>The cell chosen for the running action. It is no team's zone.</summary>
    public const string Summon = "Evocazione";
}

/// <summary>The way a fighter looks on the player's screen. The value is its yaw.</summary>
public enum Facing
{
    Right = 0,
    Down = 90,
    Left = 180,
    Up = 270,
}
