using System.CommandLine;

namespace Brassmoor.Desktop.Cli;

/// <summary>The command line of the executable: parses the options and hands them to the run action.</summary>
public static class DesktopCommand
{
    public static RootCommand Build(Func<DesktopOptions, int> run)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for the save and the log (default: the per-user data folder).",
            HelpName = "DIR",
        };
        var frames = new Option<int?>("--frames")
        {
            Description = "Quit after this many frames.",
            HelpName = "N",
        };
        frames.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is < 1) result.AddError("--frames needs a whole number of at least 1.");
        });
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "Write a PNG of the window to FILE just before quitting.",
            HelpName = "FILE",
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed the random generator so a run can be repeated.",
            HelpName = "N",
        };
        var dev = new Option<bool>("--dev")
        {
            Description = "Developer mode: an overlay with frame time and allocations (F3 hides or shows it), F5 sends a pause, F6 a resume.",
        };

        var root = new RootCommand("Brassmoor: an idle merge board joined with a lane defence.");
        root.Options.Add(dataDir);
        root.Options.Add(frames);
        root.Options.Add(screenshot);
        root.Options.Add(seed);
        root.Options.Add(dev);
        root.SetAction(parse => run(new DesktopOptions(
            parse.GetValue(dataDir),
            parse.GetValue(frames),
            parse.GetValue(screenshot),
            parse.GetValue(seed),
            parse.GetValue(dev))));
        return root;
    }
}
