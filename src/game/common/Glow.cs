namespace Kaldrune.Game.Common;

/// <summary>The glows, by their place in the list of templates.</summary>
public enum Glow
{
    Shield = 0,
    Summoner = 1,
    Beam = 2,
}
