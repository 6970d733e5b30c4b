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
        var effects = hub.Actions.EffParticellari = SkillEffects.All();

        // Its trail makes one a tick and nothing removes them.
        effects[(int)Effect.SmallBurst].Add(new TempoDestroy2 { TimerMax = 1 });

        // The swords' trigger reaches from the hilt to below the point.
        effects[(int)Effect.CirclingSword].Add(new BoxCollider(new(0, -3.5f, 0), new(3, 9, 3)) { IsTrigger = true });

        // By Glow.
        hub.Actions.Luci =
        [
            Glows.Hand("Shield glow", 0x3A8CFF, 0xD0E8FF, 0x80C0FF, across: 3),
            Glows.Hand("Summoner's light", 0xFFD890, 0xFFFFF0, 0xFFF0C0),
            Parts.Group("Summoning beam", Columns.Beam("Beam", 0xFFF0D0, length: 100, width: 14).At(Vector3.Zero, new(90, 0, 0))),
        ];
        hub.Actions.Materiali = ClonePaints.All();
        // By Splash.
        hub.Match.ElencoSangue =
        [
            Blasts.Splash("Blood", 0xB01018),
            Blasts.Splash("Sap", 0x5AA020),
            Blasts.Splash("Straw", 0xD8B860, chips: true),
        ];
        hub.Match.HitEffect = Blasts.Hit("Hit spark");
        hub.Combat.PlaneText = new Node("Floating text").With(new Text3D());
    }
}
