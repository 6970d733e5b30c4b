using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Arena;

/// <summary>Flashes its light, with thunder, every so often while a storm lasts.</summary>
public sealed class Fulmine : Behaviour
{
    const float FlashSeconds = 0.2f;
    const float FlashIntensity = 1.5f;

    /// <summary>Seconds to the next flash, and seconds of this one left.</summary>
    public float TimerToShoot, ShootDuration;

    Sistema hub = null!;

    bool IsStorming => hub.Scena == SceneState.Match && hub.MainQuestID >= 0 && hub.Arena.CurrentWeather == Weather.Storm;

    protected override void OnStart() => hub = Sistema.Of(World);

    protected override void OnFrame()
    {
        if (!IsStorming)
        {
            TimerToShoot = ShootDuration = 0;
        }
        else if (TimerToShoot <= 0)
        {
            (TimerToShoot, ShootDuration) = (World.Random.FloatInclusive(5, 35), FlashSeconds);
        }
        TimerToShoot -= World.FrameTime;
        ShootDuration -= World.FrameTime;

        Node.Get<Light>().Intensity = ShootDuration > 0 ? FlashIntensity : 0;
        if (ShootDuration > 0)
            hub.Play(Sound.Thunder);
    }
}
