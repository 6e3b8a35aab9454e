using LimbToss.Engine;
using LimbToss.Engine.Recording;

namespace LimbToss.Game.Persistence;

/// <summary>
/// The files of the data folder that decide how a run goes from its start: the settings (first-run
/// answers, language, tutorial steps), the consent answer and the save store's two records. A recorded run
/// keeps them, so its replay starts in a folder holding the same.
/// </summary>
public static class StoredState
{
    // The consent service's own store, read back at every start.
    const string ConsentFile = "consent.json";

    /// <summary>The paths of those files in the data folder of the run that is going (whether they exist or not).</summary>
    public static IEnumerable<string> Files() =>
    [
        DataFolder.Combine(Settings.FileName),
        DataFolder.Combine(ConsentFile),
        RuntimeStorageData.GetPath(RuntimeStorageData.DATATYPE.SOUND),
        RuntimeStorageData.GetPath(RuntimeStorageData.DATATYPE.PLAYER),
    ];

    /// <summary>Adds each of the files that exists to <paramref name="recorder"/>; one too large to keep is left out with a warning.</summary>
    public static void Record(InputRecorder recorder)
    {
        foreach (var path in Files())
        {
            try
            {
                var info = new FileInfo(path);
                if (!info.Exists) continue;
                if (info.Length > InputRecording.MaxStateBytes)
                {
                    Log.Warning($"{info.Name} is too large to record; the replay starts without it.");
                    continue;
                }
                recorder.State(info.Name, File.ReadAllBytes(path));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{Path.GetFileName(path)} could not be read for the recording: {e.Message}");
            }
        }
    }
}
