namespace Brassmoor.Engine.Rendering;

/// <summary>
/// What one frame shows, built by the engine from the scene and painted by the host. Reused from frame
/// to frame so drawing allocates nothing; tests read it to see what a player would see. It keeps the
/// frame before too, so a host saving power can skip painting a frame that shows nothing new.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _world = new DrawCommand[256];
    private DrawCommand[] _canvas = new DrawCommand[256];
    private DrawCommand[] _previousWorld = new DrawCommand[256];
    private DrawCommand[] _previousCanvas = new DrawCommand[256];
    private int _previousWorldCount = -1;
    private int _previousCanvasCount = -1;

    public int WorldCount { get; private set; }
    public int CanvasCount { get; private set; }

    public ReadOnlySpan<DrawCommand> World => _world.AsSpan(0, WorldCount);
    public ReadOnlySpan<DrawCommand> Canvas => _canvas.AsSpan(0, CanvasCount);

    /// <summary>Whether this frame differs from the one before in anything drawn (always true for the first frame).</summary>
    public bool Changed
    {
        get
        {
            if (WorldCount != _previousWorldCount || CanvasCount != _previousCanvasCount) return true;
            return !Same(_world, _previousWorld, WorldCount) || !Same(_canvas, _previousCanvas, CanvasCount);
        }
    }

    /// <summary>Starts a new frame; the current one becomes the frame before.</summary>
    public void Clear()
    {
        (_world, _previousWorld) = (_previousWorld, _world);
        (_canvas, _previousCanvas) = (_previousCanvas, _canvas);
        _previousWorldCount = WorldCount;
        _previousCanvasCount = CanvasCount;
        WorldCount = 0;
        CanvasCount = 0;
    }

    public void AddWorld(in DrawCommand command) => Add(ref _world, WorldCount++, command);

    public void AddCanvas(in DrawCommand command) => Add(ref _canvas, CanvasCount++, command);

    /// <summary>Forgets the frame before, so the next frame counts as changed.</summary>
    internal void Reset()
    {
        WorldCount = CanvasCount = 0;
        _previousWorldCount = _previousCanvasCount = -1;
    }

    private static void Add(ref DrawCommand[] buffer, int index, in DrawCommand command)
    {
        if (index == buffer.Length) Array.Resize(ref buffer, buffer.Length * 2);
        buffer[index] = command;
    }

    private static bool Same(DrawCommand[] a, DrawCommand[] b, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (!a[i].Equals(b[i])) return false;
        }
        return true;
    }
}
