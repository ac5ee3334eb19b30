namespace Brassmoor.Desktop.Art;

/// <summary>A registered sprite: its key, the pixel size it is painted at, and its painter.</summary>
public readonly record struct ArtEntry(string Key, int Width, int Height, SpritePainter Painter);
