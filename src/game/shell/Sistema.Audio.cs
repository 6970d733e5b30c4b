using Kaldrune.Game.Common;
using Kaldrune.Platform.Audio;

namespace Kaldrune.Game.Shell;

// Songs and sounds.
public sealed partial class Sistema
{
    /// <summary>By <see cref="Song"/>.</summary>
    public AudioClip?[] ElencoCanzoni = [];

    /// <summary>By <see cref="Sound"/>.</summary>
    public AudioClip?[] ElencoSuoni = [];

    /// <summary>By <see cref="Ambience"/>.</summary>
    public AudioClip?[] ElencoSuoniAmbientali = [];

    /// <summary>The sources of the sound effects and of the arena's ambience.</summary>
    public AudioSource AudioEffetti = null!, AudioAmbiente = null!;

    /// <summary>The source of a skill's own music, heard over the fight song.</summary>
    public AudioSource AudioMusica = null!;

    /// <summary>The source of the songs, on the hub's own node.</summary>
    public AudioSource Songs => field ??= Node.Get<AudioSource>();

    public void Play(Song song) => Songs.Play(ElencoCanzoni[(int)song]);

    public void Play(Sound sound) => AudioEffetti.Play(ElencoSuoni[(int)sound]);
}
