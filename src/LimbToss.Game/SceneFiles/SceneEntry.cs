namespace LimbToss.Game.SceneFiles;

/// <summary>
/// One scene of the browser's list: its file, its name, when it was saved, what it holds and its picture;
/// or, for a file that cannot be read, the reason, so the player can still delete it.
/// </summary>
public sealed record SceneEntry(string Path, string Name, DateTime SavedAt, int Items, int Characters, ScenePicture? Thumbnail, SceneError Error)
{
    public bool IsDamaged => Error != SceneError.None;
}
