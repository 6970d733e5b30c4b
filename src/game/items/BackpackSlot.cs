/*
 * Gives access to one backpack position, a row and an index into the roster's parallel tables. The
 * struct holds no item data, so copies of it see the same slot, and a write through one shows in
 * the others. Identifying an item for the backpack ends in Write, while the sorter empties slots
 * with Clear and moves items with SwapWith. A further backpack table has to be handled in these
 * methods too, or its entries stay behind when items move.
 */
using Kaldrune.Game.Roster;

namespace Kaldrune.Game.Items;

/// <summary>One slot of a backpack: a window on the roster's tables.</summary>
public readonly record struct BackpackSlot(Personaggi Roster, int Row, int Index)
{
    public int Id => Roster.ZainoID[Row, Index];
    public string Name => Roster.ZainoNome[Row, Index];
    public string Type => Roster.ZainoTipo[Row, Index];
    public string SubType => Roster.ZainoSottoTipo[Row, Index];
    public string Category => Roster.ZainoCat[Row, Index];
    public string SubCategory => Roster.ZainoSottoCat[Row, Index];
    public int Value => Roster.ZainoValore[Row, Index];
    public bool Stacks => Roster.ZainoRaggruppabile[Row, Index];
    /// <summary>
    /// Returned by reference, so that a caller can change the table with slot.Quantity -= 1
    /// although the struct is readonly.
    /// </summary>
    public ref int Quantity => ref Roster.ZainoQuant[Row, Index];

    /// <summary>
    /// A slot can be neither free nor used: an ID of 0 or more that the catalogue doesn't know is
    /// written with an empty name. Arrange then leaves the slot where it lies.
    /// </summary>
    public bool IsFree => Id == -1 && Name == "";
    public bool IsUsed => Id >= 0 && Name != "";

    public Item Item => new(Id, Type, SubType, Colour(0), Colour(1), Colour(2));

    /// <summary>The bonuses that are set, in order.</summary>
    public IEnumerable<(string Name, int Amount)> Bonuses
    {
        get
        {
            for (int entry = 0; entry < BonusSlots; entry++)
                if (!string.IsNullOrEmpty(BonusName(entry)))
                    yield return (BonusName(entry), BonusAmount(entry));
        }
    }

    int BonusSlots => Roster.ZainoBonusNome.GetLength(2);

    public ref int Colour(int entry) => ref Roster.ZainoColori[Row, Index, entry];

    public ref string KindOfColour(int entry) => ref Roster.ZainoColoriTipo[Row, Index, entry];

    public ref string BonusName(int entry) => ref Roster.ZainoBonusNome[Row, Index, entry];

    public ref int BonusAmount(int entry) => ref Roster.ZainoBonusQuant[Row, Index, entry];

    /// <summary>Frees the slot. Its model is a shared template, so it is only let go of.</summary>
    public void Clear()
    {
        // ID -1 together with the empty name of Unknown is what makes IsFree true. Write leaves
        // the quantity and the bonuses alone, so they are reset separately.
        Write(-1, ItemFacts.Unknown);
        Quantity = 0;
        for (int entry = 0; entry < BonusSlots; entry++)
            (BonusName(entry), BonusAmount(entry)) = ("", 0);
    }

    /// <summary>Trades everything with another slot of the same backpack.</summary>
    internal void SwapWith(int other)
    {
        // A local function in a struct can't use its instance members, so the position is copied
        // into locals first.
        int row = Row, index = Index;
        void Swap<T>(T[,] table) => (table[row, index], table[row, other]) = (table[row, other], table[row, index]);
        void SwapEach<T>(T[,,] table)
        {
            for (int entry = 0; entry < table.GetLength(2); entry++)
                (table[row, index, entry], table[row, other, entry]) = (table[row, other, entry], table[row, index, entry]);
        }

        // The tables are grouped by element type, because each call can infer only one T.
        Array.ForEach([Roster.ZainoID, Roster.ZainoValore, Roster.ZainoQuant], Swap);
        Array.ForEach([Roster.ZainoNome, Roster.ZainoTipo, Roster.ZainoSottoTipo, Roster.ZainoCat, Roster.ZainoSottoCat], Swap);
        Array.ForEach([Roster.ZainoRaggruppabile, Roster.ZainoUsabile], Swap);
        Array.ForEach([Roster.ZainoIconaTipo, Roster.ZainoIconaSottoTipo], Swap);
        Swap(Roster.ZainoModello);
        Array.ForEach([Roster.ZainoColori, Roster.ZainoBonusQuant], SwapEach);
        Array.ForEach([Roster.ZainoColoriTipo, Roster.ZainoBonusNome], SwapEach);
    }

    /// <summary>Writes all that the catalogue knows: everything but the quantity and the bonuses.</summary>
    internal void Write(int id, ItemFacts facts)
    {
        Roster.ZainoID[Row, Index] = id;
        Roster.ZainoNome[Row, Index] = facts.Name;
        Roster.ZainoTipo[Row, Index] = facts.Type;
        Roster.ZainoSottoTipo[Row, Index] = facts.SubType;
        Roster.ZainoCat[Row, Index] = facts.Category;
        Roster.ZainoSottoCat[Row, Index] = facts.SubCategory;
        Roster.ZainoModello[Row, Index] = facts.Model;
        Roster.ZainoValore[Row, Index] = facts.Value;
        Roster.ZainoRaggruppabile[Row, Index] = facts.Stacks;
        Roster.ZainoUsabile[Row, Index] = facts.Usable;
        Roster.ZainoIconaTipo[Row, Index] = facts.TypeIcon;
        Roster.ZainoIconaSottoTipo[Row, Index] = facts.SubTypeIcon;
        // Each colour is split into its kind and number, so the facts must bring at least three
        // entries.
        for (int entry = 0; entry < ColourKind.Slots; entry++)
            (KindOfColour(entry), Colour(entry)) = facts.Colours[entry];
    }
}
