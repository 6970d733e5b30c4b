/*
 * Records several games into one Recording, which keeps a loudness meter for each stem and a list
 * of the occurrences of clips. Run plays the quests first and then the songs on the last game's
 * menu; the block at which the quests ended tells the two parts apart. Report measures the
 * stretches of blocks in which clips played, and prints tables and a closing line of figures. The
 * command measures without judging, so its exit code is 0 whatever the levels are.
 */
using System.CommandLine;
using System.Globalization;
using Kaldrune.Content.Audio;
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Workbench.Soak;

namespace Kaldrune.Workbench.Mix;

/// <summary>
/// Has the bot play quests while the desktop's mixer records what the speakers would get, then plays every song whole on
/// the menu, and measures the mix: each song, the skills' music, the effects and the ambience alone, and all together.
/// </summary>
static class MixCommand
{
    // Long enough to hear the menu song that follows a quest.
    const float MenuSeconds = 20;

    // A playing cut off at once, like the storm's thunder restarted on every tick, is not heard as a sound of its own.
    const float HeardDecibels = -50;

    public static Command Create()
    {
        var matches = CommandOptions.Count("--matches", "How many quests to play.", byDefault: 3);
        var seed = CommandOptions.Seed("The seed of the first; the others follow it.");
        var folder = new Option<DirectoryInfo?>("--out") { Description = "Where each stem goes as a WAV file.", HelpName = "DIR" };
        var command = new Command("mix", "Record the mix of real play and measure its loudness.") { matches, seed, folder };
        command.SetAction(given => Run(given.GetValue(matches), given.GetValue(seed), given.GetValue(folder)));
        return command;
    }

    static int Run(int matches, int firstSeed, DirectoryInfo? folder)
    {
        using var recording = new Recording(folder);
        // Kept outside the loop because the last game must outlive it: its menu plays the songs
        // below. At least one quest is therefore needed.
        GameDriver? game = null;
        for (int seed = firstSeed; seed < firstSeed + matches; seed++)
        {
            game?.Dispose();
            var plan = SoakPlan.Of(seed, SoakPlan.DefaultTopLevel, skills: true);
            game = new GameDriver(plan.Seed, plan.Language);
            // Follows each new game before it starts, so its first sounds are recorded too.
            recording.Follow(game);
            // A quest that the driver gives up on is printed and the run goes on; what it recorded
            // until then still counts.
            try
            {
                game.Start();
                if (plan.Open(game) is { } played)
                    Console.WriteLine($"{played}: {new Bot(game, played.Patience).Play()}");
                game.Wait(MenuSeconds);
            }
            catch (DriverException failure)
            {
                Console.WriteLine($"{plan}: {failure.Message}");
            }
        }
        // Occurrences that begin before this block belong to the quests, the later ones to the
        // songs played whole.
        int questsEnd = recording[Stem.All].Blocks;
        using (game)
        {
            // Each song gets its full length before the next begins. The circus song goes through
            // a different player from the others.
            foreach (var song in Soundtrack.Songs.Prepend(Soundtrack.Intro))
            {
                (song == Soundtrack.Songs[(int)Song.Circus] ? game!.Hub.AudioMusica : game!.Hub.Songs).Play(song);
                game.Wait(song.Seconds);
            }
        }
        return Report(recording, questsEnd);
    }

    static int Report(Recording recording, int questsEnd)
    {
        // Only printed. A song that began in the quests counts here even if it runs on past their
        // end.
        Measure(recording, Stem.Songs, "in the quests, over the time each played", playing => playing.First < questsEnd);
        // The whole playings are kept, as they give the music level and the spread below.
        var songs = Measure(recording, Stem.Songs, "each played whole", playing => playing.First >= questsEnd);
        Measure(recording, Stem.SkillMusic, "", playing => true);
        Measure(recording, Stem.Ambience, "", playing => true);

        // Lengths go from blocks to seconds, so 25 blocks are 0.5 s. An effect without a measured
        // block reads -120 dB, with NaN for its rise.
        var effects = recording.Occurrences.Where(playing => playing.Stem == Stem.Effects)
            .Select(playing => (playing.Clip, Seconds: (EndOf(recording, playing) - playing.First) / (float)LoudnessMeter.BlocksPerSecond, Loudest: recording[Stem.Effects].LoudestMoment(playing.First, EndOf(recording, playing)), Over: RiseOverSong(recording, playing)))
            .ToArray();
        Console.WriteLine("Effects alone, by their loudest moment as played (the median of their playings), and how far the mix then stands over the song:");
        foreach (var sound in effects.GroupBy(effect => effect.Clip).OrderByDescending(sound => sound.Count()))
            Console.WriteLine(Invariant($"  {sound.Key,-16} x{sound.Count(),-4} {Median(sound.Select(effect => effect.Seconds)),5:0.00} s {Median(sound.Select(effect => effect.Loudest)),6:0.0} dB  over the song by {Median(sound.Select(effect => effect.Over)),5:0.0} dB"));
        // The table above lists every playing; only the typical level and the rise in the last
        // line leave out the unheard ones.
        var heard = effects.Where(effect => effect.Loudest > HeardDecibels).ToArray();

        // Measures all songs as one long stretch, so a longer song weighs more than in a mean of
        // their loudnesses.
        float music = recording[Stem.Songs].Integrated(songs.SelectMany(song => song.Stretches));
        float effectLevel = recording[Stem.Effects].Integrated([(0, questsEnd)]), typical = Median(heard.Select(effect => effect.Loudest));
        // Max and Min throw on an empty list, hence the 0 when no song was measured.
        float spread = songs.Length == 0 ? 0 : songs.Max(song => song.Loudness) - songs.Min(song => song.Loudness);
        var all = recording[Stem.All];
        float peak = all.Peak(0, all.Blocks);
        Console.WriteLine(Invariant($"Together, in the {questsEnd / LoudnessMeter.BlocksPerSecond} s of the quests: {all.Integrated([(0, questsEnd)]):0.0} dB, loudest moment {all.LoudestMoment(0, questsEnd):0.0} dB; peak of the whole run {peak:0.0} dBFS"));
        Console.WriteLine(Invariant(
            $"songs={songs.Length} spread={spread:0.0} music={music:0.0} effects={effectLevel:0.0} gap={effectLevel - music:0.0} typical={typical:0.0} over={Median(heard.Select(effect => effect.Over)):0.0} peak={peak:0.0}"));
        return 0;
    }

    /// <summary>Prints each clip of a stem that played for a second or more: its loudness over its playings, and its peak.</summary>
    static (string Clip, float Loudness, (int, int)[] Stretches)[] Measure(Recording recording, Stem stem, string how, Func<Occurrence, bool> wanted)
    {
        var meter = recording[stem];
        // Playings of a clip are measured together: two of 30 blocks make 60 and pass the 50 that
        // a second takes. A clip that was silent throughout has a loudness of minus infinity and
        // is dropped.
        var clips = recording.Occurrences.Where(playing => playing.Stem == stem && wanted(playing)).GroupBy(playing => playing.Clip)
            .Select(clip => (Clip: clip.Key, Stretches: clip.Select(playing => (playing.First, EndOf(recording, playing))).ToArray()))
            .Select(clip => (clip.Clip, Loudness: meter.Integrated(clip.Stretches), clip.Stretches))
            .Where(clip => float.IsFinite(clip.Loudness) && clip.Stretches.Sum(stretch => stretch.Item2 - stretch.Item1) >= LoudnessMeter.BlocksPerSecond)
            .OrderBy(clip => clip.Clip, StringComparer.Ordinal).ToArray();
        Console.WriteLine($"{stem} alone{(how == "" ? "" : $", {how}")}:");
        foreach (var (clip, loudness, stretches) in clips)
            Console.WriteLine(Invariant(
                $"  {clip,-22} {stretches.Sum(stretch => stretch.Item2 - stretch.Item1) / (float)LoudnessMeter.BlocksPerSecond,6:0} s {loudness,6:0.0} dB  peak {stretches.Max(stretch => meter.Peak(stretch.Item1, stretch.Item2)),5:0.0} dBFS"));
        return clips;
    }

    /// <summary>
    /// A playing may end after the last full block. MomentAt reads its block unchecked, so the end
    /// must be capped before blocks are picked from the range.
    /// </summary>
    static int EndOf(Recording recording, Occurrence playing) => Math.Min(playing.End, recording[playing.Stem].Blocks);

    // At the loudest moment of the whole mix while an effect plays, how much louder the mix is than the song alone.
    static float RiseOverSong(Recording recording, Occurrence playing)
    {
        // Blocks found in one stem are looked up in the others, which relies on all meters
        // advancing together.
        var (all, songs) = (recording[Stem.All], recording[Stem.Songs]);
        int end = EndOf(recording, playing);
        // Nothing of the playing was measured, and MaxBy would throw on an empty range. Median
        // passes over the NaN.
        if (end <= playing.First)
            return float.NaN;
        // A moment reaches back 20 blocks, 0.4 s, so early ones include what sounded before the
        // effect.
        int loudest = Enumerable.Range(playing.First, end - playing.First).MaxBy(all.MomentAt);
        // A mix at -12 dB over a song at -18 dB gives 6 dB.
        return all.MomentAt(loudest) - songs.MomentAt(loudest);
    }

    static float Median(IEnumerable<float> values)
    {
        float[] sorted = [.. values.Where(float.IsFinite).Order()];
        // An even count takes the upper of the middle two: 1, 2, 3, 4 gives 3. Without finite
        // values the result is NaN, which is printed as such.
        return sorted.Length == 0 ? float.NaN : sorted[sorted.Length / 2];
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is set, so decimals are
    /// printed with a point on every machine.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
