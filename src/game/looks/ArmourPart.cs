using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Looks;

/// <summary>What the player picks and colours as one: a single piece, or a pair.</summary>
/// <param name="Colours">Its place among an armour's six sets of colours.</param>
/// <param name="Item">The sub-type of the item that it is forged from.</param>
/// <param name="Slots">The <see cref="ForgeSlot"/>s that it fills.</param>
public sealed record ArmourPart(int Colours, Bilingual Item, int[] Slots, Func<Sistema, Picture?> Icon)
{
    const int ShieldIcon = 7;

    public static readonly ArmourPart Helmet = new(0, ItemSubType.Helmet, [ForgeSlot.Helmet], hub => hub.HudArmElmo);
    public static readonly ArmourPart Chest = new(1, ItemSubType.Chest, [ForgeSlot.Chest], hub => hub.HudArmCorazza);

    public static readonly ArmourPart Shoulders =
        new(2, ItemSubType.Shoulders, [ForgeSlot.RightShoulder, ForgeSlot.LeftShoulder], hub => hub.HudArmSpalliere);

    public static readonly ArmourPart Bracelets =
        new(3, ItemSubType.RightBracelet, [ForgeSlot.RightBracelet, ForgeSlot.LeftBracelet], hub => hub.HudArmBracciali);

    public static readonly ArmourPart Belt = new(4, ItemSubType.Belt, [ForgeSlot.Belt], hub => hub.HudArmCintura);
    public static readonly ArmourPart Leggings = new(5, ItemSubType.Leggings, [ForgeSlot.Leggings], hub => hub.HudArmGambali);

    /// <summary>It has no colours of its own, and shows the bracelets'.</summary>
    public static readonly ArmourPart Shield =
        new(Bracelets.Colours, ItemSubType.Shield, [ForgeSlot.Shield], hub => hub.Items.ElencoIconeSottoTipo[ShieldIcon]);

    /// <summary>The six parts with colours of their own, in the order of those.</summary>
    public static readonly IReadOnlyList<ArmourPart> Coloured = [Helmet, Chest, Shoulders, Bracelets, Belt, Leggings];
}
