using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Items;

/// <summary>The random draws behind chests, the merchant's stock and monsters' drops, in the current language.</summary>
sealed class Loot(Sistema hub)
{
    /// <summary>The chances in a hundred of armour, a skill, a material or dye, and anything else.</summary>
    static readonly int[] BronzeOdds = [15, 5, 70, 10], VideoOdds = [30, 10, 50, 10], MerchantOdds = [10, 5, 75, 10];

    /// <summary>The chances in a hundred of one to five bonuses on a piece.</summary>
    static readonly int[] BonusOdds = [50, 25, 10, 9, 6];

    // No left bracelet: the forge takes a right one for both arms.
    static readonly Bilingual[] PieceKinds =
    [
        ItemSubType.Helmet, ItemSubType.Chest, ItemSubType.Shoulders, ItemSubType.RightBracelet, ItemSubType.RightBracelet,
        ItemSubType.Belt, ItemSubType.Leggings, ItemSubType.Shield,
    ];

    static readonly Consumable[] Others = [Consumable.RemovalStone, Consumable.Chalice];

    RandomSource Random => hub.Random;
    Oggetti Items => hub.Items;

    /// <summary>Any item, by the odds of a <see cref="LootOrigin"/>.</summary>
    public Item Draw(string origin) =>
        Choose(origin switch { LootOrigin.Video => VideoOdds, LootOrigin.Merchant => MerchantOdds, _ => BronzeOdds }) switch
        {
            0 => Piece(Random.Exclusive(0, Items.QuanteArmature)),
            1 => new(Random.Exclusive(0, Items.QuanteSuperMosse), hub.Say(ItemType.Skill)),
            2 => RawMaterial.WithId(Random.Exclusive(0, Items.QuantiMateriali))?.In(hub.Lingua)
                ?? Dyes.Of(AnyColour(), hub.Lingua),
            _ => Others[Random.Exclusive(0, Items.QuantiAltro)].In(hub.Lingua),
        };

    /// <summary>An armour piece or a skill of a class. A drop of any other type or class is already an item.</summary>
    public Item DrawOfClass(Item drop, string itemClass)
    {
        int[] sets = [.. Enumerable.Range(0, ArmourSet.Count).Where(set => ArmourSets.All[set].Class == itemClass)];
        if (sets.Length > 0 && ItemType.Armour.Matches(drop.Type))
            return Piece(Random.Pick(sets));
        if (sets.Length > 0 && ItemType.Skill.Matches(drop.Type))
            return drop with { Id = Random.Pick<Skill>([.. Skills.All.Where(skill => sets.Contains(skill.Set))]).Id };
        return drop;
    }

    /// <summary>Gives a piece its bonuses. A kind may come up twice, and a single one is always physical defence.</summary>
    public void DrawBonuses(BackpackSlot piece)
    {
        int count = 1 + Choose(BonusOdds);
        for (int entry = 0; entry < count; entry++)
        {
            var kind = count == 1 ? ItemBonus.PhysicalDefence : Random.Pick(ItemBonus.All);
            piece.BonusName(entry) = hub.Say(kind);
            piece.BonusAmount(entry) = kind == ItemBonus.EffectDuration ? 1 : Random.Inclusive(1, 2);
        }
    }

    Item Piece(int set)
    {
        var kind = Random.Pick(PieceKinds);
        int id = kind == ItemSubType.Shield ? ArmourSet.Shield : set;
        return new(id, hub.Say(ItemType.Armour), hub.Say(kind), AnyColour(), AnyColour(), AnyColour());
    }

    int AnyColour() => Random.Exclusive(0, hub.ArmColoriA.Length);

    int Choose(int[] percentages)
    {
        int roll = Random.Exclusive(0, 100), choice = 0;
        while (roll >= percentages[choice])
            roll -= percentages[choice++];
        return choice;
    }
}
