using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Looks;

/// <summary>What the pieces in the forge's slots add up to, and what forging them takes.</summary>
sealed class ForgeSums(Sistema hub)
{
    /// <summary>The count of the feature that only says that there is a shield.</summary>
    public const int ShieldMark = 1000;

    public Tally Bonuses => new(hub.BonusNome, hub.BonusQuant);

    /// <summary>How many pieces there are of each set, then of each role, then of each class.</summary>
    public Tally Features => new(hub.FeatureNome, hub.FeatureQuant);

    public Tally Materials => new(hub.RequestNome, hub.RequestQuant);

    /// <summary>The items in the slots, without the shield. Shoulders and bracelets fill two, and so count twice.</summary>
    public IEnumerable<BackpackSlot> Pieces =>
        hub.ForgiaOggetto.Take(ForgeSlot.Required).Where(slot => slot >= 0).Select(slot => hub.Roster.Slot(hub.MenuID, slot));

    public bool IsComplete => Pieces.Count() == ForgeSlot.Required;

    public void AddUp()
    {
        Bonuses.Clear();
        Features.Clear();
        Materials.Clear();
        hub.RequestMonete = 0;

        var items = hub.Items;
        List<string> sets = [], roles = [], classes = [];
        foreach (var piece in Pieces)
        {
            foreach (var (name, amount) in piece.Bonuses)
                Bonuses.Add(name, amount);
            items.Identify(piece.Item, row: piece.Row);
            sets.Add(items.Cat);
            roles.Add(items.SottoCat);
            classes.Add(items.Classe);
            Materials.Add(items.RequisitoNome, items.RequisitoQuant);
            hub.RequestMonete += items.Valore;
        }

        foreach (string feature in sets.Concat(roles).Concat(classes))
            Features.Add(feature, 1);
        if (hub.ForgiaOggetto[ForgeSlot.Shield] >= 0)
            Features.Add(hub.Say("L'ARMATURA E' PROVVISTA DI SCUDO", "THE ARMOR HAS A SHIELD"), ShieldMark);
    }

    /// <summary>A line for each thing that the character lacks; "" when the armour can be forged.</summary>
    public string Shortages()
    {
        int price = hub.RequestMonete;
        string lines = hub.Roster.Monete[hub.MenuID] >= price ? ""
            : hub.Say($"- HAI BISOGNO DI {price} MONETE D'ORO.\n", $"- YOU NEED {price} GOLD COINS.\n");
        foreach (var (name, needed) in Materials.Entries)
            if (needed - StacksOf(name).Sum(stack => stack.Quantity) is > 0 and int missing)
                lines += hub.Say($"- HAI BISOGNO DI {missing} UNITA' DI {name}.\n", $"- YOU NEED {missing} {name} UNITS.\n");
        return lines;
    }

    /// <summary>Like the pieces, a material counts only under its name in the current language.</summary>
    public IEnumerable<BackpackSlot> StacksOf(string material) =>
        hub.Roster.Backpack(hub.MenuID).Where(stack => stack.Name == material);
}
