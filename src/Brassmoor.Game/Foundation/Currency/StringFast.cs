namespace Brassmoor.Game.Foundation.Currency;

/// <summary>
/// A growable character buffer for building texts every frame: appending numbers writes digits
/// straight into the buffer, so the only allocation is the string <see cref="ToString"/> makes, and
/// asking for the same text twice makes it once.
/// </summary>
public sealed class StringFast
{
    // Room each numeric append reserves before writing, whatever the number turns out to be.
    private const int IntRoom = 16;
    private const int FloatRoom = 32;
    private const int DoubleRoom = 64;

    // Digits of a 64-bit integer plus the "." and the "0" before it; added to the fraction digits
    // when a call asks for more decimals than the fixed room holds.
    private const int LongDigitsRoom = 21;

    private const double DecimalsLimit = 1_000_000;

    private const string Placeholder0 = "{0}";

    private string m_stringGenerated = string.Empty;
    private bool m_isStringGenerated;
    private char[] m_buffer;
    private int m_bufferPos;
    private int m_charsCapacity;

    public StringFast(int initialCapacity)
    {
        m_charsCapacity = Math.Max(0, initialCapacity);
        m_buffer = new char[m_charsCapacity];
    }

    /// <summary>Empties the text but keeps the buffer for the next one.</summary>
    public StringFast Clear()
    {
        m_bufferPos = 0;
        m_isStringGenerated = false;
        return this;
    }

    public StringFast Append(string? value)
    {
        m_isStringGenerated = false;
        if (string.IsNullOrEmpty(value)) return this;
        ReallocateIfNeeded(value.Length);
        value.CopyTo(0, m_buffer, m_bufferPos, value.Length);
        m_bufferPos += value.Length;
        return this;
    }

    /// <summary>Decimal digits with a leading "-" for a negative number.</summary>
    public StringFast Append(int value)
    {
        m_isStringGenerated = false;
        ReallocateIfNeeded(IntRoom);
        ulong magnitude;
        if (value < 0)
        {
            m_buffer[m_bufferPos++] = '-';
            magnitude = (ulong)(-(long)value);
        }
        else
        {
            magnitude = (ulong)value;
        }
        WriteDigits(magnitude);
        return this;
    }

    /// <summary>Rounded to a whole number, halves to even; no point, no grouping.</summary>
    public StringFast Append(float value)
    {
        m_isStringGenerated = false;
        ReallocateIfNeeded(FloatRoom);
        AppendWhole(value);
        return this;
    }

    /// <summary>Rounded to a whole number, halves to even; no point, no grouping.</summary>
    public StringFast Append(double value)
    {
        m_isStringGenerated = false;
        ReallocateIfNeeded(DoubleRoom);
        AppendWhole(value);
        return this;
    }

    /// <summary>
    /// Up to <paramref name="unit"/> decimals with trailing zeros of the fraction dropped. A value of
    /// 1,000,000 or more gets no decimals, so big amounts never grow long.
    /// </summary>
    public StringFast Append(double value, int unit)
    {
        m_isStringGenerated = false;
        ReallocateIfNeeded(DoubleRoom);
        if (value == 0)
        {
            m_buffer[m_bufferPos++] = '0';
            return this;
        }
        if (value < 0)
        {
            m_buffer[m_bufferPos++] = '-';
            value = -value;
        }

        int decimals = 0;
        if (unit != 0 && value < DecimalsLimit)
        {
            do
            {
                value *= 10;
                decimals++;
            }
            while (decimals != unit && value < DecimalsLimit);
        }

        // Only a caller asking for very many decimals of a tiny value needs more than the fixed room.
        if (decimals + LongDigitsRoom > DoubleRoom) ReallocateIfNeeded(decimals + LongDigitsRoom);

        ulong whole = RoundToWhole(value);
        int start = m_bufferPos;
        bool anyWritten = false;
        do
        {
            int digit = (int)(whole % 10);
            whole /= 10;
            if (digit == 0 && !anyWritten && decimals > 0)
            {
                // A trailing zero of the fraction.
                decimals--;
                continue;
            }
            m_buffer[m_bufferPos++] = (char)('0' + digit);
            anyWritten = true;
            decimals--;
            if (decimals == 0) m_buffer[m_bufferPos++] = '.';
        }
        while (whole > 0 || decimals >= 0);

        m_buffer.AsSpan(start, m_bufferPos - start).Reverse();
        return this;
    }

    /// <summary>
    /// Appends a language text with its "{0}" placeholder filled by <paramref name="arg0"/> (every "{0}"
    /// of it); other placeholders are copied as they are. Fills a localized template without the
    /// allocations of a formatted string.
    /// </summary>
    public StringFast AppendFormat(string format, ReadOnlySpan<char> arg0)
    {
        m_isStringGenerated = false;
        int from = 0;
        while (from < format.Length)
        {
            int at = format.IndexOf(Placeholder0, from, StringComparison.Ordinal);
            if (at < 0) break;
            AppendSpan(format.AsSpan(from, at - from));
            AppendSpan(arg0);
            from = at + Placeholder0.Length;
        }
        AppendSpan(format.AsSpan(from));
        return this;
    }

    /// <summary>The text built so far, without making a string; good until the next change.</summary>
    public ReadOnlySpan<char> AsSpan() => m_buffer.AsSpan(0, m_bufferPos);

    /// <summary>The text built so far; the same string again until the next change.</summary>
    public override string ToString()
    {
        if (!m_isStringGenerated)
        {
            m_stringGenerated = new string(m_buffer, 0, m_bufferPos);
            m_isStringGenerated = true;
        }
        return m_stringGenerated;
    }

    private void AppendSpan(ReadOnlySpan<char> value)
    {
        if (value.IsEmpty) return;
        ReallocateIfNeeded(value.Length);
        value.CopyTo(m_buffer.AsSpan(m_bufferPos));
        m_bufferPos += value.Length;
    }

    private void AppendWhole(double value)
    {
        if (value == 0)
        {
            m_buffer[m_bufferPos++] = '0';
            return;
        }
        if (value < 0)
        {
            m_buffer[m_bufferPos++] = '-';
            value = -value;
        }
        WriteDigits(RoundToWhole(value));
    }

    // Math.Round rounds halves to even by default; the conversion saturates for values beyond the
    // 64-bit range and gives 0 for NaN, so no input can break the text.
    private static ulong RoundToWhole(double magnitude) => (ulong)(long)Math.Round(magnitude, MidpointRounding.ToEven);

    private void WriteDigits(ulong magnitude)
    {
        int start = m_bufferPos;
        do
        {
            m_buffer[m_bufferPos++] = (char)('0' + (int)(magnitude % 10));
            magnitude /= 10;
        }
        while (magnitude > 0);
        m_buffer.AsSpan(start, m_bufferPos - start).Reverse();
    }

    private void ReallocateIfNeeded(int needed)
    {
        if (m_bufferPos + needed <= m_charsCapacity) return;
        int capacity = Math.Max(m_charsCapacity + needed, m_charsCapacity * 2);
        var buffer = new char[capacity];
        Array.Copy(m_buffer, buffer, m_bufferPos);
        m_buffer = buffer;
        m_charsCapacity = capacity;
    }
}
