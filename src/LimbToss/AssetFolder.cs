namespace LimbToss;

/// <summary>Where the files of the repository's assets folder are found at run time (copied beside the executable).</summary>
public static class AssetFolder
{
    public static string Root => Path.Combine(AppContext.BaseDirectory, "assets");
    public static string Sprites => Path.Combine(Root, "sprites");
}
