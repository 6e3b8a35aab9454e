/*
 * Checks the three touch queries frame by frame, collecting their answers as text after chosen
 * steps and comparing the whole list at the end.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Frame;

public sealed class TouchHandleTests : GameTest
{
    [Fact]
    public void The_queries_follow_the_phase_of_the_first_touch_and_are_false_without_one()
    {
        var touch = TouchHandle.Instance;
        string Phase() => $"{touch.IsTouchBegan()} {touch.IsTouchMoved()} {touch.IsTouchEnded()}";
        var seen = new List<string>();

        Host.Step();
        seen.Add(Phase());
        Host.TouchDown(new Vector2(5f, 5f));
        Host.Step();
        seen.Add(Phase());
        Host.Step();
        seen.Add(Phase());
        Host.TouchUp(new Vector2(5f, 5f));
        Host.Step();
        seen.Add(Phase());
        // A cancelled touch must not read as an ended one. With the first finger gone, finger 1 is
        // the only touch, and its cancel leaves the three queries false.
        Host.TouchDown(new Vector2(5f, 5f), fingerId: 1);
        Host.Step();
        Host.TouchCancel(new Vector2(5f, 5f), fingerId: 1);
        Host.Step();
        seen.Add(Phase());

        Assert.Equal(["False False False", "True False False", "False True False", "False False True", "False False False"], seen);
    }
}
