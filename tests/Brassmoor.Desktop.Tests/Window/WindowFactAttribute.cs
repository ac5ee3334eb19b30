using Brassmoor.Desktop.Platform;

namespace Brassmoor.Desktop.Tests.Window;

/// <summary>
/// A fact that opens a real window: skipped where no display can be reached, unless
/// <see cref="RequiredVariable"/> is "1" (as CI sets it under xvfb-run), where a missing display fails.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string RequiredVariable = "BRASSMOOR_WINDOW_TESTS";

    public WindowFactAttribute()
    {
        if (DisplayCheck.Problem() is string problem && Environment.GetEnvironmentVariable(RequiredVariable) != "1")
            Skip = "needs a display: " + problem;
    }
}
