using Raylib_cs;

namespace LimbToss.Engine.Desktop;

/// <summary>Saves what has been drawn so far in this frame to a PNG at any full path.</summary>
public static class Screenshot
{
    /// <summary>
    /// Call between drawing and the end of the frame. Raylib's own screenshot call writes only into the
    /// working folder, so this reads the screen itself and writes the file through the engine's safe write
    /// (never half a picture). Returns null when saved, else why not.
    /// </summary>
    public static string? Save(DrawBatch batch, string path)
    {
        batch.Flush();
        var png = Encode();
        if (png is null) return "the picture could not be encoded";
        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full)) return "it is a folder";
            if (Path.GetDirectoryName(full) is { Length: > 0 } folder && DataFolder.Unusable(folder) is { } why) return $"the folder {folder} cannot be used ({why})";
            SafeFile.WriteAllBytes(full, png);
        }
        catch (PathTooLongException) { return "the path is too long"; }
        catch (UnauthorizedAccessException) { return "permission denied"; }
        catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException) { return DataFolder.Reason(e); }
        Log.Info($"Screenshot saved: {path}");
        return null;
    }

    static unsafe byte[]? Encode()
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var size = 0;
            byte* data;
            fixed (byte* type = ".png\0"u8) data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (data is null) return null;
            try { return new ReadOnlySpan<byte>(data, size).ToArray(); }
            finally { Raylib.MemFree(data); }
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
