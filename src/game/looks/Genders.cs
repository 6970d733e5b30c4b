namespace Kaldrune.Game.Looks;

/// <summary>The two bodies, as save files name them.</summary>
public static class Genders
{
    public const string Male = "M";
    public const string Female = "F";
}
