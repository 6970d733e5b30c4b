using System.Globalization;

namespace Kaldrune.Game.Items;

/// <summary>One of the three colours of a piece: a <see cref="ColourKind"/> and a number in that palette.</summary>
public readonly record struct ArmourColour(string Kind, int Number)
{
    public static readonly ArmourColour None = new("", -1);

    /// <summary>Reads the colours of several pieces: "B10 B15 G9, B2 G6 B3" has base colours and gems for two.</summary>
    public static ArmourColour[][] Scheme(string pieces) =>
        [.. pieces.Split(", ").Select(piece => piece.Split(' ').Select(Read).ToArray())];

    static ArmourColour Read(string colour) =>
        new(colour[0] == 'G' ? ColourKind.Gem : ColourKind.Base, int.Parse(colour[1..], CultureInfo.InvariantCulture));
}
