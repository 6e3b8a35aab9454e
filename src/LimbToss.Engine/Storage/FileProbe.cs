using System.Runtime.InteropServices;

namespace LimbToss.Engine;

/// <summary>
/// Tells a regular file from a device, a pipe or a folder without opening it: opening a named pipe waits for
/// a writer, and a device such as /dev/zero never ends. On Unix this asks the runtime's own native helper
/// for the file's mode (the .NET file API does not report the type); elsewhere the file attributes serve.
/// </summary>
public static class FileProbe
{
    const int TypeMask = 0xF000;
    const int TypeDirectory = 0x4000;
    const int TypeRegular = 0x8000;

    static bool nativeMissing;

    /// <summary>What <paramref name="path"/> names; links are followed.</summary>
    public static FileType Of(string path)
    {
        if (!OperatingSystem.IsWindows() && !nativeMissing)
        {
            try
            {
                if (Stat(path, out var status) != 0) return File.Exists(path) ? FileType.Other : FileType.Missing;
                return (status.Mode & TypeMask) switch
                {
                    TypeRegular => FileType.Regular,
                    TypeDirectory => FileType.Directory,
                    _ => FileType.Other,
                };
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                nativeMissing = true;
            }
        }
        return ByAttributes(path);
    }

    static FileType ByAttributes(string path)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            if ((attributes & FileAttributes.Directory) != 0) return FileType.Directory;
            return (attributes & FileAttributes.Device) != 0 ? FileType.Other : FileType.Regular;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileType.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return FileType.Other;
        }
    }

    // The runtime's portable status record: its first two fields are stable; the rest is room to spare.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct NativeFileStatus
    {
        public int Flags;
        public int Mode;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi, SetLastError = true)]
    static extern int Stat(string path, out NativeFileStatus status);
}
