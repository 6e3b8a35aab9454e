using LimbToss.Engine;
using LimbToss.Game.Persistence;

namespace LimbToss.Game.UI;

/// <summary>The rating request; rating opens the store page of the game.</summary>
public sealed class PopupRate : PopupCanvas
{
    /// <summary>The store's package identifier of the game.</summary>
    public string packageName = "com.quillbarrow.limbtoss";

    /// <summary>The string setting that holds the store's address up to the app-details path.</summary>
    public const string StoreAddressKey = "store.address";

    public const string DefaultStoreAddress = "https://play.google.com";

    /// <summary>The store's address up to the app-details path; a setting, so a build for another store changes it without code.</summary>
    public static string StoreAddress => Settings.GetString(StoreAddressKey, DefaultStoreAddress);

    /// <summary>The store's app-details page for <see cref="packageName"/>.</summary>
    public string StoreUrl() => StoreAddress.TrimEnd('/') + "/store/apps/details?id=" + Uri.EscapeDataString(packageName);

    public void Rate()
    {
        PlayerPrefsOverride.SetBool("Rate", true);
        Application.OpenUrl(StoreUrl());
        CanvasManager.Instance.IsRate = true;
        base.Hide();
    }

    public void Rate1Star()
    {
        PlayerPrefsOverride.SetBool("Rate", true);
        CanvasManager.Instance.IsRate = true;
        base.Hide();
    }

    /// <summary>Closing restarts the rating count.</summary>
    public override void Hide()
    {
        CanvasManager.Instance.TimerRate = 0f;
        base.Hide();
    }
}
