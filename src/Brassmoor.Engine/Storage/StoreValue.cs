namespace Brassmoor.Engine.Storage;

/// <summary>What a key holds: one of the three value types, or (in the pending list only) a deletion.</summary>
internal enum StoreValueKind : byte
{
    Deleted,
    Int,
    Float,
    String,
}

/// <summary>One stored value, kept unboxed so reads and writes allocate nothing.</summary>
internal readonly struct StoreValue
{
    public static readonly StoreValue Deleted = default;

    public readonly StoreValueKind Kind;
    public readonly int Int;
    public readonly float Float;
    public readonly string? String;

    private StoreValue(StoreValueKind kind, int intValue, float floatValue, string? stringValue)
    {
        Kind = kind;
        Int = intValue;
        Float = floatValue;
        String = stringValue;
    }

    public static StoreValue OfInt(int value) => new(StoreValueKind.Int, value, 0f, null);
    public static StoreValue OfFloat(float value) => new(StoreValueKind.Float, 0, value, null);
    public static StoreValue OfString(string value) => new(StoreValueKind.String, 0, 0f, value);
}
