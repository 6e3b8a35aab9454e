namespace LimbToss.Engine.UI;

/// <summary>
/// The font measures labels are laid out with. A backend with a real font installs its own with
/// <see cref="Use"/>; labels lay themselves out again when it changes. The choice outlives engine
/// restarts, since it belongs to the backend rather than to a run.
/// </summary>
public static class TextMetrics
{
    public static ITextMetrics Current { get; private set; } = EstimatedTextMetrics.Instance;

    /// <summary>Rises on every change of <see cref="Current"/>.</summary>
    public static int Version { get; private set; }

    /// <summary>Installs <paramref name="metrics"/>, or the fixed-advance estimate for null.</summary>
    public static void Use(ITextMetrics? metrics)
    {
        Current = metrics ?? EstimatedTextMetrics.Instance;
        Version++;
    }
}
