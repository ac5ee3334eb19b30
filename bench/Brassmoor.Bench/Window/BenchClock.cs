using Brassmoor.Engine;
using Brassmoor.Game;

namespace Brassmoor.Bench.Window;

/// <summary>
/// Rides along with the game in a bench run: once the board is playable it lets a number of frames
/// pass and then quits, and in an uncapped run keeps asking for far more frames than a screen shows,
/// so the frame time is what a frame costs rather than the wait for the next.
/// </summary>
public sealed class BenchClock : Component
{
    /// <summary>Asked for in an uncapped run; no frame is that fast, so there is never a wait.</summary>
    public const int UncappedFrameRate = 10_000;

    public int FramesToMeasure;
    public bool Uncapped;

    private int _measured = -1;

    /// <summary>Adds the clock to a new object kept across scene loads.</summary>
    public static void Start(int frames, bool uncapped)
    {
        var go = new GameObject("BenchClock");
        GameObject.DontDestroyOnLoad(go);
        var clock = go.AddComponent<BenchClock>();
        clock.FramesToMeasure = frames;
        clock.Uncapped = uncapped;
    }

    protected override void Update()
    {
        if (Uncapped) Time.TargetFrameRate = UncappedFrameRate;
        if (_measured < 0 && !GameBoot.IsBoardPlayable) return;
        _measured++;
        if (_measured >= FramesToMeasure) Application.Quit();
    }
}
