using System.Diagnostics;

namespace LimbToss.Tests.Shared;

/// <summary>Things a hostile user leaves where the game expects a small data file.</summary>
public static class HostileFiles
{
    public static readonly TheoryData<string> Kinds = new() { "fifo", "endless device", "folder", "oversized file" };

    /// <summary>Puts a thing of <paramref name="kind"/> at <paramref name="path"/>; <paramref name="maxBytes"/> sizes the oversized file.</summary>
    public static void Make(string kind, string path, int maxBytes)
    {
        switch (kind)
        {
            case "fifo":
                using (var mkfifo = Process.Start(new ProcessStartInfo("mkfifo") { ArgumentList = { path } })!)
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                break;
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "oversized file":
                File.WriteAllBytes(path, new byte[maxBytes + 1]);
                break;
            default:
                throw new ArgumentException(kind);
        }
    }
}
