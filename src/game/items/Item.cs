namespace Kaldrune.Game.Items;

/// <summary>An item as it is stored and travels. All else about it comes from identifying it.</summary>
/// <remarks>A colour of -1 gives an armour piece its set's own.</remarks>
public readonly record struct Item(int Id, string Type, string SubType = "", int Colour0 = -1, int Colour1 = -1, int Colour2 = -1)
{
    public int[] Colours => [Colour0, Colour1, Colour2];
}
