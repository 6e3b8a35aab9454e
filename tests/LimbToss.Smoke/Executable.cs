using System.Diagnostics;

namespace LimbToss.Smoke;

/// <summary>Runs the built game executable as its own process.</summary>
internal static class Executable
{
    public sealed record Outcome(int ExitCode, string StandardOutput, string StandardError);

    /// <summary>The game's assembly, copied beside these tests by the project reference.</summary>
    public static string Path => System.IO.Path.Combine(AppContext.BaseDirectory, "LimbToss.dll");

    /// <summary>Runs the game with <paramref name="args"/>; <paramref name="environment"/> sets variables for it (null removes one).</summary>
    public static Outcome Run(IEnumerable<string> args, TimeSpan timeout, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }
        info.ArgumentList.Add(Path);
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("The game did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game ran longer than {timeout.TotalSeconds} s.");
        }
        process.WaitForExit();
        return new Outcome(process.ExitCode, output.Result, error.Result);
    }
}
