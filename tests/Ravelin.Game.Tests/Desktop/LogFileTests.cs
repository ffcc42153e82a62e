/*
 * Checks the log writer on real files: the level before each line, the rollover at a size limit
 * and the keeping of the previous run's log. Each test writes through a LogFile opened on a
 * temporary folder, reads the files back by name, and leaves Dispose to delete the folder.
 */
using Ravelin.Desktop;

namespace Ravelin.Game.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ravelin-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Read(string name)
    {
        using var stream = new FileStream(Path.Combine(folder, name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    [Fact]
    public void Every_line_starts_with_its_level_stacks_included()
    {
        using (var log = new LogFile(folder))
        {
            log.Write(LogLevel.Info, "started");
            log.Write(LogLevel.Warn, "slow frame");
            log.Write(LogLevel.Error, "missing text");
            // One call gives three lines: the message is split at \r\n as well as \n, and the
            // level is repeated before each piece.
            log.Write(LogLevel.Exception, "Boom\r\n   at Somewhere()\n   at Elsewhere()");
        }

        Assert.Equal(
            ["INFO started", "WARN slow frame", "ERROR missing text", "EXCEPTION Boom", "EXCEPTION    at Somewhere()", "EXCEPTION    at Elsewhere()"],
            Read(LogFile.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void The_log_rolls_over_and_stays_bounded()
    {
        const long limit = 4096;
        // The 2000 lines come to about 56,900 bytes, so the log passes 4096 many times and still
        // leaves two files.
        using (var log = new LogFile(folder, limit))
            for (int i = 0; i < 2000; i++) log.Write(LogLevel.Info, $"line {i} of a long run");

        long current = new FileInfo(Path.Combine(folder, LogFile.FileName)).Length;
        long old = new FileInfo(Path.Combine(folder, LogFile.OldFileName)).Length;
        Assert.InRange(current, 1, limit);
        // The old log is closed only once it has reached the limit, so it may exceed it by its
        // last line; 100 bytes leaves room for that.
        Assert.InRange(old, limit, limit + 100);
        Assert.EndsWith("INFO line 1999 of a long run\n", Read(LogFile.FileName));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void A_new_run_starts_a_fresh_log_and_keeps_the_last_one()
    {
        using (var first = new LogFile(folder)) first.Write(LogLevel.Info, "first run");
        using (var second = new LogFile(folder)) second.Write(LogLevel.Info, "second run");

        Assert.Equal("INFO second run\n", Read(LogFile.FileName));
        Assert.Equal("INFO first run\n", Read(LogFile.OldFileName));
    }
}
