namespace LimbToss.Engine;

/// <summary>The running application: play state, quitting, focus, and what the platform offers (URLs, device id).</summary>
public static class Application
{
    public static bool IsPlaying { get; internal set; }
    public static bool IsQuitting { get; private set; }
    public static bool QuitRequested { get; private set; }
    public static bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Opens a web address: the backend supplies the opener, which gets the address as one argument;
    /// headless runs only record it.
    /// </summary>
    public static Action<string>? UrlOpener { get; set; }

    public static List<string> OpenedUrls { get; } = new();

    public static string DeviceIdentifier { get; set; } = "headless-device";

    public static string PersistentDataPath => DataFolder.Path;

    /// <summary>
    /// Opens <paramref name="url"/> when it is a well-formed absolute http or https address with a host and
    /// without credentials; anything else is refused with a warning. The opener gets the normalised address.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (Openable(url) is not { } address)
        {
            Log.Warning($"Refused to open address: {url}");
            return;
        }
        OpenedUrls.Add(address);
        try { UrlOpener?.Invoke(address); }
        catch (Exception e) { Log.Exception(e, "opening " + address); }
    }

    /// <summary>The address to hand to the opener, or null when <paramref name="url"/> may not be opened.</summary>
    public static string? Openable(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.AsSpan().ContainsAnyInRange('\0', ' ') || url.Contains('\x7f')) return null;
        if (!Uri.IsWellFormedUriString(url, UriKind.Absolute)) return null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp) return null;
        if (uri.UserInfo.Length > 0 || uri.Host.Length == 0 || uri.HostNameType == UriHostNameType.Unknown) return null;
        return uri.AbsoluteUri;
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
