using System.Diagnostics;
using System.Text.Json;

namespace Ravelin.Playtest.Robust;

/// <summary>
/// A play run of this same program in a process of its own, so that runs share nothing but their files and one of them
/// can be killed. Its standard error goes to a file beside its data folder, for a look when it failed.
/// </summary>
internal sealed class ChildPlay : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;

    private ChildPlay(Process process, Task<string> output)
    {
        this.process = process;
        this.output = output;
    }

    /// <summary>Starts <c>play</c> with these arguments; its standard error goes to <paramref name="errorFile"/>.</summary>
    public static ChildPlay Start(IEnumerable<string> playArguments, string errorFile)
    {
        var start = new ProcessStartInfo
        {
            FileName = System.Environment.ProcessPath!,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Run as "dotnet Ravelin.Playtest.dll", the host needs the program's own file first.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet") start.ArgumentList.Add(typeof(ChildPlay).Assembly.Location);
        start.ArgumentList.Add("play");
        foreach (string argument in playArguments) start.ArgumentList.Add(argument);
        var process = Process.Start(start)!;
        var errors = new StreamWriter(errorFile) { AutoFlush = true };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lock (errors) errors.WriteLine(text);
        };
        process.BeginErrorReadLine();
        return new ChildPlay(process, process.StandardOutput.ReadToEndAsync());
    }

    /// <summary>Kills the process at once, as a power cut or the task manager would.</summary>
    public void Kill()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>Waits for the end; the exit code and the summary it printed last, or none after the time allowed.</summary>
    public (int Code, JsonElement? Summary) Finish(TimeSpan allowed)
    {
        if (!process.WaitForExit(allowed))
        {
            Kill();
            return (-1, null);
        }
        process.WaitForExit();
        string last = output.Result.TrimEnd().Split('\n')[^1];
        try
        {
            return (process.ExitCode, JsonDocument.Parse(last).RootElement.Clone());
        }
        catch (JsonException)
        {
            return (process.ExitCode, null);
        }
    }

    public void Dispose() => process.Dispose();
}
