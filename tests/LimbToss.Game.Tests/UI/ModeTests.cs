/*
 * Checks how the interface's modes (tab, power, tool, remove, hide) exclude one another and set
 * the game state, and how names passed by buttons choose a power, tool or map. It also covers
 * pausing, the character counter and the rating prompt. The tests call CanvasManager as the
 * buttons would, then compare its flags with the state held by GameManager, SpawnSystem,
 * PowerSysterm and ToolSystem.
 */
using LimbToss.Engine;
using LimbToss.Game.Powers;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tools;

namespace LimbToss.Game.Tests.UI;

public sealed class ModeTests : InterfaceTest
{
    [Fact]
    public void Turning_a_mode_on_closes_the_others()
    {
        Canvas.TabSelect("Firearrms");
        Canvas.Power();
        Assert.True(Canvas.IsPower);
        Assert.False(Canvas.isTab);
        Canvas.Tool();
        Assert.False(Canvas.IsPower);
        Assert.True(Canvas.IsTool);
        Canvas.Remove();
        Assert.False(Canvas.IsTool);
        Assert.True(Canvas.IsRemove);
        Assert.True(Canvas.removeSelectObject!.ActiveSelf);
        Assert.Equal(Gameplay.Remove, GameManager.Instance.State);
        Canvas.Hide();
        Assert.False(Canvas.IsRemove);
        Assert.True(Canvas.IsHide);
        // Leaving remove mode for hide puts the state back to Ingame; hide has no state of its own
        // here.
        Assert.Equal(Gameplay.Ingame, GameManager.Instance.State);
    }

    [Fact]
    public void HideSelect_closes_every_mode_that_is_on()
    {
        Canvas.TabSelect("Firearrms");
        // The flags are set directly because the mode methods close one another and would not
        // leave four on together.
        Canvas.IsPower = Canvas.IsTool = Canvas.IsHide = Canvas.IsRemove = true;
        Canvas.HideSelect();
        Assert.False(Canvas.IsPower || Canvas.IsTool || Canvas.IsHide || Canvas.IsRemove || Canvas.isTab);
        Assert.False(Canvas.hideSelectObject!.ActiveSelf);
        Assert.Equal(Gameplay.Ingame, GameManager.Instance.State);
    }

    [Theory]
    [InlineData("Wind", PowerType.Wind)]
    [InlineData("Lighting", PowerType.Lighting)]
    [InlineData("Laser", PowerType.Laser)]
    [InlineData("Lightning", PowerType.None)]
    [InlineData("wind", PowerType.None)]
    public void Powers_are_chosen_by_exact_name(string name, PowerType expected)
    {
        Canvas.Power();
        // Lets the panel finish opening, so that the final position shows what choosing a name did
        // to it.
        Host.StepSeconds(0.35f);
        Canvas.Power(name);
        Host.StepSeconds(0.35f);
        Assert.Equal(expected, PowerSysterm.Instance.PowerSelect);
        // Holds for unknown names too: the mode stays on with no power chosen.
        Assert.Equal(Gameplay.Power, GameManager.Instance.State);
        Assert.True(Canvas.IsPower);
        Assert.True(Canvas.powerSelectObject!.ActiveSelf);
        // A known power sends the panel away; an unknown one leaves it open.
        Assert.Equal(expected == PowerType.None ? 0f : -800f, Y(Canvas.lstPowerPanel!), 2);
    }

    [Theory]
    [InlineData("Rope", ToolType.Rope)]
    [InlineData("Bandage", ToolType.Bandage)]
    [InlineData("Glue", ToolType.Steel)]
    public void Tools_are_chosen_by_name_and_an_unknown_name_keeps_the_last(string name, ToolType expected)
    {
        Canvas.Tool();
        // Gives the unknown name an earlier choice to keep.
        Canvas.Tool("Steel");
        Canvas.Tool(name);
        Assert.Equal(expected, ToolSystem.Instance.ToolSelect);
        Assert.Equal(Gameplay.Tool, GameManager.Instance.State);
        var lit = Canvas.toolContent!.Children.Where(c => c.GameObject.FindChildByParent("SelectTool")!.ActiveSelf).Select(c => c.GameObject.Name);
        // For "Glue" the tool stays Steel yet no button is lit, so the highlight does not follow
        // the kept choice.
        Assert.Equal(name == "Glue" ? [] : new[] { name }, lit);
    }

    [Theory]
    [InlineData(PoolName.AK47, Gameplay.Spawn)]
    [InlineData(PoolName.None, Gameplay.Ingame)]
    public void Selecting_an_item_clears_power_and_tool(PoolName item, Gameplay state)
    {
        Canvas.Power("Fire");
        // The choice goes through the event that item buttons share. PoolName.None is a valid
        // argument that ends in Ingame instead of Spawn.
        GameEvent.OnItemSelectedMethod(item);
        Assert.Equal(state, GameManager.Instance.State);
        Assert.Equal(item, SpawnSystem.Instance.ItemSelect);
        Assert.Equal(PowerType.None, PowerSysterm.Instance.PowerSelect);
        Assert.Equal(ToolType.None, ToolSystem.Instance.ToolSelect);
    }

    [Fact]
    public void While_paused_only_the_documented_actions_act()
    {
        Canvas.Pause();
        Assert.Equal(0f, Time.TimeScale);
        Canvas.TabSelect("Firearrms");
        Canvas.Power();
        Canvas.Tool();
        Canvas.Remove();
        // The four calls above were ignored, while hide, reverse and map choice below still take
        // effect.
        Assert.False(Canvas.isTab || Canvas.IsPower || Canvas.IsTool || Canvas.IsRemove);
        Canvas.Hide();
        Canvas.ItemReverse();
        Canvas.MapSelect("Autumn");
        Assert.True(Canvas.IsHide);
        Assert.True(SpawnSystem.Instance.IsReverse);
        Assert.Equal(GameMap.Autumn, GameManager.Instance.Map);
        // A value that is neither paused nor normal shows that Play sets the scale to exactly 1.
        Time.TimeScale = 0.5f;
        Canvas.Play();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(GameState.Default, GameManager.Instance.GameState);
    }

    [Theory]
    [InlineData("Space", GameMap.Space, "Map_Space")]
    [InlineData("Moon", GameMap.Default, null)]
    public void MapSelect_frames_only_the_named_map(string name, GameMap map, string? framed)
    {
        Canvas.MapSelect(name);
        Assert.Equal(map, GameManager.Instance.Map);
        // The first child of a map card is its frame. An unknown name such as "Moon" lights none
        // and leaves the map at Default.
        var lit = Canvas.mapUIObjects.Where(b => b.Transform.GetChild(0).GameObject.ActiveSelf).Select(b => b.Name);
        Assert.Equal(framed is null ? [] : new[] { framed }, lit);
    }

    [Fact]
    public void The_counter_is_written_only_when_the_count_changes()
    {
        var label = Canvas.tmp_NumberOfCharacter!;
        SpawnSystem.Instance.NumberOfCharacter = 2;
        Host.Step();
        Assert.Equal("2 / 10", label.Text);
        // A marker text: if the label were rewritten each frame, the marker would be gone after
        // three steps.
        label.Text = "untouched";
        Host.Step(3);
        Assert.Equal("untouched", label.Text);
        SpawnSystem.Instance.NumberOfCharacter = 3;
        Host.Step();
        Assert.Equal("3 / 10", label.Text);
    }

    [Fact]
    public void The_rating_prompt_counts_play_time_only_and_draws_a_new_threshold()
    {
        Canvas.TimeAfterShowRate = 1f;
        Canvas.TimerRate = 0f;
        Time.TimeScale = 0f;
        // The host keeps stepping at time scale 0, so frames pass but the timer must not move.
        Host.StepSeconds(2f);
        Assert.Equal(0f, Canvas.TimerRate);
        Time.TimeScale = 1f;
        // Passes the 1 s threshold, which opens the prompt and draws the next one between 490 and
        // 600.
        Host.StepSeconds(1.1f);
        Assert.Equal(Popup.RateUs, Canvas.popup);
        Assert.True(PopupOf<Game.UI.PopupRate>().IsActive);
        Assert.InRange(Canvas.TimeAfterShowRate, 490f, 600f);

        PopupOf<Game.UI.PopupRate>().Rate1Star();
        Assert.True(Canvas.IsRate);
        Canvas.TimeAfterShowRate = 0.1f;
        // Once rated, the timer stands still, so even a threshold of 0.1 s brings no second
        // prompt.
        var counted = Canvas.TimerRate;
        Host.StepSeconds(1f);
        Assert.Equal(counted, Canvas.TimerRate);
        Assert.Equal(Popup.None, Canvas.popup);
    }
}
