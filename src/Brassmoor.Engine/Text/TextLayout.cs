using System.Text;

namespace Brassmoor.Engine;

/// <summary>
/// Fits a text into a box: breaks it into lines at spaces (inside a word only when the word alone is
/// too wide), and with shrinking on finds the largest font size, no smaller than the minimum, at which
/// the lines fit both the width and the height. Explicit line breaks are kept.
/// </summary>
internal static class TextLayout
{
    /// <summary>How many halvings the search for the fitting size makes; beyond this the sizes differ by less than a pixel.</summary>
    private const int SizeSearchSteps = 12;

    /// <summary>Slack for rounding, so a line measured exactly as wide as its box still fits.</summary>
    private const float Tolerance = 0.01f;

    private static readonly StringBuilder Lines = new();

    /// <summary>
    /// The text as it is shown (with the line breaks it needs) and its size. A box side of zero or less is
    /// unbounded. Returns <paramref name="content"/> itself when it needs no change.
    /// </summary>
    public static string Fit(string content, float fontSize, float minFontSize, bool wrap, bool shrink,
        float boxWidth, float boxHeight, ITextMeasure measure, out float size)
    {
        size = fontSize;
        if (content.Length == 0 || fontSize <= 0f) return content;
        float width = boxWidth > 0f ? boxWidth : float.PositiveInfinity;
        float height = boxHeight > 0f ? boxHeight : float.PositiveInfinity;
        bool breaks = wrap && float.IsFinite(width);

        string laid = Arrange(content, fontSize, breaks, width, measure, out bool fits, height);
        if (fits || !shrink) return laid;

        float low = MathF.Min(MathF.Max(minFontSize, 0.01f), fontSize);
        string lowLaid = Arrange(content, low, breaks, width, measure, out fits, height);
        size = low;
        if (!fits) return lowLaid;

        float high = fontSize;
        for (int i = 0; i < SizeSearchSteps; i++)
        {
            float mid = (low + high) * 0.5f;
            string midLaid = Arrange(content, mid, breaks, width, measure, out bool midFits, height);
            if (midFits)
            {
                low = mid;
                lowLaid = midLaid;
            }
            else
            {
                high = mid;
            }
        }
        size = low;
        return lowLaid;
    }

    private static string Arrange(string content, float size, bool breaks, float width, ITextMeasure measure, out bool fits, float height)
    {
        float widest;
        int lines;
        string result;
        if (breaks)
        {
            Lines.Clear();
            widest = 0f;
            lines = 0;
            ReadOnlySpan<char> all = content;
            int start = 0;
            while (true)
            {
                int end = all[start..].IndexOf('\n');
                var paragraph = end < 0 ? all[start..] : all.Slice(start, end);
                lines += WrapParagraph(paragraph, size, width, measure, ref widest);
                if (end < 0) break;
                start += end + 1;
            }
            result = Lines.ToString();
            if (result == content) result = content;
        }
        else
        {
            result = content;
            widest = WidestLine(content, size, measure, out lines);
        }
        fits = widest <= width + Tolerance && TextMeasure.LineHeight(size) * lines <= height + Tolerance;
        return result;
    }

    /// <summary>Appends the paragraph's lines to <see cref="Lines"/> and returns how many there are (an empty paragraph is one empty line).</summary>
    private static int WrapParagraph(ReadOnlySpan<char> text, float size, float width, ITextMeasure measure, ref float widest)
    {
        int lines = 0;
        int start = 0;
        int fitted = 0;
        int at = 0;
        while (true)
        {
            int wordStart = at;
            while (wordStart < text.Length && text[wordStart] == ' ') wordStart++;
            if (wordStart >= text.Length) break;
            int wordEnd = wordStart;
            while (wordEnd < text.Length && text[wordEnd] != ' ') wordEnd++;

            if (measure.LineWidth(text[start..wordEnd], size) <= width + Tolerance)
            {
                fitted = wordEnd;
                at = wordEnd;
                continue;
            }
            if (fitted > start)
            {
                Emit(text[start..fitted], size, measure, ref widest, ref lines);
                start = wordStart;
                fitted = start;
                at = start;
                continue;
            }
            // The word alone is wider than the box: cut it where it stops fitting.
            int cut = start + LongestFittingPrefix(text[start..wordEnd], size, width, measure);
            Emit(text[start..cut], size, measure, ref widest, ref lines);
            start = cut;
            fitted = start;
            at = start;
        }
        if (fitted > start || lines == 0) Emit(text[start..fitted], size, measure, ref widest, ref lines);
        return lines;
    }

    private static void Emit(ReadOnlySpan<char> line, float size, ITextMeasure measure, ref float widest, ref int lines)
    {
        if (Lines.Length > 0 || lines > 0) Lines.Append('\n');
        Lines.Append(line);
        widest = MathF.Max(widest, measure.LineWidth(line, size));
        lines++;
    }

    /// <summary>Characters of the word that fit; at least one character (both halves of a surrogate pair), so every cut makes progress.</summary>
    private static int LongestFittingPrefix(ReadOnlySpan<char> word, float size, float width, ITextMeasure measure)
    {
        int best = 0;
        for (int i = 1; i <= word.Length; i++)
        {
            if (i < word.Length && char.IsLowSurrogate(word[i]) && char.IsHighSurrogate(word[i - 1])) continue;
            if (measure.LineWidth(word[..i], size) > width + Tolerance) break;
            best = i;
        }
        if (best > 0) return best;
        return word.Length > 1 && char.IsHighSurrogate(word[0]) && char.IsLowSurrogate(word[1]) ? 2 : 1;
    }

    private static float WidestLine(ReadOnlySpan<char> text, float size, ITextMeasure measure, out int lines)
    {
        float widest = 0f;
        lines = 0;
        int start = 0;
        while (true)
        {
            int end = text[start..].IndexOf('\n');
            var line = end < 0 ? text[start..] : text.Slice(start, end);
            widest = MathF.Max(widest, measure.LineWidth(line, size));
            lines++;
            if (end < 0) break;
            start += end + 1;
        }
        return widest;
    }
}
