/*
 * Collects what is to be told about an item into one record and turns it into texts in the
 * player's language. In takes everything from a backpack slot, while Reward joins the item last
 * identified in hub.Items with the bonuses in the arena's quest tables. The text methods draw
 * nothing and change nothing; they return strings for the caller to place.
 */
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>What the item view tells about an item, whether it lies in a backpack or is a quest's reward.</summary>
/// <param name="Bonuses">All five entries; "" is the name of none.</param>
sealed record ViewedItem(
    string Name, string Type, string SubType, string Category, string SubCategory, int Value, int Quantity,
    (string Name, int Amount)[] Bonuses)
{
    public bool IsArmour => ItemType.Armour.Matches(Type);

    /// <summary>
    /// The spread runs the query at once, so the record holds the bonuses as they were at this
    /// moment and does not follow later changes to the slot.
    /// </summary>
    public static ViewedItem In(Sistema hub, BackpackSlot item) => new(
        item.Name, item.Type, item.SubType, item.Category, item.SubCategory, item.Value, item.Quantity,
        [.. Enumerable.Range(0, hub.MaxNumBonusOgg).Select(entry => (item.BonusName(entry), item.BonusAmount(entry)))]);

    /// <summary>The reward must be the item last identified.</summary>
    public static ViewedItem Reward(Sistema hub, int quest)
    {
        // The quest number picks only the bonuses. The name, types and value come from whatever
        // hub.Items holds now, so another identification in between would mix two items. The
        // quantity is fixed at 1.
        var (item, arena) = (hub.Items, hub.Arena);
        var bonuses = Enumerable.Range(0, hub.MaxNumBonusOgg)
            .Select(entry => (arena.QuestRewOggBonusNome[quest, entry], arena.QuestRewOggBonusQuant[quest, entry]));
        return new(item.Nome, item.Tipo, item.SottoTipo, item.Cat, item.SottoCat, item.Valore, 1, [.. bonuses]);
    }

    public string CategoriesText(Sistema hub) => hub.Say(
        $"- CATEGORIE E TIPI -\n\nTipo: {Type}\nSotto-Tipo: {SubType}\nCategoria: {Category}\nSotto-Cat: {SubCategory}",
        $"- CATEGORIES AND TYPES -\n\nType: {Type}\nSub-Type: {SubType}\nCategory: {Category}\nSub-Cat: {SubCategory}");

    /// <summary>
    /// The first entry alone decides whether there are bonuses, so they have to be filled from
    /// entry 0 on. Gaps after it are skipped, and null counts as no name.
    /// </summary>
    public string BonusesText(Sistema hub) => string.IsNullOrEmpty(Bonuses[0].Name)
        ? hub.Say("- NON SONO PRESENTI BONUS SUL PEZZO -", "- THERE ARE NO BONUS ON THIS PIECE -")
        : hub.Say("- BONUS PRESENTI SUL PEZZO -\n", "- BONUS ON THIS PIECE -\n")
            + string.Concat(Bonuses.Where(bonus => !string.IsNullOrEmpty(bonus.Name)).Select(bonus => $"\n{bonus.Name}: +{bonus.Amount}"));

    /// <summary>How many other items share an armour piece's kind, its set and its role.</summary>
    public string CombinationsText(Sistema hub, IEnumerable<BackpackSlot> others)
    {
        // The caller must leave the viewed item out of the others, or it would count itself. The
        // sequence is gone through three times, once per trait, so it must be repeatable. An item
        // that shares both sub-type and category counts in both lines.
        return hub.Say("- INFORMAZIONI E COMBINAZIONI -\n\n", "- INFO AND COMBINATION -\n\n")
            + Line(others.Count(item => item.SubType == SubType), $"sotto-tipo {SubType}", $"{SubType} sub-type")
            + Line(others.Count(item => item.Category == Category), $"categoria {Category}", $"{Category} category")
            + Line(others.Count(item => item.SubCategory == SubCategory), $"sotto-cat. {SubCategory}", $"{SubCategory} sub-cat");

        string Line(int count, string italian, string english) => count > 0
            ? hub.Say($"- Possiedi altri {count} oggetti di {italian}.\n", $"- You have other {count} objects of {english}.\n")
            : hub.Say($"- Non possiedi altri oggetti di {italian}.\n", $"- You haven't other object of {english}.\n");
    }
}
