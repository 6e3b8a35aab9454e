/*
 * Checks that a pressed button is locked for half a second of game time. The scene holds one
 * button with AntiSpamClick on it, and a handler counts the presses that get through. Press plays
 * a whole click, after which the tests step the host and read Interactable and the count with time
 * running, stopped, or the button hidden.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Frame;

public sealed class AntiSpamClickTests : GameTest
{
    static readonly Vector2 OnButton = new(30f, 30f);
    int presses;
    Button button = null!;

    protected override SceneDefinition[] Scenes => [new("Menu", _ =>
    {
        var canvas = Ui.CreateCanvas("Interface");
        var rect = Ui.CreateRect(canvas.GameObject, "Play", Vector2.Zero, Vector2.Zero, new Vector2(200f, 200f));
        rect.GameObject.AddComponent<Image>();
        rect.GameObject.AddComponent<Button>();
        rect.GameObject.AddComponent<AntiSpamClick>();
    })];

    public AntiSpamClickTests()
    {
        Host.FrameTime = 0.05f;
        Host.Step();
        // The button can be looked up only after the first step has brought the scene up.
        button = GameObject.FindObjectOfType<Button>()!;
        button.Pressed += () => presses++;
    }

    /// <summary>
    /// Down and up fall on separate frames, so one click takes 0.1 s of game time.
    /// </summary>
    void Press()
    {
        Host.PointerDown(OnButton);
        Host.Step();
        Host.PointerUp(OnButton);
        Host.Step();
    }

    [Fact]
    public void A_press_turns_the_button_off_for_half_a_second_of_game_time_so_a_second_press_does_nothing()
    {
        Press();
        Assert.False(button.Interactable);
        Host.StepSeconds(0.2f);
        Press();
        Assert.Equal(1, presses);

        // The ignored click took 0.1 s, so 0.55 s have passed since the first. The button is back
        // on, which shows that the ignored click did not start the wait again.
        Host.StepSeconds(0.25f);
        Assert.True(button.Interactable);
        Press();
        Assert.Equal(2, presses);
    }

    [Fact]
    public void The_wait_stands_still_while_time_is_stopped()
    {
        Press();
        Time.TimeScale = 0f;
        Host.StepSeconds(2f);
        Assert.False(button.Interactable);

        Time.TimeScale = 1f;
        Host.StepSeconds(0.55f);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_button_hidden_during_its_wait_is_pressable_again_when_shown()
    {
        Press();
        button.GameObject.SetActive(false);
        Host.StepSeconds(1f);
        button.GameObject.SetActive(true);
        Host.Step();

        Assert.True(button.Interactable);
        Press();
        Assert.Equal(2, presses);
    }
}
