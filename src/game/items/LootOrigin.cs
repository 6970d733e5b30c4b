namespace Kaldrune.Game.Items;

/// <summary>Where a drawn item comes from. A bronze chest goes by its own name, in either language.</summary>
public static class LootOrigin
{
    public const string Video = "SCRIGNO ADS", Merchant = "COMMERCIO NPC";
}
