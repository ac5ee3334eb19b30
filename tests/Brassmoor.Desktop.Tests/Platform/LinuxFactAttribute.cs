namespace Brassmoor.Desktop.Tests.Platform;

/// <summary>A fact about the Linux folder rules (XDG), skipped on other systems.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Linux only";
    }
}
