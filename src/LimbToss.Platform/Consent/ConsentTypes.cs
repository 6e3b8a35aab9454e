namespace LimbToss.Platform.Consent;

/// <summary>Where the player stands on consent; the values keep this order (0 to 3).</summary>
public enum ConsentStatus { Unknown = 0, NotRequired = 1, Required = 2, Obtained = 3 }

/// <summary>A region to pretend to be in while testing the form; <see cref="Disabled"/> uses the real answer.</summary>
public enum DebugGeography { Disabled = 0, EEA = 1, NotEEA = 2 }

public enum PrivacyOptionsRequirementStatus { Unknown = 0, NotRequired = 1, Required = 2 }

public sealed class ConsentDebugSettings
{
    public DebugGeography DebugGeography { get; init; }
    public List<string> TestDeviceHashedIds { get; init; } = new();
}

public sealed class ConsentRequestParameters
{
    public bool TagForUnderAgeOfConsent { get; init; }
    public ConsentDebugSettings? ConsentDebugSettings { get; init; }
}

public sealed record ConsentError(int ErrorCode, string Message);

/// <summary>The player's answer in the consent dialog.</summary>
public enum ConsentAnswer { Accept, Decline }
