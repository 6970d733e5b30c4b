using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Actions;

/// <summary>Makes a flying sword strike the fighters and ground objects that it touches. Its script moves it.</summary>
public sealed class Collisioni : Behaviour
{
    /// <summary>The fighter slot of its owner, whom it never strikes.</summary>
    public int OrigineID;

    /// <summary>It strikes the owner's team too.</summary>
    public bool HitFriends;

    /// <summary>It ends at its first impact, provided that it has an effect to leave.</summary>
    public bool DestroyOnImpact;

    /// <summary>The template of the effect left where it ends.</summary>
    public Node? DestroyEffect;

    /// <summary>Seconds until it ends by itself.</summary>
    public float TimerDestroy;
}
