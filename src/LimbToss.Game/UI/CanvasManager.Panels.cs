using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Powers;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tools;
using LimbToss.Game.Util;

namespace LimbToss.Game.UI;

// The tab panel, the menu rows and the item selection.
public sealed partial class CanvasManager
{
    static readonly (string Id, WeaponType Type)[] Tabs =
    [
        ("Character", WeaponType.None),
        ("Explosives", WeaponType.Explosives),
        ("Firearrms", WeaponType.Gun),
        ("Stabbing", WeaponType.Melee),
        ("Vehicle", WeaponType.Vehicle),
        ("Machine", WeaponType.Machine),
    ];

    /// <summary>The category a tab id lists, or null for an id outside the tab table.</summary>
    public static WeaponType? TabCategory(string tabId)
    {
        foreach (var (id, type) in Tabs)
            if (id == tabId) return type;
        return null;
    }

    /// <summary>
    /// Opens, switches or closes a category tab. The empty id folds or unfolds the menu; "1" or the id of
    /// the open tab closes it. Ignored while paused.
    /// </summary>
    public void TabSelect(string tabId)
    {
        if (Paused) return;
        tabId ??= "";
        if (tabId.Length == 0)
        {
            HideTab();
            Click();
            if (IsMenuShow) HideMenu();
            else ShowMenu();
            isTab = false;
            return;
        }
        if (tabId == previeusTabId || tabId == "1")
        {
            HideTab();
            previeusTabId = "";
            isTab = false;
            Item(PoolName.None);
            return;
        }
        StaticVariable.Hide(flipButton);
        if (itemParent is not null)
            for (var i = itemParent.ChildCount - 1; i >= 0; i--)
                PoolByID.Instance.PushToPool(itemParent.GetChild(i).GameObject, true);
        if (!isTab) HideSelect();
        isTab = true;
        if (TabCategory(tabId) is { } type)
        {
            Click();
            SpawnItemUI(type);
        }
        else isTab = false;
        Item(PoolName.None);
        AskInterstitial();
        ShowTab();
        if (tabText is not null) tabText.Text = tabId;
        previeusTabId = tabId;
    }

    void SpawnItemUI(WeaponType type)
    {
        var first = true;
        foreach (var entry in data.itemDescriptions)
        {
            if (entry.type != type) continue;
            var button = PoolByID.Instance.GetPrefab<ItemUI>(itemPrefab, itemParent);
            if (button is null) continue;
            button.Init(entry);
            if (!first) continue;
            first = false;
            button.OnItemSelected(entry.name);
            var name = entry.name;
            CoroutineUtils.PlayCoroutine(() =>
            {
                GameManager.Instance.State = Gameplay.Spawn;
                SpawnSystem.Instance.ItemSelect = name;
            }, 0.1f);
        }
    }

    public void ShowTab()
    {
        if (tabState == "show") return;
        tabState = "show";
        UiTweens.SlideX(tabPanel, 600f);
    }

    public void HideTab()
    {
        if (tabState == "hide") return;
        tabState = "hide";
        UiTweens.SlideX(tabPanel, 0f);
    }

    /// <summary>Spreads the menu buttons over two rows of seven places.</summary>
    public void ShowMenu()
    {
        IsMenuShow = true;
        for (var i = 0; i < buttonMenuRects.Length; i++)
        {
            var j = i > 6 ? i - 7 : i;
            UiTweens.SlideX(buttonMenuRects[i], 75f + 125f * j);
        }
        TurnArrow(0f);
    }

    /// <summary>Stacks every menu button at the first place.</summary>
    public void HideMenu()
    {
        IsMenuShow = false;
        foreach (var rect in buttonMenuRects) UiTweens.SlideX(rect, 75f);
        TurnArrow(180f);
    }

    void TurnArrow(float yDegrees)
    {
        if (buttonMenuRects.Length <= 6 || buttonMenuRects[6] is not { } fold || fold.Transform.ChildCount == 0) return;
        var arrow = fold.Transform.GetChild(0);
        var euler = arrow.LocalEulerAngles;
        arrow.LocalEulerAngles = new Vector3(euler.X, yDegrees, euler.Z);
    }

    /// <summary>Handler of the item-selected event: the item becomes the one to spawn.</summary>
    public void Item(PoolName item)
    {
        GameManager.Instance.State = Gameplay.Spawn;
        PowerSysterm.Instance.SelectPower(PowerType.None);
        ToolSystem.Instance.ToolSelect = ToolType.None;
        SpawnSystem.Instance.ItemSelect = item;
        if (item == PoolName.None) GameManager.Instance.State = Gameplay.Ingame;
    }

    /// <summary>A touch began on the play field: the tab panel closes, the chosen item stays chosen.</summary>
    void OnTouchBegan(Vector2 point)
    {
        if (isTab)
        {
            HideTab();
            previeusTabId = "";
            isTab = false;
        }
        if (IsTool && ToolSystem.Instance.ToolSelect == ToolType.None)
        {
            IsTool = false;
            HideToolPanel();
        }
    }
}
