using LimbToss.Engine;
using LimbToss.Game.Localisation;
using LimbToss.Game.Spawning;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>
/// Puts the interface into the game scene being built: the canvas manager with both canvases and the
/// popups, the tutorial overlay, and the localisation data with the shipped tables.
/// </summary>
public static class InterfaceScene
{
    /// <summary>The languages in popup order, with their flags.</summary>
    public static LanguageFlag Languages()
    {
        return new LanguageFlag
        {
            Languages = [.. StoredLanguage.Names.Select(static (n, i) => new LanguageFlag.Language { ID = i.ToString(), Name = n, Flag = InterfaceArt.Get("flag_" + n) })],
        };
    }

    /// <summary>
    /// Builds the interface. <paramref name="hasTemplate"/> says which catalogue items the pools can hand
    /// out; only those are listed. Call while building the game scene.
    /// </summary>
    public static CanvasManager Build(Func<PoolName, bool> hasTemplate)
    {
        var languages = Languages();
        var localisation = new GameObject("LanguageLocalizationData").AddComponent<LanguageLocalizationData>(d =>
        {
            d.languageFlag = languages;
            d.languageTranslate = LanguageTables.Shipped();
        });
        _ = localisation;

        var holder = new GameObject("CanvasManager");
        var manager = holder.AddComponent<CanvasManager>(m => m.data = ItemCatalogue.For(hasTemplate));
        holder.AddComponent<DesktopShortcuts>();
        var main = MainMenuCanvas.Build(manager);
        var game = GameMenuCanvas.Build(manager);
        manager.canvas = [main, game];
        manager.popupCanvas = PopupCanvases.Build(languages);

        var tutorial = new GameObject("TutorialCanvas").AddComponent<TutorialCanvas>();
        TutorialOverlay.Build(tutorial);
        return manager;
    }

    /// <summary>Whether the named pool has a template for <paramref name="name"/>.</summary>
    public static bool PoolHasTemplate(PoolName name) => PoolManager.Instance.GetPrefabByName(name) is not null;
}
