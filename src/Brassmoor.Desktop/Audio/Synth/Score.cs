namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>
/// Notes placed in time, each with its instrument, rendered together into a buffer. Music repeats
/// itself (the same chord, bass note or shaker hit comes back bar after bar), so each different
/// note is rendered once and mixed in wherever it is placed.
/// </summary>
public sealed class Score
{
    // Below this many samples a stretch is not worth a thread of its own.
    private const int MinimumStretch = SampleBuffer.Rate;

    private readonly List<Placed> _notes = new();

    private readonly record struct Placed(Instrument Instrument, int Start, Note Note, int Length)
    {
        public int End => Start + Length;
    }

    public int Count => _notes.Count;

    /// <summary>Seconds until the last note has faded.</summary>
    public float End
    {
        get
        {
            int end = 0;
            foreach (var placed in _notes) end = Math.Max(end, placed.End);
            return end / (float)SampleBuffer.Rate;
        }
    }

    /// <summary>Places a note <paramref name="start"/> seconds in.</summary>
    public void Add(Instrument instrument, float start, Note note)
    {
        int length = Math.Max(1, SampleBuffer.ToSamples(instrument.Length(note.Held)));
        _notes.Add(new Placed(instrument, SampleBuffer.ToSamples(start), note, length));
    }

    /// <summary>Renders every note into <paramref name="into"/>, the different notes on up to <paramref name="parallelism"/> threads.</summary>
    public void Render(SampleBuffer into, int parallelism = 1)
    {
        var index = new Dictionary<(Instrument, Note), int>();
        var distinct = new List<Placed>();
        var which = new int[_notes.Count];
        for (int i = 0; i < _notes.Count; i++)
        {
            var placed = _notes[i];
            if (!index.TryGetValue((placed.Instrument, placed.Note), out int n))
            {
                n = distinct.Count;
                index[(placed.Instrument, placed.Note)] = n;
                distinct.Add(placed);
            }
            which[i] = n;
        }

        var rendered = new float[distinct.Count][];
        void RenderDistinct(int n)
        {
            var placed = distinct[n];
            var samples = new float[placed.Length];
            placed.Instrument.Render(samples, placed.Note);
            rendered[n] = samples;
        }
        if (parallelism <= 1)
        {
            for (int n = 0; n < distinct.Count; n++) RenderDistinct(n);
            for (int i = 0; i < _notes.Count; i++) into.Mix(_notes[i].Start, rendered[which[i]]);
            return;
        }
        var options = new ParallelOptions { MaxDegreeOfParallelism = parallelism };
        Parallel.For(0, distinct.Count, options, RenderDistinct);
        // Mixing is as much work again; stretches of the buffer are mixed side by side.
        int stretches = Math.Clamp(into.Length / MinimumStretch, 1, parallelism);
        Parallel.For(0, stretches, options, k =>
        {
            int from = (int)((long)into.Length * k / stretches);
            int to = (int)((long)into.Length * (k + 1) / stretches);
            for (int i = 0; i < _notes.Count; i++) into.Mix(_notes[i].Start, rendered[which[i]], 1f, from, to);
        });
    }
}
