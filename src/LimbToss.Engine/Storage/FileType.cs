namespace LimbToss.Engine;

/// <summary>What a path names, as far as reading it goes.</summary>
public enum FileType
{
    Missing,

    /// <summary>A regular file, or a link to one.</summary>
    Regular,

    Directory,

    /// <summary>A device, a named pipe, a socket: nothing to read as a file.</summary>
    Other,
}
