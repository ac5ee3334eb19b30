namespace Brassmoor.Desktop.Fonts;

/// <summary>A typeface to bake and the pixel sizes of its atlases.</summary>
public sealed record FontRequest(byte[] Ttf, int[] Sizes);
