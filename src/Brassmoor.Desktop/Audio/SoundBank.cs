using System.Diagnostics;
using Brassmoor.Desktop.Audio.Sounds;
using Brassmoor.Desktop.Audio.Synth;
using Brassmoor.Game.Shell.Sound;

namespace Brassmoor.Desktop.Audio;

/// <summary>
/// Every clip the game plays, made by code: each sound id's variants and the background music, as
/// 16-bit mono samples at <see cref="SampleBuffer.Rate"/>, kept under the names the game's sound
/// catalogue gives them. Made on worker threads, the music in several pieces at once.
/// </summary>
public sealed class SoundBank
{
    private readonly Dictionary<string, short[]> _clips;

    private SoundBank(Dictionary<string, short[]> clips, TimeSpan took)
    {
        _clips = clips;
        SynthesisTime = took;
        foreach (var pcm in clips.Values) Bytes += pcm.Length * sizeof(short);
    }

    public IReadOnlyDictionary<string, short[]> Clips => _clips;

    /// <summary>Wall-clock time it took to make every clip.</summary>
    public TimeSpan SynthesisTime { get; }

    /// <summary>Memory the samples take.</summary>
    public long Bytes { get; }

    public int SampleRate => SampleBuffer.Rate;

    /// <summary>Makes the bank on the thread pool, for a host that must not wait for it.</summary>
    /// <summary>The name of every clip <see cref="Make"/> produces, without making any.</summary>
    public static List<string> ClipNames()
    {
        var names = new List<string> { SoundCatalogue.MusicBackground };
        foreach (var id in SoundCatalogue.SoundIds)
        {
            if (!SoundRecipes.Has(id)) continue;
            foreach (var clip in SoundCatalogue.Clips(id)) names.Add(clip.Name);
        }
        return names;
    }

    public static Task<SoundBank> MakeInBackground() => Task.Run(() => Make());

    /// <summary>Makes every clip, using up to <paramref name="parallelism"/> threads.</summary>
    public static SoundBank Make(int parallelism = 0)
    {
        if (parallelism <= 0) parallelism = Environment.ProcessorCount;
        long start = Stopwatch.GetTimestamp();
        var sounds = new List<(string Name, AudioEnums.SoundId Id, int Variant)>();
        foreach (var id in SoundCatalogue.SoundIds)
        {
            var clips = SoundCatalogue.Clips(id);
            for (int v = 0; v < clips.Count; v++) sounds.Add((clips[v].Name, id, v));
        }
        var made = new short[sounds.Count][];
        var options = new ParallelOptions { MaxDegreeOfParallelism = parallelism };
        void MakeShortSounds() => Parallel.For(0, sounds.Count, options, i => made[i] = MakeSound(sounds[i]));
        short[] music;
        if (parallelism == 1)
        {
            MakeShortSounds();
            music = BackgroundMusic.Render(parallelism).ToPcm16();
        }
        else
        {
            // The short sounds go one per thread alongside the music, which spreads its own work over
            // the threads; they fill the gaps its one-thread steps leave.
            var shortSounds = Task.Run(MakeShortSounds);
            music = BackgroundMusic.Render(parallelism).ToPcm16();
            shortSounds.Wait();
        }

        var bank = new Dictionary<string, short[]>(sounds.Count + 1) { [SoundCatalogue.MusicBackground] = music };
        for (int i = 0; i < sounds.Count; i++) bank[sounds[i].Name] = made[i];
        return new SoundBank(bank, Stopwatch.GetElapsedTime(start));
    }

    private static short[] MakeSound((string Name, AudioEnums.SoundId Id, int Variant) sound) =>
        SoundRecipes.Make(sound.Id, sound.Variant).ToPcm16();
}
