using System.Text.Json;
using LimbToss.Engine;

namespace LimbToss.Platform.Consent;

/// <summary>The stored consent answer, in "consent.json" in the data folder.</summary>
internal static class ConsentStore
{
    const string FileName = "consent.json";

    sealed record Stored(bool Answered, bool Personalised, string AnsweredAt);

    static string FilePath => DataFolder.Combine(FileName);

    public static bool TryRead(out bool personalised)
    {
        personalised = false;
        try
        {
            if (!File.Exists(FilePath)) return false;
            var s = JsonSerializer.Deserialize<Stored>(File.ReadAllText(FilePath));
            if (s is not { Answered: true }) return false;
            personalised = s.Personalised;
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            Log.Warning($"Stored consent could not be read; asking again. ({e.Message})");
            return false;
        }
    }

    public static void Write(bool personalised) =>
        SafeFile.WriteAllText(FilePath, JsonSerializer.Serialize(new Stored(true, personalised, DateTime.UtcNow.ToString("O"))));

    public static void Clear()
    {
        try { if (File.Exists(FilePath)) File.Delete(FilePath); }
        catch (IOException e) { Log.Warning($"Stored consent could not be cleared: {e.Message}"); }
    }
}
