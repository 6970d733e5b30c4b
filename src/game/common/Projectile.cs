namespace Kaldrune.Game.Common;

/// <summary>What the shooting monsters throw, by their place in the list of templates.</summary>
public enum Projectile
{
    VioletBolt = 0,

    /// <summary>An empty place that no monster throws.</summary>
    None = 1,

    IceBall = 2,
    WhirlingWind = 3,
}
