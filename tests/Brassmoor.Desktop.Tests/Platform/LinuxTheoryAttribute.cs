namespace Brassmoor.Desktop.Tests.Platform;

/// <summary>A theory about the Linux folder rules (XDG), skipped on other systems.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Linux only";
    }
}
