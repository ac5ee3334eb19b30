/*
 * Checks that UrlLauncher.Open answers false instead of throwing, both for text that is not an
 * absolute web link and when the system's opener cannot be found.
 */
using Brassmoor.Desktop.Platform;

namespace Brassmoor.Desktop.Tests.Platform;

[Collection(EnvironmentCollection.Name)]
public sealed class UrlLauncherTests
{
    [Theory]
    [InlineData("market://details?id=com.brassmoor")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("brassmoor.example/rate")]
    [InlineData("")]
    public void Only_absolute_web_links_are_handed_on(string url)
    {
        Assert.False(UrlLauncher.Open(url));
    }

    [LinuxFact]
    public void A_missing_opener_is_a_failure_not_a_crash()
    {
        string? path = Environment.GetEnvironmentVariable("PATH");
        try
        {
            // The link itself is acceptable, so the false comes from the launch. PATH is
            // process-wide and must be restored even if the assertion fails.
            Environment.SetEnvironmentVariable("PATH", "/nonexistent-brassmoor");
            Assert.False(UrlLauncher.Open("https://example.com/"));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }
}
