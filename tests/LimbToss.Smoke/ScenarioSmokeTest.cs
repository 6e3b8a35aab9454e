using LimbToss.Game.Content.Scenarios;
using Raylib_cs;

namespace LimbToss.Smoke;

/// <summary>
/// Each scenario run by the executable in a real window on a fresh data folder: nothing covers the scene.
/// The screenshots stay beside the tests (folder "scenario-shots") for a look.
/// </summary>
public sealed class ScenarioSmokeTest : IDisposable
{
    // The Default map's sky at the top of the view; a popup, the consent dialog or an ad veils it.
    static readonly (int R, int G, int B) Sky = (0x8f, 0xd3, 0xff);

    readonly string data = Path.Combine(Path.GetTempPath(), "limbtoss-scenarios-" + Guid.NewGuid().ToString("N"));

    public static string ShotFolder => Path.Combine(AppContext.BaseDirectory, "scenario-shots");

    public static TheoryData<string> Names => [.. ScenarioCatalogue.List.Select(s => s.Name)];

    public void Dispose()
    {
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    [DisplayTheory]
    [MemberData(nameof(Names))]
    public void A_scenario_plays_on_a_fresh_folder_with_no_popup_dialog_or_ad_over_it(string name)
    {
        Directory.CreateDirectory(ShotFolder);
        var shot = Path.Combine(ShotFolder, name + ".png");
        File.Delete(shot);
        var run = Executable.Run(["--scenario", name, "--frames", "120", "--screenshot", shot, "--data-dir", data, "--seed", "3"], TimeSpan.FromMinutes(2));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.StandardOutput}\n{run.StandardError}");

        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.True(Pictures.DistinctColours(image) >= 16, $"{name} looks blank");
            var sky = Enumerable.Range(0, image.Width / 8).Count(i => Pictures.Pixel(image, i * 8, 2) == Sky);
            Assert.True(sky > image.Width / 16, $"{name}: only {sky} of {image.Width / 8} points along the top show the sky");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        // The run's answers to the first-run questions were its own: none is kept.
        var settings = Path.Combine(data, "settings.json");
        if (File.Exists(settings)) Assert.DoesNotContain("\"Language\"", File.ReadAllText(settings));
    }

    [DisplayFact]
    public void A_seeded_run_of_a_set_length_repeats_in_the_window_to_the_pixel()
    {
        var shots = new List<byte[]>();
        for (var i = 0; i < 2; i++)
        {
            var shot = Path.Combine(data, $"battle-{i}.png");
            var run = Executable.Run(["--scenario", "battle", "--frames", "150", "--screenshot", shot, "--data-dir", Path.Combine(data, $"run-{i}"), "--seed", "4"],
                TimeSpan.FromMinutes(2));
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.StandardOutput}\n{run.StandardError}");
            shots.Add(File.ReadAllBytes(shot));
        }
        Assert.Equal(shots[0], shots[1]);
    }
}
