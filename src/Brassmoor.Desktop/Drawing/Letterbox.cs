using System.Numerics;

namespace Brassmoor.Desktop.Drawing;

/// <summary>
/// Fits the fixed portrait view into a window of any shape: the largest rectangle of the view's aspect,
/// centred, with bars at the sides of a wide window and above and below a tall one.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    /// <summary>The box for a view of <paramref name="viewWidth"/> x <paramref name="viewHeight"/> in a window of the given size.</summary>
    public static Letterbox Fit(float windowWidth, float windowHeight, float viewWidth, float viewHeight)
    {
        if (windowWidth <= 0f || windowHeight <= 0f) return new Letterbox(0f, 0f, 0f, 0f);
        float scale = MathF.Min(windowWidth / viewWidth, windowHeight / viewHeight);
        float width = viewWidth * scale;
        float height = viewHeight * scale;
        return new Letterbox((windowWidth - width) * 0.5f, (windowHeight - height) * 0.5f, width, height);
    }

    /// <summary>The box with its edges on whole pixels, so the picture and the bars beside it meet without a seam.</summary>
    public Letterbox Snapped()
    {
        float left = MathF.Round(X);
        float top = MathF.Round(Y);
        return new Letterbox(left, top, MathF.Round(X + Width) - left, MathF.Round(Y + Height) - top);
    }

    /// <summary>A window point in view units (origin top left), so a point in a bar lies outside 0..viewSize.</summary>
    public Vector2 ToView(Vector2 windowPoint, float viewWidth, float viewHeight)
    {
        if (Width <= 0f || Height <= 0f) return Vector2.Zero;
        return new Vector2((windowPoint.X - X) * viewWidth / Width, (windowPoint.Y - Y) * viewHeight / Height);
    }
}
