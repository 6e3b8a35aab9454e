namespace LimbToss.Smoke;

/// <summary>A table of cases that needs a real window: skipped, saying why, on a Linux machine without a display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No display: DISPLAY is unset, so the window cannot open (CI starts a virtual display for this test).";
    }
}
