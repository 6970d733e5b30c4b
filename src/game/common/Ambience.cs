namespace Kaldrune.Game.Common;

/// <summary>The looping sounds of an arena, by their place in the hub's list.</summary>
public enum Ambience
{
    Rain = 0,
    ValleyDay = 1,
    ValleyNight = 2,
    Crowd = 3,
}
