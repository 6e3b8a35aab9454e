using Raylib_cs;

namespace LimbToss.Engine.Desktop;

/// <summary>Saves what has been drawn so far in this frame to a PNG at any full path.</summary>
public static class Screenshot
{
    /// <summary>
    /// Call between drawing and the end of the frame. Raylib's own screenshot call writes only into the
    /// working folder, so this reads the screen itself. Returns false, with a warning, when it cannot write.
    /// </summary>
    public static bool Save(DrawBatch batch, string path)
    {
        batch.Flush();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Screenshot not saved: {e.Message}");
            return false;
        }
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (Raylib.ExportImage(image, path))
            {
                Log.Info($"Screenshot saved: {path}");
                return true;
            }
            Log.Warning($"Screenshot not saved: {path}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A fresh file name in the data folder's "screenshots" folder.</summary>
    public static string NextPath() =>
        Path.Combine(DataFolder.Path, "screenshots", $"limbtoss-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
}
