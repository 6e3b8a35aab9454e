using System.Diagnostics;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// Opens web addresses with the desktop's own opener. The address goes to it as one argument of a started
/// program, never through a shell, so nothing in it can become a command or an option.
/// </summary>
public static class SystemUrlOpener
{
    /// <summary>Starts the opener for <paramref name="url"/>, which <see cref="Application.OpenUrl"/> has checked.</summary>
    public static void Open(string url)
    {
        var info = StartInfo(url);
        try
        {
            using var process = Process.Start(info);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Log.Warning($"The address could not be opened: {info.FileName} did not start ({e.Message}).");
        }
    }

    /// <summary>How the opener is started for <paramref name="url"/> on this platform.</summary>
    public static ProcessStartInfo StartInfo(string url)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = false };
        info.ArgumentList.Add(url);
        return info;
    }
}
