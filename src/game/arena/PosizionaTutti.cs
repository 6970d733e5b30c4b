using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Arena;

/// <summary>Puts fighters on their starting cells.</summary>
public sealed class PosizionaTutti : HubComponent
{
    /// <summary>
    /// Puts a fighter on the first cell of a <see cref="Zone"/> that fits it or, if the zone is full, on the nearest that
    /// does. False, with nothing changed, when there is none. The cells that it stood on are the caller's to free first.
    /// </summary>
    public bool Positioning(int slot, string zone, int size) => throw new NotImplementedException();

    /// <summary>Whether a fighter's kind can stand on the ground of a cell.</summary>
    public bool Supports(Cell cell, int slot) => (Arena.CasellaStato.At(cell), Match.CasellaMov[slot]) switch
    {
        (CellState.Land, not Habitat.Water) => true,
        (CellState.Water, Habitat.Water or Habitat.LandAndWater) => true,
        (_, Habitat.Air) => true,
        _ => false,
    };
}
