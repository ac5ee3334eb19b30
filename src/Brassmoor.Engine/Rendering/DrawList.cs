namespace Brassmoor.Engine.Rendering;

/// <summary>
/// What one frame shows, built by the engine from the scene and painted by the host. Reused from frame
/// to frame so drawing allocates nothing; tests read it to see what a player would see.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _world = new DrawCommand[256];
    private DrawCommand[] _canvas = new DrawCommand[256];

    public int WorldCount { get; private set; }
    public int CanvasCount { get; private set; }

    public ReadOnlySpan<DrawCommand> World => _world.AsSpan(0, WorldCount);
    public ReadOnlySpan<DrawCommand> Canvas => _canvas.AsSpan(0, CanvasCount);

    public void Clear()
    {
        WorldCount = 0;
        CanvasCount = 0;
    }

    public void AddWorld(in DrawCommand command)
    {
        if (WorldCount == _world.Length) Array.Resize(ref _world, _world.Length * 2);
        _world[WorldCount++] = command;
    }

    public void AddCanvas(in DrawCommand command)
    {
        if (CanvasCount == _canvas.Length) Array.Resize(ref _canvas, _canvas.Length * 2);
        _canvas[CanvasCount++] = command;
    }
}
