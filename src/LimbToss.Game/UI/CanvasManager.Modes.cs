using LimbToss.Engine;
using LimbToss.Game.Powers;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tools;

namespace LimbToss.Game.UI;

// Power, tool, remove, hide and mirroring modes; at most one of the first four is on after any press.
public sealed partial class CanvasManager
{
    static readonly string[] PowerNames = ["Wind", "Gravity", "Lighting", "Fire", "Ice", "Water", "Laser"];
    static readonly string[] ToolNames = ["Rope", "Wood", "Steel", "Spring", "Bandage"];

    /// <summary>Toggles power mode and the power panel; ignored while paused.</summary>
    public void Power()
    {
        if (Paused) return;
        Click();
        AskInterstitial();
        if (IsPower)
        {
            IsPower = false;
            PowerOff();
            return;
        }
        HideSelect();
        IsPower = true;
        ShowPowerPanel(true);
        NotifyTutorial("game_power");
    }

    /// <summary>The power toggle without sound, interstitial or tutorial notice.</summary>
    public void PowerChangeSelection()
    {
        if (Paused) return;
        if (IsPower)
        {
            IsPower = false;
            PowerOff();
            return;
        }
        HideSelect();
        IsPower = true;
        ShowPowerPanel(true);
    }

    void PowerOff()
    {
        HidePowerPanel(false);
        GameManager.Instance.State = Gameplay.Ingame;
        PowerSysterm.Instance.SelectPower(PowerType.None);
        SpawnSystem.Instance.ItemSelect = PoolName.None;
    }

    /// <summary>Chooses a power by its name; an unknown name leaves power mode on with no power and the panel open.</summary>
    public void Power(string power)
    {
        AskInterstitial();
        NotifyTutorial("selection_power");
        SpawnSystem.Instance.ItemSelect = PoolName.None;
        ToolSystem.Instance.ToolSelect = ToolType.None;
        GameManager.Instance.State = Gameplay.Power;
        if (Array.IndexOf(PowerNames, power) < 0) return;
        PowerSysterm.Instance.SelectPower(Enum.Parse<PowerType>(power));
        HidePowerPanel(true);
    }

    public void DisablePower()
    {
        GameManager.Instance.State = Gameplay.Ingame;
        PowerSysterm.Instance.SelectPower(PowerType.None);
        SpawnSystem.Instance.ItemSelect = PoolName.None;
    }

    public void ShowPowerPanel(bool isBoder)
    {
        UiTweens.SlideY(lstPowerPanel, 0f);
        StaticVariable.SetActive(powerSelectObject, isBoder);
    }

    public void HidePowerPanel(bool isBoder)
    {
        UiTweens.SlideY(lstPowerPanel, -800f);
        StaticVariable.SetActive(powerSelectObject, isBoder);
    }

    /// <summary>Toggles tool mode and the tool panel; ignored while paused.</summary>
    public void Tool()
    {
        if (Paused) return;
        Click();
        AskInterstitial();
        if (IsTool)
        {
            IsTool = false;
            ToolOff();
            return;
        }
        HideSelect();
        IsTool = true;
        ShowToolPanel();
        NotifyTutorial("game_tool");
    }

    /// <summary>The tool toggle without sound, interstitial or tutorial notice.</summary>
    public void ToolChangeSelection()
    {
        if (Paused) return;
        if (IsTool)
        {
            IsTool = false;
            ToolOff();
            return;
        }
        HideSelect();
        IsTool = true;
        ShowToolPanel();
    }

    void ToolOff()
    {
        HideToolPanel();
        GameManager.Instance.State = Gameplay.Ingame;
        ToolSystem.Instance.ToolSelect = ToolType.None;
        SpawnSystem.Instance.ItemSelect = PoolName.None;
    }

    /// <summary>Chooses a tool by its name and highlights its button; an unknown name keeps the tool chosen before.</summary>
    public void Tool(string tool)
    {
        AskInterstitial();
        NotifyTutorial("selection_tool");
        SpawnSystem.Instance.ItemSelect = PoolName.None;
        PowerSysterm.Instance.SelectPower(PowerType.None);
        GameManager.Instance.State = Gameplay.Tool;
        if (Array.IndexOf(ToolNames, tool) >= 0) ToolSystem.Instance.ToolSelect = Enum.Parse<ToolType>(tool);
        DisbaleToolSelect(tool);
    }

    public void DisableTool()
    {
        GameManager.Instance.State = Gameplay.Ingame;
        ToolSystem.Instance.ToolSelect = ToolType.None;
        SpawnSystem.Instance.ItemSelect = PoolName.None;
    }

    public void ShowToolPanel() => UiTweens.SlideY(lstToolPanel, 0f);

    public void HideToolPanel()
    {
        UiTweens.SlideY(lstToolPanel, -800f);
        DisbaleToolSelect("");
    }

    /// <summary>Shows the "SelectTool" highlight of the tool button named <paramref name="tool"/> only.</summary>
    public void DisbaleToolSelect(string tool)
    {
        if (toolContent is null) return;
        foreach (var child in toolContent.Children)
            StaticVariable.SetActive(child.GameObject.FindChildByParent("SelectTool"), child.GameObject.Name == tool);
    }

    /// <summary>Toggles remove mode; ignored while paused.</summary>
    public void Remove()
    {
        if (Paused) return;
        Click();
        AskInterstitial();
        ToggleRemove();
    }

    /// <summary>The remove toggle without sound or interstitial.</summary>
    public void RemoveChangeSelection()
    {
        if (Paused) return;
        ToggleRemove();
    }

    void ToggleRemove()
    {
        if (!IsRemove) HideSelect();
        IsRemove = !IsRemove;
        StaticVariable.SetActive(removeSelectObject, IsRemove);
        GameManager.Instance.State = IsRemove ? Gameplay.Remove : Gameplay.Ingame;
    }

    /// <summary>Toggles the hide button; acts while paused, with no sound.</summary>
    public void Hide()
    {
        if (!IsHide) HideSelect();
        IsHide = !IsHide;
        StaticVariable.SetActive(hideSelectObject, IsHide);
    }

    public void ItemReverse()
    {
        itemReverse = !itemReverse;
        StaticVariable.SetActive(reverseSelectObject, itemReverse);
        SpawnSystem.Instance.IsReverse = itemReverse;
    }

    /// <summary>Closes every mode that is on: power, tool, hide, remove, then the tab.</summary>
    public void HideSelect()
    {
        if (IsPower) PowerChangeSelection();
        if (IsTool) ToolChangeSelection();
        if (IsHide) Hide();
        if (IsRemove) RemoveChangeSelection();
        if (isTab) TabSelect("1");
    }
}
