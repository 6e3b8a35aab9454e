using LimbToss.Engine;
using LimbToss.Game.Localisation;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>
/// Puts the interface into the game scene being built: the canvas manager with both canvases and the
/// popups, the native ad's request and card, the tutorial overlay, and the localisation data with the
/// shipped tables.
/// </summary>
public static class InterfaceScene
{
    /// <summary>The languages in popup order, with their flags.</summary>
    public static LanguageFlag Languages()
    {
        return new LanguageFlag
        {
            Languages =
            [
                .. StoredLanguage.Names.Select(static (n, i) => new LanguageFlag.Language
                {
                    ID = i.ToString(), Name = n, OwnName = StoredLanguage.OwnNames[i], Flag = InterfaceArt.Get("flag_" + n),
                }),
            ],
        };
    }

    /// <summary>Builds the interface, its catalogue listing every item whose template is built. Call while building the game scene.</summary>
    public static CanvasManager Build()
    {
        var languages = Languages();
        var localisation = new GameObject("LanguageLocalizationData").AddComponent<LanguageLocalizationData>(d =>
        {
            d.languageFlag = languages;
            d.languageTranslate = LanguageTables.Shipped();
        });
        _ = localisation;

        var holder = new GameObject("CanvasManager");
        var manager = holder.AddComponent<CanvasManager>(m => m.data = ItemCatalogue.Data());
        holder.AddComponent<DesktopShortcuts>();
        var main = MainMenuCanvas.Build(manager);
        // The card sits in the menu's area like its buttons, clear of the banner as they are.
        var menuArea = main.Transform.Find(UiKit.SafeAreaName)!.GameObject;
        Services.NativeAdCard.Build(menuArea, Rect(menuArea, "Play"), Rect(menuArea, "Map_" + MainMenuCanvas.Maps[^1].Map));
        var game = GameMenuCanvas.Build(manager);
        manager.canvas = [main, game];
        manager.popupCanvas = PopupCanvases.Build(languages);

        var tutorial = new GameObject("TutorialCanvas").AddComponent<TutorialCanvas>();
        TutorialOverlay.Build(tutorial);
        return manager;
    }

    static Engine.UI.UiRect? Rect(GameObject canvas, string child) => canvas.Transform.Find(child)?.GameObject.GetComponent<Engine.UI.UiRect>();
}
