using Kaldrune.Game.Shell;
using Kaldrune.Platform.Audio;

namespace Kaldrune.Content.Audio;

/// <summary>Every song, ambience and sound.</summary>
public static class Soundtrack
{
    public static AudioClip Intro => StandIn.Sound;

    public static void Install(Sistema hub)
    {
        hub.ElencoCanzoni = StandIn.Many(14, () => StandIn.Sound);
        hub.ElencoSuoni = StandIn.Many(73, () => StandIn.Sound);
        hub.ElencoSuoniAmbientali = StandIn.Many(4, () => StandIn.Sound);
    }
}
