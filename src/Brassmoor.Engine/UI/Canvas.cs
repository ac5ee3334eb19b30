namespace Brassmoor.Engine;

/// <summary>
/// The root of a user-interface tree, laid out in reference pixels (1080 x 1920, origin top left, y
/// down) whatever the window's size. Canvases draw after the world, lower <see cref="SortingOrder"/> first.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public int SortingOrder { get; set; }
}
