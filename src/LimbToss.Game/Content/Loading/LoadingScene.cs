using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Audio;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Services;

namespace LimbToss.Game.Content.Loading;

/// <summary>
/// Scene 0, the first scene the game opens: the whole-run singletons (manager with the loading screen,
/// consent controller, analytics, ads with the banner's placeholder, music) and nothing else. When the
/// scene is opened again after a reset, the singletons that come with it find their slots taken and
/// remove themselves, and a scene starter takes the player straight back to the game scene.
/// </summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    /// <summary>Sort order of the canvas that holds the banner's placeholder, under the loading screen.</summary>
    public const int BannerSortOrder = 400;

    /// <summary>Builds the scene; the build list's entry for scene 0.</summary>
    public static SceneDefinition Definition => new(Name, Build);

    public static void Build(Engine.Scene scene)
    {
        // The loading screen belongs to the first manager and is not shown again after a reset.
        if (Manager.HasInstance) new GameObject("InitalizedScene").AddComponent<InitalizedScene>();
        BuildWholeRunSingletons(withLoadingScreen: true);
    }

    /// <summary>
    /// The whole-run singletons, in the order they lean on each other. A start that skips this scene and
    /// opens the game scene straight away builds them first, without the loading screen, so that the game
    /// scene finds them instead of making temporary ones.
    /// </summary>
    public static void BuildWholeRunSingletons(bool withLoadingScreen)
    {
        var managerObject = new GameObject("Manager");
        var manager = managerObject.AddComponent<Manager>();
        if (withLoadingScreen) manager.loadingCanvas = LoadingScreen.Build(managerObject);

        new GameObject("UMP").AddComponent<UMP>();
        new GameObject("FirebaseManager").AddComponent<FirebaseManager>();

        var adsObject = new GameObject("AdManager");
        var ads = adsObject.AddComponent<AdManager>();
        ads._bannerOverlay = BuildBannerOverlay(adsObject);

        var musicObject = new GameObject("MusicManager");
        var channel = musicObject.AddComponent<AudioSource>();
        musicObject.AddComponent<MusicManager>(m =>
        {
            m.audioSource = channel;
            m.musics = MusicRows();
        });
    }

    /// <summary>The music table: every track the game's audio library has.</summary>
    static MusicManager.MusicTable[] MusicRows()
    {
        var rows = new List<MusicManager.MusicTable>();
        foreach (var music in Enum.GetValues<Music>())
        {
            var clip = GameAudioLibrary.Music(music.ToString());
            if (clip is not null) rows.Add(new MusicManager.MusicTable { music = music, clip = clip });
        }
        return rows.ToArray();
    }

    /// <summary>A dark strip along the bottom that keeps the game's interface clear of the banner; hidden until play.</summary>
    static UiRect BuildBannerOverlay(GameObject owner)
    {
        var root = GameObject.CreateChild(owner, "Banner Canvas");
        root.AddComponent<UiRect>();
        root.AddComponent<Canvas>(c => c.SortOrder = BannerSortOrder);
        var strip = Ui.CreatePanel(root, "Banner Overlay", new Vector2(0f, 100f), Palette.Ink);
        var rect = strip.Rect;
        rect.AnchorMin = new Vector2(0f, 0f);
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = new Vector2(0f, 50f);
        strip.GameObject.SetActive(false);
        return rect;
    }
}
