using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Audio;
using LimbToss.Game.Persistence;
using LimbToss.Game.Services;
using LimbToss.Game.Spawning;
using LimbToss.Game.Util;

namespace LimbToss.Game.UI;

/// <summary>
/// The player's control surface in the game scene: canvases, tab, power and tool panels, mode toggles,
/// map choice, popups, the character counter and the rating prompt. It holds no game logic: each action
/// writes its choice into the singleton that does the work. Public actions are bound to buttons.
/// </summary>
public sealed partial class CanvasManager : MonoSingleton<CanvasManager>
{
    // The game frame opens the first-run popups through its links; this panel is what answers them.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed) return;
        FrameLinks.ShowLanguage = ShowLanguage;
        FrameLinks.ShowBorn = ShowBorn;
    }

    public PopupCanvas[] popupCanvas = [];

    /// <summary>The popup currently requested; None when none is.</summary>
    [NoClone] public Popup popup = Popup.None;

    /// <summary>The top-level canvases, each named after its canvas name + "UICanvas", each with a fade group.</summary>
    public GameObject[] canvas = [];

    public Label? tmp_NumberOfCharacter;
    [NoClone] public int numberOfCharacter;

    /// <summary>One button per map, named "Map_" + map name; child 0 is its selection frame.</summary>
    public GameObject[] mapUIObjects = [];

    /// <summary>The in-game menu buttons; index 6 is the fold button, whose child 0 is the arrow.</summary>
    public UiRect[] buttonMenuRects = [];

    [NoClone] public bool IsMenuShow = true;

    public ItemDescriptionData data = new();
    public Label? tabText;
    public UiRect? tabPanel;
    public GameObject? flipButton;
    public GameObject? itemPrefab;
    public Transform? itemParent;
    [NoClone] public bool isTab;
    [NoClone] public bool itemReverse;
    public GameObject? reverseSelectObject;
    [NoClone] public string previeusTabId = "";
    [NoClone] public string tabState = "";

    [NoClone] public bool IsPower;
    public GameObject? powerSelectObject;
    public UiRect? lstPowerPanel;

    [NoClone] public bool IsTool;
    public UiRect? lstToolPanel;
    public Transform? toolContent;

    [NoClone] public bool IsRemove;
    public GameObject? removeSelectObject;

    [NoClone] public bool IsHide;
    public GameObject? hideSelectObject;

    /// <summary>The player has answered the rating prompt; read from "Rate" before the first frame.</summary>
    [NoClone] public bool IsRate;

    /// <summary>Play time before the next rating prompt, seconds.</summary>
    public float TimeAfterShowRate = 490f;

    /// <summary>Play time counted towards the rating prompt, seconds; the rating popup resets it when it closes.</summary>
    [NoClone] public float TimerRate;

    bool Paused => GameManager.Instance.GameState == GameState.Pause;

    static void Click() => SoundManager.Instance.PlayInterface(Sound.Click);

    static void AskInterstitial() => AdManager.Instance.ShowInterstitialAdWithSpaceTime(null);

    static void NotifyTutorial(string phase) => TutorialCanvas.Instance.CheckingTutoralPhase(phase);

    protected override void OnEnable()
    {
        GameEvent.OnItemSelected += Item;
        GameEvent.OnTouchPBegan += OnTouchBegan;
    }

    protected override void OnDisable()
    {
        GameEvent.OnItemSelected -= Item;
        GameEvent.OnTouchPBegan -= OnTouchBegan;
    }

    protected override void OnStart()
    {
        IsRate = PlayerPrefsOverride.GetBool("Rate");
        // The map chosen on an earlier run is chosen again, quietly.
        if (Settings.GetString(MapKey, "") is { Length: > 0 } kept) ShowMap(kept);
    }

    protected override void OnUpdate()
    {
        var spawn = SpawnSystem.Instance;
        if (spawn.NumberOfCharacter != numberOfCharacter)
        {
            numberOfCharacter = spawn.NumberOfCharacter;
            if (tmp_NumberOfCharacter is not null)
                tmp_NumberOfCharacter.Text = string.Format("{0} / {1}", spawn.NumberOfCharacter, spawn.MaxNumberOfCharacter);
        }
        CaculateRateUI();
    }

    void CaculateRateUI()
    {
        if (IsRate) return;
        TimerRate += Time.DeltaTime;
        if (TimerRate <= TimeAfterShowRate) return;
        TimeAfterShowRate = GameRandom.Range(490f, 600f);
        ShowPopup(Popup.RateUs);
    }

    // Game flow.

    /// <summary>Leaves the main menu and starts play with one human at the world origin.</summary>
    public void StartGame()
    {
        Click();
        SpawnSystem.Instance.SpawnWithId(Vector3.Zero, PoolName.Character);
        AdManager.Instance.ShowBannerAd();
        SelectCanvas("Game");
        ShowMenu();
        TabSelect("Firearrms");
        GameManager.Instance.State = Gameplay.Ingame;
        Manager.Instance.ResetSpaceTimeInterstitalAd();
    }

    /// <summary>Back to the main menu; ignored while paused.</summary>
    public void Home()
    {
        if (Paused) return;
        Click();
        AskInterstitial();
        HideSelect();
        AdManager.Instance.HideBannerAd();
        SelectCanvas("Main");
        GameManager.Instance.State = Gameplay.None;
        SpawnSystem.Instance.ClearAllObject();
    }

    /// <summary>Removes every spawned object; ignored while paused.</summary>
    public void Clear()
    {
        if (Paused) return;
        Click();
        HideSelect();
        AskInterstitial();
        SpawnSystem.Instance.ClearAllObject();
        NotifyTutorial("game_reset");
    }

    /// <summary>Reloads the first scene.</summary>
    public void Reset() => GameManager.Instance.ResetGame();

    /// <summary>Freezes time; no click sound.</summary>
    public void Pause()
    {
        Time.TimeScale = 0f;
        GameManager.Instance.GameState = GameState.Pause;
    }

    /// <summary>Resumes time at scale 1, whatever it was before the pause.</summary>
    public void Play()
    {
        Click();
        Time.TimeScale = 1f;
        GameManager.Instance.GameState = GameState.Default;
    }

    public void Setting()
    {
        Click();
        ShowPopup(Popup.Setting);
    }

    public void ShowRate()
    {
        Click();
        ShowPopup(Popup.RateUs);
    }

    /// <summary>Shows the canvas named <paramref name="canvasName"/> + "UICanvas" and fades out the others.</summary>
    public void SelectCanvas(string canvasName)
    {
        var wanted = canvasName + "UICanvas";
        foreach (var root in canvas)
        {
            if (root is null) continue;
            var group = root.GetComponent<FadeGroup>();
            if (root.Name == wanted)
            {
                root.SetActive(true);
                if (group is null) continue;
                group.Interactable = true;
                UiTweens.Fade(group, 1f);
            }
            else if (root.ActiveSelf)
            {
                if (group is null)
                {
                    root.SetActive(false);
                    continue;
                }
                // A canvas on its way out takes no more clicks: a second press of Play while the menu fades
                // would start the game again and drop another human.
                group.Interactable = false;
                UiTweens.Fade(group, 0f).OnComplete(() => root.SetActive(false));
            }
        }
    }

    /// <summary>The setting that keeps the chosen map from one run of the game to the next.</summary>
    public const string MapKey = "Map";

    /// <summary>Chooses the map by name, and keeps it for the next run; an unknown name chooses Default. Acts while paused.</summary>
    public void MapSelect(string mapName)
    {
        Click();
        ShowMap(mapName);
        Settings.SetString(MapKey, EnumNames<GameMap>.Of(GameManager.Instance.Map));
    }

    void ShowMap(string mapName)
    {
        GameManager.Instance.Map = StaticVariable.ToEnum(mapName, GameMap.Default);
        var wanted = "Map_" + mapName;
        foreach (var button in mapUIObjects)
        {
            if (button is null || button.Transform.ChildCount == 0) continue;
            button.Transform.GetChild(0).GameObject.SetActive(button.Name == wanted);
        }
    }

    // Popups.

    /// <summary>Requests <paramref name="p"/>: it shows itself and every other popup hides itself.</summary>
    public void ShowPopup(Popup p) => ShowPopup(p, null);

    /// <summary>As <see cref="ShowPopup(Popup)"/>; the popup that shows runs <paramref name="afterPopup"/> once when it closes.</summary>
    public void ShowPopup(Popup p, Action? afterPopup)
    {
        if (p == popup) return;
        popup = p;
        foreach (var canvasPopup in popupCanvas) canvasPopup?.Show(p, afterPopup);
    }

    public void ShowLanguage(Action? afterPopup) => ShowPopup(Popup.Language, afterPopup);

    public void ShowBorn(Action? afterPopup) => ShowPopup(Popup.Born, afterPopup);

    /// <summary>Called by a popup when it closes.</summary>
    public void HidePopup(Popup p)
    {
        if (p == popup) popup = Popup.None;
    }
}
