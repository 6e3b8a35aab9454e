using System.Text.Json;
using LimbToss.Engine;

namespace LimbToss.Platform.Consent;

/// <summary>
/// The consent state kept between runs, in "consent.json" in the data folder: the last status the
/// service settled on (not required, or obtained with the player's answer), as a device would keep it.
/// </summary>
internal static class ConsentStore
{
    const string FileName = "consent.json";

    /// <summary>The stored record is a few dozen bytes; anything much larger is not one.</summary>
    const int MaxFileBytes = 64 * 1024;

    sealed record Stored(ConsentStatus Status, bool Personalised, string AnsweredAt);

    static readonly JsonSerializerOptions Json = new() { Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() } };

    static string FilePath => DataFolder.Combine(FileName);

    /// <summary>The stored status, or false when nothing usable is stored.</summary>
    public static bool TryRead(out ConsentStatus status, out bool personalised)
    {
        status = ConsentStatus.Unknown;
        personalised = false;
        try
        {
            if (FileProbe.Of(FilePath) == FileType.Missing) return false;
            var s = JsonSerializer.Deserialize<Stored>(SafeFile.ReadAllText(FilePath, MaxFileBytes), Json);
            if (s is not { Status: ConsentStatus.Obtained or ConsentStatus.NotRequired }) return false;
            status = s.Status;
            personalised = s.Status == ConsentStatus.Obtained && s.Personalised;
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"Stored consent in {FilePath} could not be read; asking again. ({e.Message})");
            SetAside();
            return false;
        }
    }

    // Out of the way of the next read and write, as any damaged file.
    static void SetAside()
    {
        try { SafeFile.SetAside(FilePath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Damaged {FilePath} could not be moved aside: {e.Message}");
        }
    }

    public static void Write(ConsentStatus status, bool personalised)
    {
        try
        {
            SafeFile.WriteAllText(FilePath, JsonSerializer.Serialize(
                new Stored(status, personalised, DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture)), Json));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Consent could not be stored: {e.Message}");
        }
    }

    public static void Clear()
    {
        try { if (File.Exists(FilePath)) File.Delete(FilePath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Stored consent could not be cleared: {e.Message}");
        }
    }
}
