namespace Brassmoor.Desktop.Tests.Platform;

/// <summary>A theory about read-only files, skipped where a test cannot make a file read-only for itself.</summary>
public sealed class ReadOnlyTheoryAttribute : TheoryAttribute
{
    public ReadOnlyTheoryAttribute()
    {
        if (!ReadOnlyPath.Available) Skip = "cannot make a file read-only here (needs Linux, and chattr when running as root)";
    }
}
