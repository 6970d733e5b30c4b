namespace Kaldrune.Game.Common;

/// <summary>The songs, by their place in the hub's list. The menus draw from Title to Menu3, a stage from Fight1 to Fight7.</summary>
public enum Song
{
    Creation = 0,
    Title = 1,
    Menu2 = 2,
    Menu3 = 3,
    Fight1 = 4,
    Fight2 = 5,
    Fight3 = 6,
    Fight4 = 7,
    Fight5 = 8,
    Fight6 = 9,
    Fight7 = 10,
    Forge = 11,
    LevelUp = 12,
    Circus = 13,
}
