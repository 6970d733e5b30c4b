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
    public bool Positioning(int slot, string zone, int size)
    {
        if (FindPlace(zone, size, Match.CasellaMov[slot]) is not { } place)
            return false;
        Settle(slot, place, size);
        return true;
    }

    /// <summary>Where <see cref="Positioning"/> would put a fighter of that size and <see cref="Habitat"/>.</summary>
    public StartPlace? FindPlace(string zone, int size, string habitat)
    {
        // A summon takes the one cell chosen for it, which has no room for a larger body.
        if (zone == Zone.Summon)
            return size == 1 ? FindSummoningPlace(habitat) : null;

        var listed = StartZones.Of(zone, Arena);
        var overflow = listed.Take(1).SelectMany(first => Arena.Cells
            .OrderBy(cell => Vector3.DistanceSquared(cell.Centre, first.Cell.Centre))
            .Select(cell => first with { Cell = cell }));
        foreach (var place in listed.Concat(overflow))
            if (place.Cell.Within(size / 2).All(cell => IsFreeFor(cell, habitat) && !Arena.HasObject(cell)))
                return place;
        return null;
    }

    /// <summary>Records a fighter on a place that fits it, and stands its model there.</summary>
    public void Settle(int slot, StartPlace place, int size)
    {
        foreach (var cell in place.Cell.Within(size / 2))
            Arena.Occupy(cell, slot, outer: cell != place.Cell);

        var model = Match.Modello[slot]!;
        model.Position = place.Cell.Point;
        model.Angles = new(0, (float)place.Facing, 0);
        if (Match.IsMonster(slot) && size == 1)
            model.Get<ShiftCaselle>().ShiftPG(Arena.CasellaStato.At(place.Cell));
    }

    /// <summary>Whether a fighter's kind can stand on the ground of a cell.</summary>
    public bool Supports(Cell cell, int slot) => Supports(cell, Match.CasellaMov[slot]);

    bool Supports(Cell cell, string habitat) => (Arena.CasellaStato.At(cell), habitat) switch
    {
        (CellState.Land, not Habitat.Water) => true,
        (CellState.Water, Habitat.Water or Habitat.LandAndWater) => true,
        (_, Habitat.Air) => true,
        _ => false,
    };

    bool IsFreeFor(Cell cell, string habitat) => Arena.Contains(cell) && Supports(cell, habitat) && Arena.FighterAt(cell) == -1;

    // A ground object does not stand in a summon's way.
    StartPlace? FindSummoningPlace(string habitat) =>
        Actions.CasellaDest is [var chosen, ..] && IsFreeFor(chosen, habitat) ? new(chosen, Facing.Right) : null;
}
