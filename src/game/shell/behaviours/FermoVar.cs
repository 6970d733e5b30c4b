using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>Makes an idle monster fidget now and then.</summary>
public sealed class FermoVar : Behaviour
{
    public Node Modello = null!;

    /// <summary>The least and the most seconds between two fidgets.</summary>
    public float MinRange, MaxRange;

    /// <summary>Seconds until the next.</summary>
    public float Contatore;

    protected override void OnStart() => Rest();

    protected override void OnFrame()
    {
        if (Contatore > 0)
            Contatore -= World.FrameTime;
        if (Contatore > 0 || !Modello.Animation.IsPlaying(Clip.Idle) || !Modello.Animation.Has(Clip.Fidget))
            return;
        Modello.Animation.Play(Clip.Fidget, then: Clip.Idle);
        Rest();
    }

    void Rest() => Contatore = World.Random.FloatInclusive(MinRange, MaxRange);
}
