using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Arena;

public enum Fog
{
    Off,
    Thin,
    Thick,
}

public enum Playlist
{
    Title,
    Menu,
    Fight,
}

// The look and sound of the time of day and the weather.
public sealed partial class BuildMatch
{
    /// <summary>Night, day, rainy night, rainy day.</summary>
    public Sky[] ElencoSkybox = [];

    /// <summary>The camera that shows the sky.</summary>
    public Node Camera = null!;

    /// <summary>Falling rain, a storm's haze, and splashes on the ground.</summary>
    public ParticleSystem PioggiaCadente = null!, PioggiaFoschia = null!, PioggiaSuTerreno = null!;

    /// <summary>The blue of the desert's orange light.</summary>
    public float ColorB;

    /// <summary>The <see cref="Weather"/> of the chosen quest. After changing it, call <see cref="UpdateMeteo"/>.</summary>
    public ref string CurrentWeather => ref QuestMeteo[Hub.MainQuestID];

    bool IsNight => QuestGiornoNotte[Hub.MainQuestID] == TimeOfDay.Night;
    bool IsRaining => CurrentWeather is Weather.Rain or Weather.Storm;

    public void UpdateLights(int terrain, string timeOfDay)
    {
        var sun = Hub.LuceGame.Get<Light>();
        (sun.Intensity, sun.Colour) = terrain == Terrain.Desert ? (3, new(1, 111 / 255f, ColorB)) : (1, Colour.White);
        sun.Enabled = timeOfDay != TimeOfDay.Night;
    }

    /// <summary>Applies the quest's weather: rain, fog, ambience and sky.</summary>
    public void UpdateMeteo()
    {
        UpdateRain();
        if (CurrentWeather != Weather.Storm)
            EndStormAdvantage();
        RegolaNebbiaELuce(StageFog, dark: IsNight);
        GeneraSuoniAmbientali();
        Camera.Camera.Sky = ElencoSkybox[(IsRaining ? 2 : 0) + (IsNight ? 0 : 1)];
    }

    /// <summary>Sets the fog, black or grey.</summary>
    public void RegolaNebbiaELuce(Fog fog, bool dark = false)
    {
        var graphics = World.Graphics;
        graphics.Fog = fog != Fog.Off;
        graphics.FogColour = dark ? Colour.Black : Colour.Grey;
        if (graphics.Fog)
            graphics.FogDensity = fog == Fog.Thin ? 0.0025f : 0.005f;
    }

    /// <summary>Restarts the stage's ambience.</summary>
    public void GeneraSuoniAmbientali()
    {
        Ambience? ambience = TerrenoNumero switch
        {
            Terrain.Arena => Ambience.Crowd,
            _ when IsRaining => Ambience.Rain,
            Terrain.Valley => IsNight ? Ambience.ValleyNight : Ambience.ValleyDay,
            _ => null,
        };
        Hub.AudioAmbiente.Stop();
        if (ambience is { } loop)
            Hub.AudioAmbiente.Play(Hub.ElencoSuoniAmbientali[(int)loop]);
    }

    public void RandomMusic(Playlist playlist) => Hub.Play(playlist switch
    {
        Playlist.Menu => (Song)Random.Inclusive((int)Song.Title, (int)Song.Menu3),
        Playlist.Fight => (Song)Random.Inclusive((int)Song.Fight1, (int)Song.Fight7),
        _ => Song.Title,
    });

    public void StopRain()
    {
        PioggiaCadente.Stop();
        PioggiaFoschia.Stop();
        PioggiaSuTerreno.Stop();
    }

    Fog StageFog => (IsNight, CurrentWeather) switch
    {
        (false, Weather.Storm) or (true, Weather.Cloudy) => Fog.Thin,
        (true, Weather.Rain or Weather.Storm) => Fog.Thick,
        _ => Fog.Off,
    };

    void UpdateRain()
    {
        if (!IsRaining)
        {
            StopRain();
            return;
        }
        bool storm = CurrentWeather == Weather.Storm;
        (PioggiaCadente.Rate, PioggiaSuTerreno.Rate) = storm ? (200, 2000) : (20, 200);
        PioggiaCadente.Play();
        PioggiaSuTerreno.Play();
        if (storm)
            PioggiaFoschia.Play();
        else
            PioggiaFoschia.Stop();
    }

    // The acting side keeps its advantage until the other side acts.
    void EndStormAdvantage()
    {
        if (Match.Acting == -1)
            return;
        foreach (int slot in Match.EnemiesOf(Match.Acting))
            Match.RemoveStatus(slot, Statuses.StormAdvantage);
    }
}
