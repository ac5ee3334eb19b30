/*
 * Turns the argument array into a DesktopOptions value and hands it to the caller's delegate,
 * whose integer becomes the result. Run has Build assemble the root command, then parses. The
 * per-option parsers and the validator for the whole command report problems by adding errors to
 * the parse result, and Run looks at those before it invokes anything. The delegate therefore sees
 * only options that passed the checks here.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Brassmoor.Desktop.Cli;

/// <summary>The command line of the executable: parses the options and hands them to the run action.</summary>
public static class DesktopCommand
{
    /// <summary>
    /// Parses the arguments and runs the game with them. A bad command line runs nothing: its first
    /// problem is one plain line on <paramref name="errors"/> and the result is <see cref="DesktopApp.ExitRefused"/>.
    /// </summary>
    public static int Run(string[] args, Func<DesktopOptions, int> run, TextWriter errors)
    {
        ParseResult parse = Build(run).Parse(args);
        // Invoke carries out whichever action the line selected, so a request for help prints the
        // help and the run delegate is not called.
        if (parse.Errors.Count == 0) return parse.Invoke();
        // A message can quote what the user typed, line breaks included, so they are flattened to
        // keep the output to one line.
        errors.WriteLine(FirstProblem(parse.Errors).Message.ReplaceLineEndings(" "));
        return DesktopApp.ExitRefused;
    }

    /// <summary>
    /// An option's own problem comes first: an option given another option as its value leaves that
    /// option's value over as a stray word, which is only the consequence.
    /// </summary>
    private static ParseError FirstProblem(IReadOnlyList<ParseError> errors)
    {
        foreach (ParseError error in errors)
        {
            if (error.SymbolResult is OptionResult) return error;
        }
        // Reached when no error belongs to an option, such as a lone stray word or the validator's
        // complaint about the whole command. The list must not be empty, which Run ensures by
        // checking the count first.
        return errors[0];
    }

    public static RootCommand Build(Func<DesktopOptions, int> run)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for the save and the log (default: the per-user data folder).",
            HelpName = "DIR",
            CustomParser = result => ParsePath(result, "a folder name"),
        };
        var frames = new Option<int?>("--frames")
        {
            Description = "Quit after this many frames.",
            HelpName = "N",
            CustomParser = result => ParseWholeNumber(result, 1),
        };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "Write a PNG of the window to FILE just before quitting.",
            HelpName = "FILE",
            CustomParser = result => ParsePath(result, "a file name"),
        };
        // int.MinValue as the minimum lets through the full int range, negative seeds included.
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed the random generator so a run can be repeated.",
            HelpName = "N",
            CustomParser = result => ParseWholeNumber(result, int.MinValue),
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
        var headless = new Option<bool>("--headless")
        {
            Description = "Run the game with no window or display on the save in the data folder: the clock moves on 1/60 s a frame and frames run as fast as the machine allows (end it with --frames N).",
        };
        root.Options.Add(headless);
        // The rule spans two options, so it sits on the root command, where both values can be
        // read.
        root.Validators.Add(result =>
        {
            if (result.GetValue(headless) && result.GetValue(screenshot) != null)
                result.AddError("--screenshot needs a window, so it cannot go with --headless.");
        });
        // Values are matched by position, and dataDir/screenshot, frames/seed and dev/headless
        // each share a type here, so the compiler may not catch a swap. An option left out arrives
        // as null or false.
        root.SetAction(parse => run(new DesktopOptions(
            parse.GetValue(dataDir),
            parse.GetValue(frames),
            parse.GetValue(screenshot),
            parse.GetValue(seed),
            parse.GetValue(dev),
            parse.GetValue(headless))));
        return root;
    }

    /// <summary>
    /// Null comes back for every refused value, always with an error added; that error is what
    /// tells a refusal from an option left out.
    /// </summary>
    private static int? ParseWholeNumber(ArgumentResult result, int minimum)
    {
        string name = OptionName(result);
        string wanted = minimum == int.MinValue ? "a whole number" : $"a whole number of at least {minimum}";
        if (!HasValue(result, name, wanted)) return null;
        string text = result.Tokens[0].Value;
        // The number test comes before the dash test, so "--seed -5" gives -5 instead of being
        // taken for an option. Text beyond the int range, such as 3000000000, fails here too.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= minimum) return value;
        // The parser hands an option the next word even when that word is another option.
        if (LooksLikeOption(text)) result.AddError($"{name} needs {wanted} after it, but is followed by the option {text}.");
        else result.AddError($"{name} needs {wanted}, not \"{text}\".");
        return null;
    }

    /// <summary>
    /// Judges the text alone: whether the path exists is not checked, and the text is returned
    /// untrimmed.
    /// </summary>
    private static string? ParsePath(ArgumentResult result, string wanted)
    {
        string name = OptionName(result);
        if (!HasValue(result, name, wanted)) return null;
        string text = result.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(text)) result.AddError($"{name} needs {wanted}, but was given an empty one.");
        else if (LooksLikeOption(text)) result.AddError($"{name} needs {wanted} after it, but is followed by the option {text}.");
        else return text;
        return null;
    }

    /// <summary>
    /// Adds the error itself when there is no value. Callers must stop on false, since they read
    /// Tokens[0] next.
    /// </summary>
    private static bool HasValue(ArgumentResult result, string name, string wanted)
    {
        if (result.Tokens.Count > 0) return true;
        result.AddError($"{name} needs {wanted} after it.");
        return false;
    }

    /// <summary>
    /// This also refuses real names that begin with a dash; such a folder can be given as ./-name.
    /// </summary>
    private static bool LooksLikeOption(string text) => text.StartsWith('-');

    private static string OptionName(ArgumentResult result) => result.Parent is OptionResult option ? option.Option.Name : "The option";
}
