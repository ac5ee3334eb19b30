/*
 * Builds a complete picture for the window tests. The constructor registers three painted sprites,
 * loads them to the end, bakes the font and joins the painters, in that order, since each step
 * uses the one before or the open window. Tests then make a DrawList using With, or single
 * commands using Sprite, and hand them to Frame or Painter together with View.
 */
using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Drawing;
using Brassmoor.Desktop.Dev;
using Brassmoor.Desktop.Fonts;
using Brassmoor.Engine;
using Brassmoor.Engine.Rendering;
using SkiaSharp;

namespace Brassmoor.Desktop.Tests.Window;

/// <summary>
/// A small stand-in for the game's picture, drawn through the host's own painters: a striped opaque
/// backdrop over the whole view, a translucent disc that can move, and a line of text. Needs the window.
/// </summary>
internal sealed class TestScene : IDisposable
{
    /// <summary>World units from the centre to the top of the view.</summary>
    public const float HalfHeight = 8f;
    public const string Backdrop = "test_backdrop";
    public const string Disc = "test_disc";
    public const string Glass = "test_glass";

    private readonly AssetLoadingForTests _fonts;

    public TestScene()
    {
        // The art's full height spans 16 world units, which ties the sprite sizes below to the
        // size of the view.
        Art = new ArtLibrary(DesktopHost.ArtHeight / (2f * HalfHeight));
        Art.RegisterWorld(Backdrop, DesktopHost.ArtWidth / Art.PixelsPerWorldUnit, 2f * HalfHeight, PaintBackdrop);
        Art.RegisterWorld(Disc, 2f, 2f, PaintDisc);
        // Alpha 128 in every pixel makes this texture see-through. With does not draw it; it
        // serves the backdrop test.
        Art.RegisterWorld(Glass, 2f, 2f, (canvas, w, h) => canvas.Clear(new SKColor(40, 40, 200, 128)));
        // No cache is passed, so the scene does not depend on pictures kept by an earlier run. The
        // loop ends only when every sprite is done, so the tests can draw at once.
        using (var loader = new ArtLoader(Art, cache: null, first: []))
        {
            while (!loader.IsDone) loader.UploadFinished(TimeSpan.FromSeconds(1));
        }
        _fonts = new AssetLoadingForTests();
        Painter = new DrawListPainter(Art) { Font = _fonts.Font };
        Frame = new FramePainter(Painter, new DevOverlayPainter());
    }

    public ArtLibrary Art { get; }
    public DrawListPainter Painter { get; }
    public FramePainter Frame { get; }
    public WorldView View { get; } = new(0f, 0f, HalfHeight);

    /// <summary>The backdrop, the disc at a world point, and a label.</summary>
    public DrawList With(float discX, float discY, string label)
    {
        var list = new DrawList();
        // The backdrop goes first, as the disc must lie over it and BackdropCovers judges the
        // first world command.
        list.AddWorld(Sprite(Backdrop, 0f, 0f, DesktopHost.ArtWidth / Art.PixelsPerWorldUnit, 2f * HalfHeight));
        list.AddWorld(Sprite(Disc, discX, discY, 2f, 2f));
        // Canvas commands use their own larger units, not world units: this text box runs from 90
        // to 990 across.
        list.AddCanvas(new DrawCommand
        {
            Kind = DrawKind.Text, Text = label, X = 90f, Y = 1500f, Width = 900f, Height = 140f,
            FontSize = 96f, Align = TextAlign.Center, Tint = new Colour(1f, 1f, 1f, 1f),
        });
        return list;
    }

    /// <summary>
    /// The white tint at full alpha leaves the painted colours as they are.
    /// </summary>
    public static DrawCommand Sprite(string key, float x, float y, float w, float h) => new()
    {
        Kind = DrawKind.Sprite, SpriteKey = key, X = x, Y = y, Width = w, Height = h, Tint = new Colour(1f, 1f, 1f, 1f),
    };

    public void Dispose()
    {
        // Fonts and art hold textures, so callers declare the scene after the window and it is
        // disposed while the window is still open.
        _fonts.Dispose();
        Art.Dispose();
    }

    private static void PaintBackdrop(SKCanvas canvas, int width, int height)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (int band = 0; band < 24; band++)
        {
            // The colours stay within a byte up to the last band: band 23 gives 230, 39 and 175.
            paint.Color = new SKColor((byte)(band * 10), (byte)(200 - band * 7), (byte)(60 + band * 5));
            // One extra pixel of height lets each band overlap the next, so smoothed edges leave
            // no see-through seam in a backdrop that has to be opaque.
            canvas.DrawRect(0, band * height / 24f, width, height / 24f + 1f, paint);
        }
        paint.Color = SKColors.White;
        // Upright stripes make a sideways shift or a wrong scale visible, which the level bands
        // alone would not.
        for (int x = 0; x < width; x += 54) canvas.DrawRect(x, 0, 6, height, paint);
    }

    private static void PaintDisc(SKCanvas canvas, int width, int height)
    {
        // Alpha 220 lets the backdrop show through, so blending is part of the compared picture.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 210, 40, 220) };
        canvas.DrawCircle(width / 2f, height / 2f, width * 0.45f, paint);
    }

    /// <summary>The game's bold face baked and uploaded for the label.</summary>
    private sealed class AssetLoadingForTests : IDisposable
    {
        public AssetLoadingForTests()
        {
            // The label is drawn at size 96, which is among the baked sizes.
            Font = FontSet.Upload(FontBake.Bake(InterFont.Load().Bold, [24, 48, 96], GlyphSet.CodePoints));
        }

        public FontSet Font { get; }

        public void Dispose() => Font.Dispose();
    }
}
