using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Items;

/// <summary>Tidies one backpack.</summary>
sealed class BackpackSorter(Sistema hub, int row)
{
    /// <summary>Only these values, in the current language, are put in order. Other items follow as they lay.</summary>
    static readonly Dictionary<string, (Func<BackpackSlot, string> Field, Bilingual[] Order)> Keys = new()
    {
        [SortKey.Type] = (slot => slot.Type, [ItemType.Armour, ItemType.Material, ItemType.Skill]),
        [SortKey.SubType] = (slot => slot.SubType,
        [
            ItemSubType.Helmet, ItemSubType.Chest, ItemSubType.Shoulders, ItemSubType.LeftBracelet, ItemSubType.RightBracelet,
            ItemSubType.Belt, ItemSubType.Leggings,
        ]),
        [SortKey.Category] = (slot => slot.Category,
            [.. ArmourSets.All.Take(ArmourSet.Mechanimal + 1).Select(set => Bilingual.Same(set.Name)), ArmourRole.None]),
        [SortKey.SubCategory] = (slot => slot.SubCategory,
        [
            ArmourRole.Tank, ArmourRole.Berserker, ArmourRole.Assassin, ArmourRole.Support, ArmourRole.Summoner, ArmourRole.None,
        ]),
    };

    IEnumerable<BackpackSlot> Slots => hub.Roster.Backpack(row);

    public void Sort(string key)
    {
        if (Keys.TryGetValue(key, out var sort))
        {
            foreach (var slot in Slots.Where(slot => !slot.IsUsed))
                slot.Clear();
            Arrange(slot => sort.Order.TakeWhile(value => hub.Say(value) != sort.Field(slot)).Count());
        }
        MergeStacks();
        Arrange(_ => 0);
    }

    // The stored words are compared as they stand, so the same item written in two languages stays in two slots.
    void MergeStacks()
    {
        foreach (var alike in Slots.Where(slot => slot.IsUsed && slot.Stacks).GroupBy(slot => (slot.Id, slot.Type, slot.SubType)))
        {
            foreach (var slot in alike.Skip(1))
            {
                alike.First().Quantity += slot.Quantity;
                slot.Clear();
            }
        }
    }

    // An insertion sort: it keeps the order of equals, and leaves the free slots last. An unknown item keeps its slot.
    void Arrange(Func<BackpackSlot, int> rankOfItem)
    {
        int Rank(BackpackSlot slot) => slot.IsUsed ? rankOfItem(slot) : int.MaxValue;

        BackpackSlot[] slots = [.. Slots.Where(slot => slot.IsUsed || slot.IsFree)];
        for (int next = 1; next < slots.Length; next++)
            for (int at = next; at > 0 && Rank(slots[at]) < Rank(slots[at - 1]); at--)
                slots[at].SwapWith(slots[at - 1].Index);
    }
}
