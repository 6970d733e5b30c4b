using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Effects;

/// <summary>The effects of skills and blows, the glows, and the paints of clones.</summary>
public static class EffectShelf
{
    public static void Install(Sistema hub)
    {
        hub.Actions.EffParticellari = StandIn.Many(85, Template);
        hub.Actions.EffParticellari[(int)Effect.SmallBurst].Add(new TempoDestroy2 { TimerMax = 1 });
        hub.Actions.EffParticellari[(int)Effect.CirclingSword].Add(new BoxCollider(new(0, -3.5f, 0), new(3, 9, 3)) { IsTrigger = true });
        hub.Actions.Luci = StandIn.Many(3, Template);
        hub.Actions.Materiali = StandIn.Many(7, () => StandIn.Material);
        hub.Match.ElencoSangue = StandIn.Many(3, StandIn.Effect);
        hub.Match.HitEffect = StandIn.Effect();
        hub.Combat.PlaneText = new Node("Floating text").With(new Text3D());
    }

    static Node Template() => Parts.Group("Effect", Parts.Group("Layers", StandIn.Many(3, StandIn.Effect)), StandIn.Effect());
}

/// <summary>The weather's particles.</summary>
public static class Rain
{
    public static Node Streaks() => StandIn.Effect();

    public static Node Haze() => StandIn.Effect();

    public static Node Splashes() => StandIn.Effect();
}
