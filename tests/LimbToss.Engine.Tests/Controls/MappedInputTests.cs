/*
 * Runs ControlsMapper into the engine's real input through InputFeedSink and checks what game code
 * would read from the static Input. Each Frame call sends one mouse sample and then steps the
 * host, so the sample is visible as the state of that frame. The test walks through a two-finger
 * gesture from first press to last release.
 */
using System.Numerics;
using LimbToss.Engine.Desktop;

namespace LimbToss.Engine.Tests.Controls;

/// <summary>The mapper feeding the real engine input: what game code sees frame by frame.</summary>
[Collection("Engine")]
public sealed class MappedInputTests : IDisposable
{
    readonly HeadlessHost host = new(new EngineOptions { LogToConsole = false });
    readonly ControlsMapper mapper = new(new InputFeedSink());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The caller passes the buttons of this frame and of the one before, and the edges come from
    /// comparing them; successive calls must therefore agree with each other.
    /// </summary>
    void Frame(Vector2 at, bool left, bool right, bool leftWas, bool rightWas)
    {
        mapper.Update(new MouseSample(at, left, left && !leftWas, !left && leftWas, right, right && !rightWas, !right && rightWas, 0f));
        host.Step();
    }

    [Fact]
    public void Two_finger_aiming_with_the_mouse_reads_as_two_touches()
    {
        Frame(new(100, 100), true, false, false, false);
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        Assert.True(Input.PointerPressed);

        // The cursor has jumped by the time right is pressed, yet finger 0 stays at 100,100 and
        // the new finger begins at the cursor.
        Frame(new(300, 200), true, true, true, false);
        Assert.Equal(2, Input.TouchCount);
        Assert.Equal((0, TouchPhase.Stationary, new Vector2(100, 100)), (Input.GetTouch(0).FingerId, Input.GetTouch(0).Phase, Input.GetTouch(0).Position));
        Assert.Equal((1, TouchPhase.Began), (Input.GetTouch(1).FingerId, Input.GetTouch(1).Phase));

        Frame(new(350, 250), true, true, true, true);
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).Phase);
        Assert.Equal((TouchPhase.Moved, new Vector2(350, 250)), (Input.GetTouch(1).Phase, Input.GetTouch(1).Position));

        Frame(new(350, 250), true, false, true, true);
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(1).Phase);
        // The pointer follows finger 0, which is still down.
        Assert.True(Input.PointerHeld);

        // Plays the part of the cursor warp by returning to 100,100 before left is let go. The
        // ended touch is still counted in this frame and is gone after the next step.
        Frame(new(100, 100), false, false, true, false);
        Assert.Equal(1, Input.TouchCount);
        Assert.Equal((TouchPhase.Ended, new Vector2(100, 100)), (Input.GetTouch(0).Phase, Input.GetTouch(0).Position));
        Assert.True(Input.PointerReleased);
        host.Step();
        Assert.Equal(0, Input.TouchCount);
    }
}
