namespace Brassmoor.Desktop.Audio;

/// <summary>
/// Reads a clip's samples chunk after chunk: a looping clip runs from its last sample straight into
/// its first, one that does not loop is followed by silence.
/// </summary>
internal sealed class ClipCursor
{
    private readonly short[] _samples;
    private int _position;

    public ClipCursor(short[] samples) => _samples = samples;

    /// <summary>Whether the end of a clip that does not loop has been read.</summary>
    public bool PastEnd { get; private set; }

    /// <summary>Fills <paramref name="chunk"/> from where the last read stopped.</summary>
    public void Read(Span<short> chunk, bool loop)
    {
        while (!chunk.IsEmpty)
        {
            if (_position >= _samples.Length)
            {
                if (!loop || _samples.Length == 0)
                {
                    PastEnd = true;
                    chunk.Clear();
                    return;
                }
                _position = 0;
            }
            int n = Math.Min(chunk.Length, _samples.Length - _position);
            _samples.AsSpan(_position, n).CopyTo(chunk);
            chunk = chunk[n..];
            _position += n;
        }
    }
}
