namespace Kaldrune.Game.Roster;

/// <summary>Whether a roster row takes part in the coming match: the values of <see cref="Personaggi.PGPlay"/>.</summary>
public static class Participation
{
    public const int Empty = -1, AtHome = 0, Playing = 1;
}
