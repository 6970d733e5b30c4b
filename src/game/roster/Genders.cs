namespace Kaldrune.Game.Roster;

/// <summary>The two bodies. Save files store these letters.</summary>
public static class Genders
{
    public const string Male = "M", Female = "F";
}
