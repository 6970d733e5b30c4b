/*
 * Moves the forge's result onto roster row MenuID in two steps. PutOn copies sets and colours from
 * the backpack items, so it has to run before Settle, which deletes those items. Settle relies on
 * totals that ForgeSums.AddUp has already left in the hub's lists, and uses up the bonus list as
 * it draws.
 */
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Looks;

/// <summary>Turns the pieces in the forge's slots into the armour of the open character, who can pay for it.</summary>
sealed class Smith(Sistema hub)
{
    readonly ForgeSums sums = new(hub);

    Personaggi Roster => hub.Roster;
    int Row => hub.MenuID;

    public void PutOn()
    {
        foreach (var (sets, slot) in Roster.Pieces.Zip(hub.ForgiaOggetto))
            sets[Row] = slot < 0 ? -1 : Roster.ZainoID[Row, slot];
        Roster.HalfShoulders[Row] = hub.ForgiaHalfShoulders;

        foreach (var part in ArmourPart.Coloured)
        {
            // Paired pieces take their colours from the part's first slot, which must be filled:
            // unlike the sets above, -1 is not handled here.
            var item = Roster.Slot(Row, hub.ForgiaOggetto[part.Slots[0]]);
            var (kinds, numbers) = Roster.PieceColours[part.Colours];
            for (int entry = 0; entry < ColourKind.Slots; entry++)
                (kinds[Row, entry], numbers[Row, entry]) = (item.KindOfColour(entry), item.Colour(entry));
        }
    }

    public void Settle()
    {
        Roster.Armatura[Row] = hub.ForgiaArmNome;
        DrawBonuses();
        foreach (var (material, units) in sums.Materials.Entries)
            Take(material, units);
        foreach (int slot in hub.ForgiaOggetto.Where(slot => slot >= 0))
            hub.Items.DeleteObject(Row, slot, sold: false);
        Roster.Monete[Row] -= hub.RequestMonete;
    }

    /// <summary>The first slot is kept for physical defence. The others take what follows a random place in the list.</summary>
    void DrawBonuses()
    {
        hub.DescrBonusForgia = hub.Say("BONUS SORTEGGIATI SULL'ARMATURA:\n\n", "BONUS DRAWN ON ARMOR:\n\n");
        // Blanks every slot first, since a short draw would otherwise leave the previous armour's
        // bonuses in the rest.
        for (int slot = 0; slot < hub.MaxNumBonusOgg; slot++)
            (Roster.ArmaturaBonusNome[Row, slot], Roster.ArmaturaBonusQuant[Row, slot]) = ("", 0);

        var bonuses = sums.Bonuses;
        foreach (var bonus in bonuses.Entries.Where(bonus => ItemBonus.PhysicalDefence.Matches(bonus.Name)))
            Grant(0, bonus);
        // The round wraps: with capacity 10 and start 7, it reads entries 7 to 9, then 0 to 6,
        // skipping free ones.
        int start = hub.Random.Exclusive(0, bonuses.Capacity);
        foreach (var (index, bonus) in bonuses.From(start).Take(hub.MaxNumBonusOgg - 1).Index())
            Grant(index + 1, bonus);
    }

    void Grant(int slot, (string Name, int Amount) bonus)
    {
        (Roster.ArmaturaBonusNome[Row, slot], Roster.ArmaturaBonusQuant[Row, slot]) = bonus;
        hub.DescrBonusForgia += $"- {bonus.Name}: {bonus.Amount}.\n";
        // Keeps physical defence, once granted, out of the random draw. The loops run over a
        // copied list, so removing here doesn't disturb them.
        sums.Bonuses.Remove(bonus.Name);
    }

    void Take(string material, int units)
    {
        // The condition sees units shrink: 5 units from stacks of 3 and 4 take 3, then 2, and
        // stop.
        foreach (var stack in sums.StacksOf(material).TakeWhile(_ => units > 0))
        {
            int taken = Math.Min(units, stack.Quantity);
            hub.Items.UseUp(Row, stack.Index, taken);
            units -= taken;
        }
    }
}
