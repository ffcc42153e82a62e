/*
 * Checks how the desktop shell reads its command line and where its log goes.
 * ShellCommandLine.Parse reports a bad line in the Error of its result, and Shell.Run turns that
 * into an exit code and one line on standard error. ShellLog.Open uses a file in the data folder
 * and, when it can't, says why in Problem. Tests that capture standard error replace the
 * process-wide Console.Error and must restore it in a finally block.
 */
using Ravelin.Desktop;

namespace Ravelin.Game.Tests.Desktop;

public sealed class ShellCommandLineTests
{
    [Fact]
    public void Options_give_the_folder_and_size_and_defaults_fill_the_rest()
    {
        ShellArguments given = ShellCommandLine.Parse(["--data-dir", "saves", "--size", "720x1280"]);
        Assert.Null(given.Error);
        // A relative folder comes back as a full path, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("saves"), given.DataDirectory);
        Assert.Equal(new WindowSize(720, 1280), given.Size);

        ShellArguments defaults = ShellCommandLine.Parse([]);
        Assert.Null(defaults.Error);
        // Parse fills in a default folder but leaves the size null when none is given.
        Assert.Null(defaults.Size);
        Assert.Equal(ShellCommandLine.DefaultDataDirectory(), defaults.DataDirectory);
        Assert.EndsWith("Ravelin", defaults.DataDirectory);
    }

    /// <summary>
    /// The rows cover unknown options, sizes that are not two positive numbers joined by x, an
    /// option without its value, a stray word, and a folder that is empty or holds a NUL character,
    /// which no path can.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "12")]
    [InlineData("--size", "540by960")]
    [InlineData("--size", "-540x960")]
    [InlineData("--size")]
    [InlineData("extra")]
    [InlineData("--version")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "a\0b")]
    public void A_bad_command_line_gives_one_line_and_no_run(params string[] args)
    {
        ShellArguments parsed = ShellCommandLine.Parse(args);

        Assert.False(string.IsNullOrWhiteSpace(parsed.Error));
        Assert.DoesNotContain('\n', parsed.Error);
        Assert.Null(parsed.Help);
    }

    [Fact]
    public void Help_lists_the_options()
    {
        string? help = ShellCommandLine.Parse(["--help"]).Help;

        Assert.NotNull(help);
        Assert.Contains("--data-dir", help);
        Assert.Contains("--size", help);
    }

    [Fact]
    public void The_shell_refuses_a_bad_command_line_with_an_exit_code_and_one_line_on_standard_error()
    {
        TextWriter original = Console.Error;
        var error = new StringWriter();
        Console.SetError(error);
        try
        {
            Assert.Equal(Shell.BadCommandLine, Shell.Run(["--bogus"]));
        }
        finally
        {
            Console.SetError(original);
        }

        string line = Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("ravelin: ", line);
    }

    [Fact]
    public void A_data_folder_that_cannot_take_files_sends_the_log_to_standard_error_instead_of_refusing_to_play()
    {
        string file = Path.GetTempFileName();
        string logTaken = Directory.CreateTempSubdirectory("ravelin-shell-").FullName;
        // A directory already bears the log file's name, so the folder is usable but the log file
        // can't be opened.
        Directory.CreateDirectory(Path.Combine(logTaken, LogFile.FileName));
        TextWriter original = Console.Error;
        var error = new StringWriter();
        Console.SetError(error);
        try
        {
            // A path below an ordinary file can never become a folder, so here the data folder
            // itself fails.
            using (ShellLog insideAFile = ShellLog.Open(Path.Combine(file, "inside-a-file")))
            {
                Assert.Contains("data folder", insideAFile.Problem);
                insideAFile.Write(LogLevel.Warn, "nothing will be saved");
            }
            using ShellLog taken = ShellLog.Open(logTaken);
            Assert.Contains(LogFile.FileName, taken.Problem);
        }
        finally
        {
            Console.SetError(original);
            File.Delete(file);
            Directory.Delete(logTaken, recursive: true);
        }

        // The whole captured text is this one line, so opening either log must not write its
        // Problem to standard error by itself.
        Assert.Equal("WARN nothing will be saved", error.ToString().Trim());
    }

    [Fact]
    public void A_usable_data_folder_gets_the_log_file()
    {
        string folder = Directory.CreateTempSubdirectory("ravelin-shell-").FullName;
        try
        {
            using (ShellLog log = ShellLog.Open(folder))
            {
                Assert.Null(log.Problem);
                log.Write(LogLevel.Info, "hello");
            }
            // Read after the using block has closed the log, so the line must be on disk by then.
            Assert.Equal("INFO hello\n", File.ReadAllText(Path.Combine(folder, LogFile.FileName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
