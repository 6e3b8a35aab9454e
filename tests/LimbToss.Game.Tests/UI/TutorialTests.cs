/*
 * Checks the hints of the tutorial by reporting phases or asking for texts on the shared
 * TutorialCanvas and reading its label as time is stepped. IsTutorial true means that the tutorial
 * is complete, so a test that wants hints sets it to false first. A hint clears itself after about
 * three seconds, and the weapon hint also stores a flag in the preferences.
 */
using LimbToss.Engine;
using LimbToss.Game.Persistence;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

public sealed class TutorialTests : InterfaceTest
{
    [Fact]
    public void Phase_reports_change_nothing_while_the_tutorial_is_complete()
    {
        var tutorial = TutorialCanvas.Instance;
        Assert.True(tutorial.IsTutorial);
        Assert.False(tutorial.handTutorial!.ActiveSelf);
        tutorial.CheckingTutoralPhase("selection_item");
        Host.StepSeconds(0.5f);
        Assert.Equal("", tutorial.tutorialText!.Text);
        Assert.False(PlayerPrefsOverride.GetBool("tut_weapon_use"));
    }

    [Fact]
    public void Grabbing_a_weapon_hints_the_second_finger_once_when_the_tutorial_runs()
    {
        var tutorial = TutorialCanvas.Instance;
        tutorial.IsTutorial = false;
        // A phase without a hint here: the text must stay empty, so that the hint checked below
        // can only come from "selection_item".
        tutorial.CheckingTutoralPhase("drop_item");
        Host.StepSeconds(0.5f);
        Assert.Equal("", tutorial.tutorialText!.Text);
        tutorial.CheckingTutoralPhase("selection_item");
        Host.StepSeconds(0.5f);
        Assert.Equal("Use your second finger to determine where you want to shoot.", tutorial.tutorialText.Text);
        Assert.True(PlayerPrefsOverride.GetBool("tut_weapon_use"));
        Host.StepSeconds(3f);
        Assert.Equal("", tutorial.tutorialText.Text);
    }

    [Fact]
    public void A_second_hint_within_three_seconds_stays_its_full_three_seconds()
    {
        var tutorial = TutorialCanvas.Instance;
        tutorial.ShowTutorial("first");
        // Counted from the first hint, its own three seconds would end at 3. The check at 4 still
        // finds "second", and the one at 5.2 finds nothing, as the second hint runs from 2 to 5.
        Host.StepSeconds(2f);
        tutorial.ShowTutorial("second");
        Host.StepSeconds(2f);
        Assert.Equal("second", tutorial.tutorialText!.Text);
        Host.StepSeconds(1.2f);
        Assert.Equal("", tutorial.tutorialText.Text);
    }

    [Fact]
    public void The_tool_tutorial_without_objects_says_none_is_available()
    {
        var tutorial = TutorialCanvas.Instance;
        tutorial.ShowToolTutorial();
        Host.StepSeconds(0.5f);
        Assert.False(tutorial.handTutorial!.ActiveSelf);
        Assert.Equal("Object not available.", tutorial.tutorialText!.Text);
    }
}
