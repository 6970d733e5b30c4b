using Kaldrune.Game.Common;

namespace Kaldrune.Game.Roster;

/// <summary>The cells that a fighter may stand on.</summary>
public static class Habitat
{
    public const string Land = CellState.Land, Water = CellState.Water, LandAndWater = $"{Land}-{Water}", Air = "VOLA";
}
