using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Match;

/// <summary>Makes a pickup bob and spin until it is taken, then rise and shrink away.</summary>
public sealed class PowerUp : Behaviour
{
    const float Lowest = 5, Highest = 15, BobStep = 0.1f;

    /// <summary>It is bobbing downwards.</summary>
    public bool Direzione = true;

    /// <summary>It has been taken.</summary>
    public bool Destroyed;

    /// <summary>Seconds that it then takes to vanish.</summary>
    public float DestroyTimer = 3;

    /// <summary>Starts the quick vanishing of a pickup that a fighter has taken.</summary>
    public void Take()
    {
        if (!Destroyed)
            (Destroyed, DestroyTimer) = (true, 1.5f);
    }

    protected override void OnFrame()
    {
        if (Destroyed)
        {
            Vanish();
            return;
        }
        Bob();
        Node.TurnBy(new(0, 5, 0));
    }

    void Bob()
    {
        if (Direzione && Node.Position.Y > Lowest)
        {
            Node.Position -= BobStep * Vector3.UnitY;
            Direzione = Node.Position.Y > Lowest;
        }
        if (!Direzione && Node.Position.Y < Highest)
        {
            Node.Position += BobStep * Vector3.UnitY;
            Direzione = Node.Position.Y >= Highest;
        }
    }

    void Vanish()
    {
        if (DestroyTimer <= 0)
        {
            World.DestroyNow(Node);
            return;
        }
        Node.Position += 0.7f * Vector3.UnitY;

        // Past zero it would grow again, inside out.
        Node.LocalScale = Vector3.Max(Node.LocalScale - new Vector3(0.05f), Vector3.Zero);
        DestroyTimer -= World.FrameTime;
    }
}
