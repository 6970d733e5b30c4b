using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Figures;

/// <summary>The people who don't fight.</summary>
public static class Extras
{
    public static Node Princess() =>
        Parts.Group("Princess", StandIn.Model()).With(new AnimationPlayer(StandIn.Clips("Fermo loop, Cammino loop"), Clip.Idle));

    /// <summary>One of the arena's crowd, facing +z, its feet at the pivot and its bench 4.5 high just behind them.</summary>
    public static Node Spectator(int variant) => Parts.Group($"Spectator {variant}", StandIn.Model()).With(
        new AnimationPlayer(StandIn.Clips(
            "Seduto loop, Alzato loop, SiAlza 1, SiSiede 1, ApplausoSeduto 3, ApplausoAlzato 3, BCAlzato 2, SaltoAlzato 1"), Clip.Seated),
        new Pubblico());
}
