/*
 * Gives menu tests a running game with two characters, and helpers to fill backpacks, click
 * through the menus and compare the state before and after a restart. The backpacks are emptied
 * and saved at the start, so a test finds there just what it gives. Give writes each item to the
 * save file as well, so that it survives a restart. RestartUnchanged describes each character as
 * one line of text, closes and reopens the game, and compares the lines.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Tests.Game.Save;

namespace Kaldrune.Tests.Game.CharacterMenus;

/// <summary>A game in its main menu with two characters, whose backpacks are empty.</summary>
public abstract class MenuSession : IDisposable
{
    protected const int Ada = 0, Bea = 1;

    /// <summary>
    /// The initializer of Game runs before this body, so both characters are already in the roster.
    /// </summary>
    protected MenuSession()
    {
        foreach (int row in Roster.Characters)
        {
            Hub.Items.ResetZaino(row);
            Hub.Saves.SaveAPlayer(row);
        }
    }

    protected GameDriver Game { get; } = new GameDriver().StartWith("ADA", "BEA");
    protected Sistema Hub => Game.Hub;
    protected Personaggi Roster => Hub.Roster;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Item Piece(Bilingual kind, int set = ArmourSet.Shield, string language = Language.English) =>
        new(set, ItemType.Armour.In(language), kind.In(language));

    protected BackpackSlot Give(Item item, int quantity = 1, int row = Ada)
    {
        var slot = Roster.Slot(row, Hub.Items.FirstFreeSlot(row));
        // The quantity is set once the item is stored, and both are done before the save. The slot
        // returned is the roster's own entry for that place, so tests can read later changes from
        // it.
        Hub.Items.Store(item, row, slot.Index);
        slot.Quantity = quantity;
        Hub.Saves.SaveAPlayer(row);
        Game.Tick();
        return slot;
    }

    /// <summary>
    /// Adds up units and not slots, and accepts a type stored in either language: stacks of 3 and 1
    /// give 4.
    /// </summary>
    protected int Count(Bilingual type, int row = Ada) =>
        Roster.Backpack(row).Where(slot => type.Matches(slot.Type)).Sum(slot => slot.Quantity);

    protected void OpenMenus() => Game.Click(button => button.Text == "MENU");

    protected void Use(BackpackSlot item, string action = "USE")
    {
        Game.Click(item.Name);
        Game.Click(action);
    }

    protected void WatchScene()
    {
        Game.WaitUntil(() => Game.HasButton("OK"));
        Game.Click("OK");
    }

    /// <summary>Closes the game as it stands, and checks that it comes back with the same characters.</summary>
    protected void RestartUnchanged()
    {
        // The array takes the descriptions now. A lazy sequence would be worked out after the
        // restart and compare the new state with itself.
        string[] before = [.. Roster.Characters.Select(Describe)];
        Game.Restart();
        Assert.Equal(before, Roster.Characters.Select(Describe));
    }

    /// <summary>
    /// Joins the armour, its sets, colours, bonuses and skills in a fixed order, so a change in any
    /// of them changes the text.
    /// </summary>
    protected string DescribeArmour(int row) => string.Join(' ', (object[])
    [
        Roster.Armatura[row], Roster.HalfShoulders[row], .. Roster.Pieces.Select(sets => sets[row]),
        .. Roster.PieceColours.SelectMany(part => Entries(ColourKind.Slots, i => (part.Kinds[row, i], part.Numbers[row, i]))),
        .. Entries(Hub.MaxNumBonusOgg, i => (Roster.ArmaturaBonusNome[row, i], Roster.ArmaturaBonusQuant[row, i])),
        .. Entries(RosterRow.SkillSlots, i => Roster.SuperMossaNome[row, i]),
    ]);

    /// <summary>Fills the backpack with a piece for each of the forge's rows, and the materials for them.</summary>
    protected BackpackSlot[] GiveWholeSet(int set)
    {
        // The pieces come back in the order of ArmourPart.Coloured, and each has a slot of its
        // own.
        BackpackSlot[] pieces = [.. ArmourPart.Coloured.Select(part => Give(Piece(part.Item, set)))];
        Give(ArmourSets.All[set].Material.In(Language.English), quantity: 10);
        return pieces;
    }

    /// <summary>
    /// Works out one entry for each index from 0 to count - 1, to flatten one row of a table.
    /// </summary>
    static IEnumerable<object> Entries(int count, Func<int, object> entry) => Enumerable.Range(0, count).Select(entry);

    // Loading merges stacks, so items are compared unit by unit.
    string Describe(int row) => string.Join(' ', (object[])
    [
        Roster.Nome[row], Roster.Monete[row], Roster.StatPuntiResidui[row], .. Roster.Statistics.Select(values => values[row]),
        DescribeArmour(row),
        .. Roster.Backpack(row).Where(slot => slot.IsUsed)
            .SelectMany(slot => Enumerable.Repeat($"{slot.Name}{string.Join(',', slot.Item.Colours)}", slot.Quantity))
            .Order(StringComparer.Ordinal),
    ]);
}
