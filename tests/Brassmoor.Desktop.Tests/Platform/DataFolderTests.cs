/*
 * Tests how DataFolder picks the save folder and creates it. LinuxDefault is tested as a plain
 * function of its two arguments, Default through the real XDG_DATA_HOME variable, and Prepare
 * through real folders, where success gives a path and no problem, and failure gives null and a
 * reason. The variable belongs to the whole process, so the class joins the environment
 * collection. xUnit makes a new instance for each case, so each one gets its own scratch folder
 * and puts the variable back in Dispose.
 */
using Brassmoor.Desktop.Platform;

namespace Brassmoor.Desktop.Tests.Platform;

[Collection(EnvironmentCollection.Name)]
public sealed class DataFolderTests : IDisposable
{
    private const string Home = "/home/player";
    private const string HomeDefault = "/home/player/.local/share/brassmoor";

    /// <summary>
    /// Read before any test body runs, so it holds the outside value. It is null when the variable
    /// was unset, and setting null in Dispose removes the variable again.
    /// </summary>
    private readonly string? _savedXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
    private readonly string _scratch = Path.Combine(Path.GetTempPath(), $"brassmoor-data-{Guid.NewGuid():N}");

    public DataFolderTests()
    {
        Directory.CreateDirectory(_scratch);
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _savedXdg);
        Directory.Delete(_scratch, recursive: true);
    }

    /// <summary>
    /// Blank and relative values fall back to the home default. "~/data" counts as relative because
    /// expanding the tilde is the shell's work, and a trailing slash must not double the separator.
    /// </summary>
    [Theory]
    [InlineData("/srv/data", "/srv/data/brassmoor")]
    [InlineData("/srv/data/", "/srv/data/brassmoor")]
    [InlineData(null, HomeDefault)]
    [InlineData("", HomeDefault)]
    [InlineData("   ", HomeDefault)]
    [InlineData("data", HomeDefault)]
    [InlineData("./data", HomeDefault)]
    [InlineData("~/data", HomeDefault)]
    public void Linux_folder_uses_XDG_DATA_HOME_only_when_it_is_an_absolute_path(string? xdgDataHome, string expected)
    {
        Assert.Equal(expected, DataFolder.LinuxDefault(xdgDataHome, Home));
    }

    [LinuxFact]
    public void Default_follows_the_XDG_DATA_HOME_variable()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _scratch);
        Assert.Equal(Path.Combine(_scratch, "brassmoor"), DataFolder.Default());

        // A relative value must give the same folder as no value at all, so the expected path is
        // built with null.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/data");
        Assert.Equal(DataFolder.LinuxDefault(null, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)), DataFolder.Default());
    }

    [Fact]
    public void Override_wins_over_the_default_and_is_created()
    {
        // Points the default at a folder that does not exist yet, so the last assertion can tell
        // whether Prepare touched it despite the override.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Combine(_scratch, "xdg"));
        // Two levels are missing, so the parent has to be created as well.
        string wanted = Path.Combine(_scratch, "override", "deeper");

        string? folder = DataFolder.Prepare(wanted, out string? problem);

        Assert.Null(problem);
        Assert.Equal(wanted, folder);
        Assert.True(Directory.Exists(wanted));
        Assert.False(Directory.Exists(Path.Combine(_scratch, "xdg")));
    }

    [Fact]
    public void Relative_override_is_made_absolute()
    {
        string relative = Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(_scratch, "relative"));

        string? folder = DataFolder.Prepare(relative, out _);

        Assert.NotNull(folder);
        Assert.True(Path.IsPathRooted(folder));
        // The relative path may climb through ".." segments, so a rooted result is not enough: it
        // must also be normalised to equal the plain path.
        Assert.Equal(Path.Combine(_scratch, "relative"), folder);
    }

    [LinuxTheory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void No_override_uses_the_default_folder(string? overridePath)
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _scratch);

        string? folder = DataFolder.Prepare(overridePath, out string? problem);

        Assert.Null(problem);
        Assert.Equal(Path.Combine(_scratch, "brassmoor"), folder);
    }

    [Fact]
    public void Override_that_cannot_be_made_gives_a_reason_naming_it()
    {
        // A file where a parent folder should be makes creation fail even for root, which
        // permission bits would not.
        string blocker = Path.Combine(_scratch, "a-file");
        File.WriteAllText(blocker, "not a folder");
        string wanted = Path.Combine(blocker, "save");

        string? folder = DataFolder.Prepare(wanted, out string? problem);

        Assert.Null(folder);
        Assert.NotNull(problem);
        Assert.Contains($"data folder {wanted}", problem);
    }

    [LinuxTheory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void Default_that_cannot_be_made_gives_a_reason_naming_it(string? overridePath)
    {
        string blocker = Path.Combine(_scratch, "a-file");
        File.WriteAllText(blocker, "not a folder");
        // The blocker's path is absolute, so it passes the XDG rule and fails only when the folder
        // is created.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", blocker);

        string? folder = DataFolder.Prepare(overridePath, out string? problem);

        Assert.Null(folder);
        Assert.NotNull(problem);
        // Names the folder it tried, not the blank override.
        Assert.Contains($"data folder {Path.Combine(blocker, "brassmoor")}", problem);
    }
}
