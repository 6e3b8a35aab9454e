namespace LimbToss.Engine.Desktop.Text;

/// <summary>Finds the shipped text font: beside the program, or in the source tree's assets when run from it.</summary>
public static class FontFiles
{
    public const string FileName = "wqy-microhei-subset.ttf";

    /// <summary>The font's path, or null when it cannot be found.</summary>
    public static string? Find()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FileName);
        if (File.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "fonts", FileName);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
