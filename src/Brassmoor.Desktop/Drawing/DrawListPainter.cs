using System.Numerics;
using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Fonts;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Rendering;
using Raylib_cs;

namespace Brassmoor.Desktop.Drawing;

/// <summary>
/// Turns the engine's draw list into raylib calls inside the window's letterbox, at the window's own
/// resolution: the world pass through the camera (y up, rectangles centred), then the canvas (reference
/// pixels, origin top left). Expects premultiplied-alpha blending to be on.
/// </summary>
public sealed class DrawListPainter
{
    private const float MissingOutline = 3f;
    /// <summary>How far (in window pixels) a backdrop may fall short of the box's edge and still count as covering it.</summary>
    private const float CoverSlack = 0.01f;
    private static readonly Color Magenta = new(255, 0, 255, 255);

    private readonly ArtLibrary _art;
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly Vector2[] _fan = new Vector2[8];
    private Letterbox _box;
    private bool _clipping;
    private (float X, float Y, float Width, float Height) _clip;

    public DrawListPainter(ArtLibrary art)
    {
        _art = art;
    }

    /// <summary>The text's font; text is left out until it is there.</summary>
    public FontSet? Font { get; set; }

    /// <summary>Window pixels per reference canvas pixel across a box (down differs by under a pixel over the whole box).</summary>
    public static float CanvasScale(Letterbox box) => box.Width / Canvas.ReferenceWidth;

    /// <summary>Texels per reference canvas pixel in canvas sprites: they are painted for the full-size canvas.</summary>
    private const float ArtTexelsPerCanvasPixel = DesktopHost.ArtWidth / (float)Canvas.ReferenceWidth;

    /// <summary>
    /// Window pixels per world unit across and down. The box is on whole pixels, so its shape may differ
    /// from the view's by a fraction of a pixel; the world is stretched by that much to fill it exactly.
    /// </summary>
    private static (float X, float Y) WorldScale(WorldView view, Letterbox box)
    {
        float height = 2f * view.HalfHeight;
        float width = height * Canvas.ReferenceWidth / Canvas.ReferenceHeight;
        return (box.Width / width, box.Height / height);
    }

    /// <summary>
    /// Whether the first thing the world pass draws is an opaque sprite over the whole box, so nothing
    /// under it needs clearing.
    /// </summary>
    public bool BackdropCovers(DrawList list, WorldView view, Letterbox box)
    {
        if (list.WorldCount == 0) return false;
        ref readonly DrawCommand first = ref list.World[0];
        if (first.Kind != DrawKind.Sprite || first.Tint.a < 1f || first.Rotation != 0f || first.Fill != FillMethod.None) return false;
        if (first.SpriteKey is not string key || !_art.IsOpaque(key)) return false;
        (float ppuX, float ppuY) = WorldScale(view, box);
        float cx = box.X + box.Width * 0.5f + (first.X - view.CentreX) * ppuX;
        float cy = box.Y + box.Height * 0.5f - (first.Y - view.CentreY) * ppuY;
        float hw = MathF.Abs(first.Width) * ppuX * 0.5f;
        float hh = MathF.Abs(first.Height) * ppuY * 0.5f;
        return cx - hw <= box.X + CoverSlack && cx + hw >= box.X + box.Width - CoverSlack
            && cy - hh <= box.Y + CoverSlack && cy + hh >= box.Y + box.Height - CoverSlack;
    }

    public void Paint(DrawList list, WorldView view, Letterbox box)
    {
        _box = box;
        (float ppuX, float ppuY) = WorldScale(view, box);
        float centreX = box.X + box.Width * 0.5f;
        float centreY = box.Y + box.Height * 0.5f;
        foreach (ref readonly DrawCommand command in list.World)
        {
            float cx = centreX + (command.X - view.CentreX) * ppuX;
            float cy = centreY - (command.Y - view.CentreY) * ppuY;
            PaintCommand(in command, cx, cy, command.Width * ppuX, command.Height * ppuY, ppuY);
        }

        float sx = CanvasScale(box);
        float sy = box.Height / Canvas.ReferenceHeight;
        foreach (ref readonly DrawCommand command in list.Canvas)
        {
            Clip(in command, sx, sy);
            float w = command.Width * sx;
            float h = command.Height * sy;
            PaintCommand(in command, box.X + command.X * sx + w * 0.5f, box.Y + command.Y * sy + h * 0.5f, w, h, sy);
        }
        EndClip();
    }

    /// <summary>Scissors commands inside a scrolling list; consecutive commands with the same clip share one scissor.</summary>
    private void Clip(in DrawCommand command, float sx, float sy)
    {
        if (!command.Clipped)
        {
            EndClip();
            return;
        }
        var clip = (command.ClipX, command.ClipY, command.ClipWidth, command.ClipHeight);
        if (_clipping && clip == _clip) return;
        EndClip();
        int x = (int)MathF.Floor(_box.X + clip.ClipX * sx);
        int y = (int)MathF.Floor(_box.Y + clip.ClipY * sy);
        int right = (int)MathF.Ceiling(_box.X + (clip.ClipX + clip.ClipWidth) * sx);
        int bottom = (int)MathF.Ceiling(_box.Y + (clip.ClipY + clip.ClipHeight) * sy);
        Raylib.BeginScissorMode(x, y, Math.Max(right - x, 0), Math.Max(bottom - y, 0));
        _clip = clip;
        _clipping = true;
    }

    private void EndClip()
    {
        if (!_clipping) return;
        Raylib.EndScissorMode();
        _clipping = false;
    }

    private void PaintCommand(in DrawCommand command, float cx, float cy, float w, float h, float unit)
    {
        switch (command.Kind)
        {
            case DrawKind.Sprite:
                PaintSprite(in command, cx, cy, w, h, unit);
                break;
            case DrawKind.Rect:
                if (command.Tint.a <= 0f) break;
                Raylib.DrawRectanglePro(new Rectangle(cx, cy, MathF.Abs(w), MathF.Abs(h)),
                    new Vector2(MathF.Abs(w) * 0.5f, MathF.Abs(h) * 0.5f), -command.Rotation, Premultiplied.From(command.Tint));
                break;
            case DrawKind.Text:
                PaintText(in command, cx, cy, w, h, unit);
                break;
        }
    }

    private void PaintSprite(in DrawCommand command, float cx, float cy, float w, float h, float unit)
    {
        string key = command.SpriteKey ?? "";
        if (!_art.TryGet(key, out Texture2D texture))
        {
            // Art still being made behind the loading screen shows as nothing yet, not as missing.
            if (_art.IsPending(key)) return;
            ReportMissing(key);
            Raylib.DrawRectangleLinesEx(new Rectangle(cx - MathF.Abs(w) * 0.5f, cy - MathF.Abs(h) * 0.5f, MathF.Abs(w), MathF.Abs(h)), MissingOutline, Magenta);
            return;
        }
        if (command.Tint.a <= 0f) return;
        Color tint = Premultiplied.From(command.Tint);
        float fill = command.Fill == FillMethod.None ? 1f : Math.Clamp(command.FillAmount, 0f, 1f);
        if (fill <= 0f) return;

        if (command.SliceBorder > 0f)
        {
            // The border is cut from the texture at the art's own density and drawn at the window's.
            NineSlice.Draw(texture, cx, cy, MathF.Abs(w), MathF.Abs(h), command.SliceBorder * ArtTexelsPerCanvasPixel, command.SliceDrawn * unit, command.Rotation, tint);
            return;
        }

        // Mirroring goes through a negative source size, as raylib draws it.
        float flipX = w < 0f ^ command.FlipX ? -1f : 1f;
        float flipY = h < 0f ? -1f : 1f;
        w = MathF.Abs(w);
        h = MathF.Abs(h);
        float tw = texture.Width;
        float th = texture.Height;

        if (command.Fill == FillMethod.Radial && fill < 1f)
        {
            PaintRadial(texture, cx, cy, w, h, command.Rotation, fill, tint);
            return;
        }

        Rectangle source;
        Rectangle dest;
        Vector2 origin;
        if (command.Fill == FillMethod.Horizontal)
        {
            source = new Rectangle(0f, 0f, tw * fill * flipX, th * flipY);
            dest = new Rectangle(cx, cy, w * fill, h);
            origin = new Vector2(w * 0.5f, h * 0.5f);
        }
        else if (command.Fill == FillMethod.Vertical)
        {
            source = new Rectangle(0f, th * (1f - fill), tw * flipX, th * fill * flipY);
            dest = new Rectangle(cx, cy, w, h * fill);
            origin = new Vector2(w * 0.5f, h * 0.5f - h * (1f - fill));
        }
        else
        {
            source = new Rectangle(0f, 0f, tw * flipX, th * flipY);
            dest = new Rectangle(cx, cy, w, h);
            origin = new Vector2(w * 0.5f, h * 0.5f);
        }
        Raylib.DrawTexturePro(texture, source, dest, origin, -command.Rotation, tint);
    }

    /// <summary>
    /// A clockwise sweep from the top covering <paramref name="fill"/> of a turn: a fan of triangles from
    /// the centre to the rectangle's edge, passing through each corner the sweep reaches.
    /// </summary>
    private void PaintRadial(Texture2D texture, float cx, float cy, float w, float h, float rotation, float fill, Color tint)
    {
        float hw = w * 0.5f;
        float hh = h * 0.5f;
        float sweep = fill * MathF.Tau;
        float corner = MathF.Atan2(hw, hh);
        int count = 0;
        _fan[count++] = EdgePoint(0f, hw, hh);
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];
        foreach (float angle in corners)
        {
            if (angle < sweep) _fan[count++] = EdgePoint(angle, hw, hh);
        }
        _fan[count++] = EdgePoint(sweep, hw, hh);

        float radians = rotation * MathF.PI / 180f;
        float cos = MathF.Cos(radians);
        float sin = MathF.Sin(radians);
        // Quads, as raylib's own sprites use: switching the batch to another mode would drop the texture.
        // Each triangle of the fan is a quad with its last corner doubled.
        Rlgl.CheckRenderBatchLimit(4 * (count - 1));
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i + 1 < count; i++)
        {
            FanVertex(Vector2.Zero, hw, hh, cx, cy, cos, sin);
            FanVertex(_fan[i], hw, hh, cx, cy, cos, sin);
            FanVertex(_fan[i + 1], hw, hh, cx, cy, cos, sin);
            FanVertex(_fan[i + 1], hw, hh, cx, cy, cos, sin);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where a ray from the centre at the angle (clockwise from straight up) leaves the rectangle, in y-down local units.</summary>
    private static Vector2 EdgePoint(float angle, float hw, float hh)
    {
        float dx = MathF.Sin(angle);
        float dy = -MathF.Cos(angle);
        float tx = MathF.Abs(dx) > 1e-6f ? hw / MathF.Abs(dx) : float.MaxValue;
        float ty = MathF.Abs(dy) > 1e-6f ? hh / MathF.Abs(dy) : float.MaxValue;
        float t = MathF.Min(tx, ty);
        return new Vector2(dx * t, dy * t);
    }

    private static void FanVertex(Vector2 local, float hw, float hh, float cx, float cy, float cos, float sin)
    {
        Rlgl.TexCoord2f((local.X + hw) / (2f * hw), (local.Y + hh) / (2f * hh));
        // Counter-clockwise on screen, whose y points down.
        Rlgl.Vertex2f(cx + local.X * cos + local.Y * sin, cy - local.X * sin + local.Y * cos);
    }

    private void PaintText(in DrawCommand command, float cx, float cy, float w, float h, float unit)
    {
        ReadOnlySpan<char> text = command.Text;
        if (text.IsEmpty || command.Tint.a <= 0f || Font is not FontSet font) return;
        float size = command.FontSize * unit;
        if (size <= 0.5f) return;
        float boxWidth = MathF.Abs(w);
        float x = command.Align switch
        {
            TextAlign.Left => cx - boxWidth * 0.5f,
            TextAlign.Right => cx + boxWidth * 0.5f,
            _ => cx,
        };
        // The block of lines is centred on the box's middle by the middle of its capital letters.
        int lines = FontSet.LineCount(text);
        float top = cy - (lines - 1) * font.LineHeight(size) * 0.5f - font.CapMiddle(size);
        TextEffects.Draw(font, in command, text, x, top, size);
    }

    private void ReportMissing(string key)
    {
        if (_reportedMissing.Add(key)) Log.Warn($"The sprite \"{key}\" has no picture (no painter, or its painter failed); it shows as a magenta box.");
    }
}
