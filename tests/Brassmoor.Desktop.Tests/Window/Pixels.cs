namespace Brassmoor.Desktop.Tests.Window;

/// <summary>A captured picture: RGBA rows from the top, with the comparisons the window tests need.</summary>
internal sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    public (byte R, byte G, byte B) At(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2]);
    }

    /// <summary>The largest difference of any colour channel between two pictures of one size.</summary>
    public int MaxDifference(Pixels other)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        int most = 0;
        for (int i = 0; i < Rgba.Length; i += 4)
        {
            for (int c = 0; c < 3; c++) most = Math.Max(most, Math.Abs(Rgba[i + c] - other.Rgba[i + c]));
        }
        return most;
    }

    /// <summary>The mean difference per colour channel between two pictures of one size.</summary>
    public double MeanDifference(Pixels other)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        long sum = 0;
        for (int i = 0; i < Rgba.Length; i += 4)
        {
            for (int c = 0; c < 3; c++) sum += Math.Abs(Rgba[i + c] - other.Rgba[i + c]);
        }
        return sum / (Width * Height * 3.0);
    }

    /// <summary>This picture shrunk by a whole factor, each texel the mean of a square of them.</summary>
    public Pixels Shrunk(int factor)
    {
        int w = Width / factor;
        int h = Height / factor;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                for (int c = 0; c < 4; c++)
                {
                    int sum = 0;
                    for (int dy = 0; dy < factor; dy++)
                    {
                        for (int dx = 0; dx < factor; dx++) sum += Rgba[((y * factor + dy) * Width + x * factor + dx) * 4 + c];
                    }
                    rgba[(y * w + x) * 4 + c] = (byte)(sum / (factor * factor));
                }
            }
        }
        return new Pixels(w, h, rgba);
    }
}
