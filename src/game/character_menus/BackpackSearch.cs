using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>Steps through those items of a backpack that fit a purpose.</summary>
static class BackpackSearch
{
    /// <summary>The next fitting slot forwards (1) or back (-1), going round and trying the start last; -1 for none.</summary>
    /// <param name="start">With -1, the search begins at the first slot, or backwards at the last.</param>
    public static int CercaOggetto(this Personaggi roster, int row, int start, int step, Func<BackpackSlot, bool> fits)
    {
        int slots = roster.MaxNumZaino;
        for (int tries = 0, index = start; tries < slots; tries++)
        {
            index = index + step < 0 ? slots - 1 : (index + step) % slots;
            if (roster.Slot(row, index) is { IsUsed: true } item && fits(item))
                return index;
        }
        return -1;
    }
}
