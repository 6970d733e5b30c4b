namespace Kaldrune.Game.Shell;

// What the hub keeps about items.
public sealed partial class Sistema
{
    /// <summary>The bonus slots of an item and of an armour.</summary>
    public int MaxNumBonusOgg;

    /// <summary>The backpack slot of the chest being opened.</summary>
    public int ScrignoInZaino;
}
