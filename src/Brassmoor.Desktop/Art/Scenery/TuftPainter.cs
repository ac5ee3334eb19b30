/*
 * Draws each kind of tuft with a FieldGrowth made for that call and disposed after it, sized from
 * the canvas. A fixed seed, different for each kind, starts the random sequence afresh on each
 * paint.
 */
using SkiaSharp;

namespace Brassmoor.Desktop.Art.Scenery;

/// <summary>The swaying tufts, each standing on the middle of its canvas's bottom edge.</summary>
internal static class TuftPainter
{
    private const int Seed = 311;

    public static void Grass(SKCanvas c, int width, int height)
    {
        using var growth = new FieldGrowth();
        growth.Tuft(c, width * 0.5f, height * 0.96f, height * 0.95f, 9, 0.1f, 0.15f, new Random(Seed));
    }

    public static void Tall(SKCanvas c, int width, int height)
    {
        using var growth = new FieldGrowth();
        // Both calls share one generator, so a change in how many numbers the first takes also
        // alters what the second gets.
        var random = new Random(Seed + 1);
        growth.Tuft(c, width * 0.5f, height * 0.97f, height * 0.55f, 7, -0.1f, 0.05f, random);
        growth.TallGrass(c, width * 0.5f, height * 0.97f, height * 0.78f, random);
    }

    public static void Flowers(SKCanvas c, int width, int height)
    {
        using var growth = new FieldGrowth();
        var random = new Random(Seed + 2);
        growth.Tuft(c, width * 0.5f, height * 0.97f, height * 0.6f, 8, 0f, 0.1f, random);
        growth.Flowers(c, width * 0.5f, height * 0.95f, height * 0.9f, 2, random);
    }
}
