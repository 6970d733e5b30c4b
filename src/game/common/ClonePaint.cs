namespace Kaldrune.Game.Common;

/// <summary>The paints of a skill's clone, by their place in the list of materials.</summary>
public enum ClonePaint
{
    Shadow = 0,
    Sand = 1,
    Gold = 2,
    Cursed = 3,
    BurningMirror = 4,
    Silver = 5,
    Ice = 6,
}
