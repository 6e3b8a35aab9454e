using LimbToss.Engine.Desktop.Text;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Desktop.UI;

/// <summary>
/// Attaches the UI to a desktop host: the shipped font's measures for text layout at once, and, when
/// the window exists, the glyph atlas (on the host's shared atlas pages) and the UI overlay pass.
/// </summary>
public static class UiBackend
{
    /// <summary>Drawing order of the UI overlay among the host's overlay passes.</summary>
    public const int OverlayOrder = 100;

    /// <summary>The drawer of the running host, once started.</summary>
    public static UiDrawer? Drawer { get; private set; }

    /// <summary>Wires the UI into <paramref name="host"/>; false (with a warning) when the font is missing, and text is then not drawn.</summary>
    public static bool Install(DesktopHost host)
    {
        if (UseFontMetrics() is not var (data, font)) return false;
        host.Started += h =>
        {
            var atlas = new GlyphAtlas(data, font, h.Textures);
            Drawer = new UiDrawer(h.Textures, h.Batch, atlas);
            h.Overlays.Add("ui", OverlayOrder, Drawer.Draw);
            h.Hooks.Add("ui", HookStage.Shutdown, () => Drawer = null);
        };
        return true;
    }

    /// <summary>
    /// Lays text out by the shipped font's measures, as the window does; also for a run without a window,
    /// so that it places the interface where the window would. The font's bytes and its parse, or null
    /// (with a warning) when it is missing.
    /// </summary>
    public static (byte[] Data, TrueTypeFont Font)? UseFontMetrics()
    {
        var path = FontFiles.Find();
        if (path is null)
        {
            Log.Warning($"Text font {FontFiles.FileName} not found; labels will not be drawn.");
            return null;
        }
        var data = File.ReadAllBytes(path);
        var font = TrueTypeFont.Parse(data);
        TextMetrics.Use(new FontMetrics(font));
        return (data, font);
    }
}
