using System.Buffers;

namespace Brassmoor.Desktop.Audio.Synth;

/// <summary>Notes placed in time, each with its instrument, rendered together into a buffer.</summary>
public sealed class Score
{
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

    /// <summary>
    /// Renders every note into <paramref name="into"/>. With several <paramref name="parts"/> the
    /// score is cut into stretches of time rendered side by side, each into a buffer of its own that
    /// is added in afterwards, so the result is the same as rendering in one go.
    /// </summary>
    public void Render(SampleBuffer into, int parts = 1)
    {
        if (_notes.Count == 0) return;
        _notes.Sort(static (a, b) => a.Start.CompareTo(b.Start));
        parts = Math.Clamp(parts, 1, _notes.Count);
        if (parts == 1)
        {
            RenderRange(0, _notes.Count, into, 0);
            return;
        }

        var ranges = Split(parts);
        var pieces = new SampleBuffer?[ranges.Count];
        Parallel.For(0, ranges.Count, k =>
        {
            var (first, end) = ranges[k];
            int from = _notes[first].Start;
            int to = from;
            for (int i = first; i < end; i++) to = Math.Max(to, _notes[i].End);
            var piece = new SampleBuffer(to - from);
            RenderRange(first, end, piece, from);
            pieces[k] = piece;
        });
        for (int k = 0; k < ranges.Count; k++) into.Mix(_notes[ranges[k].First].Start, pieces[k]!.Samples);
    }

    private List<(int First, int End)> Split(int parts)
    {
        var ranges = new List<(int, int)>(parts);
        int first = 0;
        for (int k = 1; k <= parts; k++)
        {
            int end = k == parts ? _notes.Count : _notes.Count * k / parts;
            if (end > first) ranges.Add((first, end));
            first = end;
        }
        return ranges;
    }

    private void RenderRange(int first, int end, SampleBuffer into, int offset)
    {
        for (int i = first; i < end; i++)
        {
            var placed = _notes[i];
            float[] scratch = ArrayPool<float>.Shared.Rent(placed.Length);
            var span = scratch.AsSpan(0, placed.Length);
            placed.Instrument.Render(span, placed.Note);
            into.Mix(placed.Start - offset, span);
            ArrayPool<float>.Shared.Return(scratch);
        }
    }
}
