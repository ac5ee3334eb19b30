using System.Collections;

namespace Brassmoor.Engine.Tests.Support;

/// <summary>A bare component to start routines on.</summary>
public sealed class Runner : Component
{
    public static Runner Make(string name = "runner") => new GameObject(name).AddComponent<Runner>();

    /// <summary>A routine that notes the frame it starts and the frame after each wait.</summary>
    public static IEnumerator Noting(List<int> frames, params object?[] waits)
    {
        frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}
