using Kaldrune.Desktop.Audio;
using Kaldrune.Driver;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Audio;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Mix;

/// <summary>What the mix is judged by: the game's sources, each heard alone, and all of them together.</summary>
enum Stem
{
    Songs,
    SkillMusic,
    Effects,
    Ambience,
    All,
}

/// <summary>One playing of a clip by a source, in blocks of the recording.</summary>
sealed class Occurrence(Stem stem, string clip, int first)
{
    public Stem Stem => stem;
    public string Clip => clip;
    public int First => first;
    public int End { get; set; } = int.MaxValue;
}

/// <summary>
/// Records what a game sends to the speakers, tick by tick, through the desktop's own mixer: once for each stem, each with
/// its sources alone, and once with every source, as the player hears it. Every clip is heard as soon as it plays, as on a
/// machine that makes clips at once.
/// </summary>
sealed class Recording : IDisposable
{
    const int TickFrames = AudioClip.SampleRate / World.TicksPerSecond;

    static readonly Stem[] Stems = Enum.GetValues<Stem>();

    readonly LoudnessMeter[] meters = [.. Stems.Select(_ => new LoudnessMeter())];
    readonly WaveFile?[] files;
    readonly List<Occurrence> occurrences = [];
    readonly Dictionary<AudioSource, (int Starts, Occurrence Playing)> followed = [];
    readonly float[] block = new float[2 * TickFrames];
    Mixer[] mixers = [];
    GameDriver? game;
    Sistema? hub;

    /// <param name="folder">Where each stem is written as a WAV file, if anywhere.</param>
    public Recording(DirectoryInfo? folder)
    {
        folder?.Create();
        files = [.. Stems.Select(stem => folder is null ? null : new WaveFile(Path.Combine(folder.FullName, $"{stem}.wav")))];
    }

    public IReadOnlyList<Occurrence> Occurrences => occurrences;

    public LoudnessMeter this[Stem stem] => meters[(int)stem];

    /// <summary>Listens to this game from now on, and to no other. A game's sources are its own, and so are the mixers.</summary>
    public void Follow(GameDriver next)
    {
        game?.Ticked -= Listen;
        foreach (var source in followed.Keys.ToArray())
            Close(source);
        (game, hub, mixers) = (next, null, [.. Stems.Select(_ => new Mixer())]);
        game.Ticked += Listen;
    }

    public void Dispose()
    {
        game?.Ticked -= Listen;
        foreach (var file in files)
            file?.Dispose();
    }

    void Listen()
    {
        var sources = game!.World.AudioSources;
        hub ??= game.World.Find(Sistema.NodeName)?.Get<Sistema>();
        foreach (var stem in Stems)
        {
            var mixer = mixers[(int)stem];
            mixer.Follow(stem == Stem.All ? sources : [.. sources.Where(source => StemOf(source) == stem)]);
            while (mixer.IsMaking)
                Thread.Sleep(2);
        }
        foreach (var source in sources)
            Note(source);
        foreach (var gone in followed.Keys.Except(sources).ToArray())
            Close(gone);
        foreach (var stem in Stems)
        {
            mixers[(int)stem].Mix(block);
            meters[(int)stem].Add(block);
            files[(int)stem]?.Write(block);
        }
    }

    void Close(AudioSource source)
    {
        if (followed.Remove(source, out var seen))
            seen.Playing.End = Math.Min(seen.Playing.End, meters[0].Blocks);
    }

    Stem StemOf(AudioSource source) =>
        source == hub?.AudioEffetti ? Stem.Effects
        : source == hub?.AudioMusica ? Stem.SkillMusic
        : source == hub?.AudioAmbiente ? Stem.Ambience
        : Stem.Songs;

    void Note(AudioSource source)
    {
        int now = meters[0].Blocks;
        bool isNew = source is { IsPlaying: true, Clip: not null } && (!followed.TryGetValue(source, out var last) || last.Starts != source.Starts);
        if (isNew || !source.IsPlaying)
            Close(source);
        if (isNew)
        {
            var playing = new Occurrence(StemOf(source), source.Clip!.Name, now);
            occurrences.Add(playing);
            followed[source] = (source.Starts, playing);
        }
    }
}
