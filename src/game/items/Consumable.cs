using Kaldrune.Game.Common;

namespace Kaldrune.Game.Items;

/// <summary>An item that is the only one of its type.</summary>
/// <param name="Model">Its entry of <see cref="Oggetti.ElencoOggetti"/>.</param>
/// <param name="Icon">Its entry of <see cref="Oggetti.ElencoIconeSottoTipo"/>.</param>
public sealed record Consumable(Bilingual Type, int Id, Bilingual Name, int Value, int Model, int Icon)
{
    public static readonly Consumable BronzeChest =
        new(ItemType.Chest, Id: 1, new("SCRIGNO DI BRONZO", "BRONZE CHEST"), Value: 100, Model: 0, Icon: 8);

    public static readonly Consumable RemovalStone =
        new(ItemType.RemovalStone, Id: 0, ItemType.RemovalStone, Value: 10, Model: 2, Icon: 9);

    public static readonly Consumable Chalice = new(ItemType.Chalice, Id: 1, ItemType.Chalice, Value: 50, Model: 3, Icon: 9);

    public static readonly IReadOnlyList<Consumable> All = [BronzeChest, RemovalStone, Chalice];

    public static Consumable? Of(Item item) => All.FirstOrDefault(each => each.Type.Matches(item.Type) && each.Id == item.Id);

    public Item In(string language) => new(Id, Type.In(language), ItemSubType.None.In(language));
}
