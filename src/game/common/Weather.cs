/*
 * Names the kinds of weather by Italian text, which must be matched exactly, capitals included.
 */
namespace Kaldrune.Game.Common;

/// <summary>The weather over an arena.</summary>
public static class Weather
{
    public const string Clear = "SERENO";
    public const string Cloudy = "NUVOLOSO";
    public const string Rain = "PIOGGIA";
    public const string Storm = "TEMPESTA";
}
