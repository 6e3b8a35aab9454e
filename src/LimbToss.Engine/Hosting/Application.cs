namespace LimbToss.Engine;

/// <summary>The running application: play state, quitting, focus, and what the platform offers (URLs, device id).</summary>
public static class Application
{
    public static bool IsPlaying { get; internal set; }
    public static bool IsQuitting { get; private set; }
    public static bool QuitRequested { get; private set; }
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Opens a web address; the backend supplies the opener, headless runs only record it.</summary>
    public static Action<string>? UrlOpener { get; set; }

    public static List<string> OpenedUrls { get; } = new();

    public static string DeviceIdentifier { get; set; } = "headless-device";

    public static string PersistentDataPath => DataFolder.Path;

    public static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != "market"))
        {
            Log.Warning($"Refused to open address: {url}");
            return;
        }
        OpenedUrls.Add(uri.AbsoluteUri);
        try { UrlOpener?.Invoke(uri.AbsoluteUri); }
        catch (Exception e) { Log.Exception(e, "opening " + uri.AbsoluteUri); }
    }

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>The app went to the background (true) or came back (false); every live component hears it.</summary>
    public static void NotifyPause(bool paused)
    {
        HasFocus = !paused;
        foreach (var c in Lifecycle.CollectLive())
        {
            try { c.OnApplicationPause(paused); }
            catch (Exception e) { Log.Exception(e, c); }
        }
    }

    /// <summary>Tells every live component that the app is quitting, once.</summary>
    internal static void NotifyQuit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        foreach (var c in Lifecycle.CollectLive())
        {
            try { c.OnApplicationQuit(); }
            catch (Exception e) { Log.Exception(e, c); }
        }
    }

    internal static void Reset()
    {
        IsPlaying = false;
        IsQuitting = false;
        QuitRequested = false;
        HasFocus = true;
        UrlOpener = null;
        OpenedUrls.Clear();
        DeviceIdentifier = "headless-device";
    }
}
