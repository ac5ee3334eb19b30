namespace Brassmoor.Engine;

/// <summary>
/// A sound asset by name. The engine never holds samples: the host makes or loads the sound kept
/// under this name and plays it when a source asks.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
    }

    public string Name { get; }

    public override string ToString() => Name;
}
