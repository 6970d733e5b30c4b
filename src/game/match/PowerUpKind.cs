using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Match;

/// <summary>A potion that appears on the field.</summary>
/// <param name="Model">Its place in the list of templates.</param>
/// <param name="Gain">What the text over the fighter who takes it calls its gift.</param>
public sealed record PowerUpKind(int Model, Bilingual Name, Bilingual Gain, Colour TextColour)
{
    public static readonly PowerUpKind Life = new(0, new("VITA+", "LIFE+"), new("PUNTI VITA", "LIFE POINTS"), Colour.Green);
    public static readonly PowerUpKind MagicEnergy = new(1, new("ENERGIA MAGICA", "MAGIC ENERGY"), Colour.Cyan);
    public static readonly PowerUpKind Movement = new(2, new("+1 PM", "+1 MP"), new("PM", "MP"), Colour.Green);
    public static readonly PowerUpKind ActionPoint = new(3, new("+1 PA", "+1 AP"), new("PA", "AP"), Colour.Blue);
    public static readonly PowerUpKind PhysicalEnergy = new(4, new("ENERGIA FISICA", "PHYSICAL ENERGY"), Colour.Yellow);
    public static readonly PowerUpKind Rage = new(5, new("RABBIA", "RAGE"), Colour.White);
    public static readonly PowerUpKind SeaProtection = new(6, new("PROTEZIONE DAL MARE", "DEFENSE FROM THE SEA"), Colour.Green);

    /// <summary>The kinds found on every terrain but the sea.</summary>
    public static readonly IReadOnlyList<PowerUpKind> OnLand = [Life, MagicEnergy, Movement, ActionPoint, PhysicalEnergy, Rage];

    public static readonly IReadOnlyList<PowerUpKind> All = [.. OnLand, SeaProtection];

    PowerUpKind(int model, Bilingual name, Colour textColour) : this(model, name, name, textColour) { }

    /// <summary>The kind with that name in either language; none for a dropped item's name.</summary>
    public static PowerUpKind? Named(string name) => All.FirstOrDefault(kind => kind.Name.Matches(name));
}
