namespace LimbToss.Engine;

/// <summary>The persistent data folder: settings, saves, the log.</summary>
public static class DataFolder
{
    static string? path;

    /// <summary>The folder chosen at start-up, created on first use.</summary>
    public static string Path
    {
        get
        {
            path ??= DefaultPath();
            Directory.CreateDirectory(path);
            return path;
        }
    }

    public static string DefaultPath() => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "LimbToss");

    public static string Combine(string fileName) => System.IO.Path.Combine(Path, fileName);

    internal static void Set(string? folder) => path = folder;
}
