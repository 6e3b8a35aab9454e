using Raylib_cs;

namespace LimbToss.Smoke;

/// <summary>
/// Each map opened straight in the game scene in a real window. The screenshots stay beside the tests
/// (folder "map-shots") for a look; each must be a picture of its own map.
/// </summary>
public sealed class MapSmokeTest : IDisposable
{
    readonly string data = Path.Combine(Path.GetTempPath(), "limbtoss-maps-" + Guid.NewGuid().ToString("N"));

    public static string ShotFolder => Path.Combine(AppContext.BaseDirectory, "map-shots");

    public void Dispose()
    {
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }

    [DisplayTheory]
    [InlineData("Default", 0x8f, 0xd3, 0xff)]
    [InlineData("Autumn", 0xff, 0xd9, 0xa0)]
    [InlineData("Game", 0x1a, 0x1c, 0x2c)]
    [InlineData("Space", 0x0b, 0x0d, 0x1f)]
    [InlineData("Halloween", 0x1d, 0x14, 0x33)]
    public void The_map_is_drawn_from_its_sky_to_its_ground(string map, int r, int g, int b)
    {
        Directory.CreateDirectory(ShotFolder);
        // A returning player in a region without a consent form and with no ads to show: nothing veils the map.
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"),
            "{\"ints\":{\"Language\":1,\"Born\":1,\"services.consent.required\":0,\"services.ads.no_fill\":1}}");
        var shot = Path.Combine(ShotFolder, map + ".png");
        File.Delete(shot);
        var run = Executable.Run(["--map", map, "--frames", "30", "--screenshot", shot, "--data-dir", data, "--seed", "3"], TimeSpan.FromMinutes(2));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.StandardOutput}\n{run.StandardError}");
        Assert.True(File.Exists(shot), "no screenshot written");
        // No warning but a missing sound device, and no error but the ads finding nothing to show (as the
        // settings ask): the game scene finds every singleton it asks for.
        var warnings = File.ReadLines(Path.Combine(data, "log.txt"))
            .Where(l => (l.Contains("[WARNING]") || l.Contains("[ERROR]"))
                && !l.EndsWith("No sound device: the game runs without sound.", StringComparison.Ordinal)
                && !l.EndsWith("Code: 3, Message: No fill.", StringComparison.Ordinal));
        Assert.Empty(warnings);

        var image = Raylib.LoadImage(shot);
        try
        {
            Assert.True(Pictures.DistinctColours(image) >= 12, $"{map} looks blank");
            Assert.Equal((r, g, b), Pictures.Pixel(image, image.Width / 2, 2));
            // The rows just above the banner's strip show the ground, not the camera's empty background.
            var ground = Enumerable.Range(image.Width / 2, image.Width / 2).Count(x => Pictures.Pixel(image, x, image.Height - 80) != (0x1a, 0x1c, 0x2c));
            Assert.True(ground > image.Width / 4, $"{map}: only {ground} pixels of ground above the banner's strip");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
