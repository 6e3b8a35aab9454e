/*
 * Keeps a banner in the shared LocalAds.Banners list from construction until Destroy or a service
 * reset, and tracks whether it is filled and visible. LoadAd asks LocalAds.Fill for a house ad;
 * the answer comes later through a callback, which updates the state before raising events.
 * Visibility and loading are independent: a new banner is visible but unfilled.
 */
namespace LimbToss.Platform.Ads;

/// <summary>A banner strip along the bottom of the window; loading fills it with a house ad.</summary>
public sealed class BannerAd
{
    bool destroyed;

    public BannerAd(string unitId, AdSize size, AdPosition position)
    {
        LocalAds.EnsureInstalled();
        UnitId = unitId;
        Size = size;
        Position = position;
        LocalAds.Banners.Add(this);
    }

    public string UnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }
    public bool IsVisible { get; private set; } = true;
    public bool IsLoaded { get; private set; }
    public AdResponse? Response { get; private set; }

    public event Action? Loaded;
    public event Action<AdError>? FailedToLoad;
    public event Action<AdRevenue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    /// <summary>The strip's height in window pixels (<see cref="AdSize.Height"/> units at <see cref="LocalAds.Density"/>).</summary>
    public float GetHeightInPixels() => Size.Height * LocalAds.Density;

    /// <summary>The strip's width in window pixels.</summary>
    public float GetWidthInPixels() => Size.Width * LocalAds.Density;

    public void LoadAd(AdRequest request)
    {
        if (destroyed) return;
        LocalAds.Fill(UnitId, (r, e) =>
        {
            // Destroy may have run while the fill was pending; the late answer then changes
            // nothing and raises no event.
            if (destroyed) return;
            if (r is null)
            {
                IsLoaded = false;
                // Fill passes an error whenever the response is null.
                FailedToLoad?.Invoke(e!);
                return;
            }
            IsLoaded = true;
            Response = r;
            Loaded?.Invoke();
            // Read after Loaded has run, so a handler that calls Hide there prevents both events.
            if (IsVisible)
            {
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(new AdRevenue(0, "USD"));
            }
        });
    }

    /// <summary>
    /// Once destroyed, the banner stays hidden.
    /// </summary>
    public void Show() => IsVisible = !destroyed;
    public void Hide() => IsVisible = false;

    public void Destroy()
    {
        destroyed = true;
        IsVisible = false;
        LocalAds.Banners.Remove(this);
    }

    /// <summary>The player clicked the strip.</summary>
    public void NotifyClicked()
    {
        if (!IsLoaded) return;
        // One click raises all three at once, in this order.
        Clicked?.Invoke();
        Opened?.Invoke();
        Closed?.Invoke();
    }
}
