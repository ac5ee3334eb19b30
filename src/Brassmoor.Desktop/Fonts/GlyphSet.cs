namespace Brassmoor.Desktop.Fonts;

/// <summary>The characters baked into every font atlas: what the English and Russian texts and the number formats use.</summary>
public static class GlyphSet
{
    // Punctuation, currency and symbols beyond Latin-1 that the texts and the HUD use.
    private const string Extras = "₽…•–—‘’‚“”„€№←↑→↓∞✓★☆";

    public static int[] CodePoints { get; } = Build();

    private static int[] Build()
    {
        var points = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++) points.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) points.Add(c);
        for (int c = 0x400; c <= 0x45F; c++) points.Add(c);
        foreach (char c in Extras)
        {
            if (!points.Contains(c)) points.Add(c);
        }
        return points.ToArray();
    }
}
