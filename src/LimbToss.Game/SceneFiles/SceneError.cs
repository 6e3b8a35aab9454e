namespace LimbToss.Game.SceneFiles;

/// <summary>Why a scene file could not be read at all.</summary>
public enum SceneError
{
    None,
    /// <summary>No file is there.</summary>
    Missing,
    /// <summary>It is there but cannot be read: a folder, a device, too large, not text, no permission.</summary>
    Unreadable,
    /// <summary>It is readable but not a scene file: another kind of file, or broken JSON.</summary>
    NotAScene,
    /// <summary>A newer version of the game wrote it.</summary>
    Newer,
}

/// <summary>A read scene file, or why there is none; <paramref name="Detail"/> says it in a line for the log.</summary>
public sealed record SceneReadResult(SceneFile? File, SceneError Error, string Detail, int Ignored)
{
    public static SceneReadResult Failed(SceneError error, string detail) => new(null, error, detail, 0);
}
