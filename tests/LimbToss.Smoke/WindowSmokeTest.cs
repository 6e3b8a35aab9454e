/*
 * Launches the game with a fixed seed and a fresh data folder, then judges the run from outside by
 * its exit status, screenshot and log file. The picture is checked for size and variety of colour,
 * not for what it shows.
 */
using Raylib_cs;

namespace LimbToss.Smoke;

/// <summary>The real game in a real window: it runs, exits cleanly and draws a picture.</summary>
public sealed class WindowSmokeTest : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "limbtoss-smoke-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // If the run never made the folder, this throws DirectoryNotFoundException, which is an
        // IOException, so the test's own failure stays the one reported.
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    [DisplayFact]
    public void Runs_120_frames_and_leaves_a_colourful_screenshot()
    {
        var shot = Path.Combine(folder, "shot.png");
        var run = Executable.Run(["--frames", "120", "--screenshot", shot, "--data-dir", Path.Combine(folder, "data"), "--seed", "5"],
            TimeSpan.FromMinutes(2));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.StandardOutput}\n{run.StandardError}");
        Assert.True(File.Exists(shot), "no screenshot written");

        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            var colours = Pictures.DistinctColours(image);
            // A window showing nothing but its background would count 1.
            Assert.True(colours >= 16, $"only {colours} distinct colours: the picture looks blank");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        Assert.True(File.Exists(Path.Combine(folder, "data", "log.txt")), "the run kept no log in its data folder");
    }
}
