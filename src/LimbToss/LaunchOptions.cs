namespace LimbToss;

/// <summary>What the command line asked for.</summary>
/// <param name="DataDir">Folder for settings, saves and the log; null uses the user's data folder.</param>
/// <param name="Frames">Frames to run before exiting; 0 runs until the window closes.</param>
/// <param name="ScreenshotPath">PNG file to write the last frame to, if any.</param>
/// <param name="Seed">Seed of the game's random source; null picks one from the clock.</param>
/// <param name="Map">Opens the game scene directly on this map (a map name) instead of starting from the loading scene.</param>
/// <param name="Demo">Runs the drawing demo instead of the game.</param>
/// <param name="DevShoot">A gun to show firing at the first human (a gun's pool name, with ":right" to hold it on the human's right), scripted.</param>
/// <param name="DevSpawn">The play-test mode to start in ("play", "crate", "ball" or "remove"), until the interface exists.</param>
public sealed record LaunchOptions(string? DataDir = null, int Frames = 0, string? ScreenshotPath = null, int? Seed = null, string? Map = null, bool Demo = false, string? DevSpawn = null, string? DevShoot = null);
