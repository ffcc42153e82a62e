/*
 * Declares the game's two options, parses the arguments against them and folds the outcome into
 * one ShellArguments: an error, a help text, or the settings for a run. The custom parsers report
 * a bad value with AddError, which puts the message among the result's errors. Parse looks at
 * those first, so what a parser returns after an error is never used.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Ravelin.Desktop;

/// <summary>Reads the game's command line.</summary>
public static class ShellCommandLine
{
    public static ShellArguments Parse(IReadOnlyList<string> args)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "Folder for saves, settings and Game.log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataDirectory(),
            CustomParser = ParseFolder,
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "Window size in pixels, such as 540x960 (default: fit the monitor)",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var root = new RootCommand("Ravelin: hold to lean out and fire, let go to hide.") { dataDirectory, size };
        // The game has no version to report; left in, the switch would start the game instead.
        root.Options.Remove(root.Options.OfType<VersionOption>().Single());
        // Parsing runs no action; help is only recognised here and produced by HelpText.
        ParseResult result = root.Parse(args);

        // Only the first mistake is reported, since the caller prints a single line.
        if (result.Errors.Count > 0) return new ShellArguments { Error = result.Errors[0].Message };
        if (result.Action is HelpAction) return new ShellArguments { Help = HelpText(result) };
        return new ShellArguments
        {
            DataDirectory = result.GetValue(dataDirectory) ?? DefaultDataDirectory(),
            Size = result.GetValue(size),
        };
    }

    /// <summary>
    /// Used when --data-dir is absent, and always a full path, with nothing created on disk.
    /// </summary>
    public static string DefaultDataDirectory()
    {
        // DoNotVerify gives the path even if the folder does not exist yet; the default would give
        // an empty string for it.
        string appData = System.Environment.GetFolderPath(System.Environment.SpecialFolder.ApplicationData, System.Environment.SpecialFolderOption.DoNotVerify);
        // With no profile folder either, this leaves a bare ".config", which GetFullPath then
        // places under the working directory.
        if (appData.Length == 0) appData = Path.Combine(System.Environment.GetFolderPath(System.Environment.SpecialFolder.UserProfile), ".config");
        return Path.GetFullPath(Path.Combine(appData, "Ravelin"));
    }

    /// <summary>The folder as a full path, so that the game finds it from any working directory.</summary>
    private static string ParseFolder(System.CommandLine.Parsing.ArgumentResult argument)
    {
        // Without a token the text is empty, which FullPath turns down, so it ends in the same
        // error as a blank value.
        string text = argument.Tokens.Count > 0 ? argument.Tokens[0].Value : "";
        if (FullPath(text) is { } full) return full;
        argument.AddError($"--data-dir wants the path of a folder, not '{text}'");
        return "";
    }

    /// <summary>
    /// Resolves a relative path against the working directory: "saves" given in /tmp becomes
    /// /tmp/saves. Null means the text cannot be a path; whether the folder exists is not checked.
    /// </summary>
    private static string? FullPath(string path)
    {
        // Checked by hand because on Unix a path of spaces is a valid name and would pass
        // GetFullPath.
        if (path.Trim().Length == 0) return null;
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    /// <summary>
    /// Null after an error is not the null of a missing --size: the error stops the run, while a
    /// missing option means fitting the monitor.
    /// </summary>
    private static WindowSize? ParseSize(System.CommandLine.Parsing.ArgumentResult argument)
    {
        string text = argument.Tokens.Count > 0 ? argument.Tokens[0].Value : "";
        if (WindowSize.TryParse(text, out WindowSize parsed)) return parsed;
        argument.AddError($"--size wants WIDTHxHEIGHT between {WindowSize.Smallest} and {WindowSize.Largest} pixels, such as 540x960, not '{text}'");
        return null;
    }

    /// <summary>
    /// Invoking the result runs its help action, with the output caught in a string so that the
    /// caller decides where it is printed.
    /// </summary>
    private static string HelpText(ParseResult result)
    {
        var writer = new StringWriter();
        result.Invoke(new InvocationConfiguration { Output = writer });
        return writer.ToString();
    }
}
