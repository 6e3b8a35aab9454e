/*
 * Checks that TaskUtils.PlayTask takes a task nobody awaits, logs its failure as an error, and
 * stays silent for completed, cancelled and null tasks.
 */
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Util;

namespace LimbToss.Game.Tests.Util;

public sealed class TaskUtilsTests : GameTest
{
    [Fact]
    public void A_failed_task_goes_to_the_log_never_to_the_caller()
    {
        TaskUtils.PlayTask(Task.FromException(new InvalidOperationException("service down")));
        Assert.Contains(Messages(LogLevel.Error), m => m.Contains("service down"));
    }

    [Fact]
    public void A_task_that_fails_later_is_logged_when_it_fails()
    {
        var source = new TaskCompletionSource();
        TaskUtils.PlayTask(source.Task);
        Assert.Empty(Messages(LogLevel.Error));
        source.SetException(new TimeoutException("late failure"));
        // The log is read straight after SetException without stepping a frame, so the failure has
        // to be logged by the time that call returns.
        Assert.Contains(Messages(LogLevel.Error), m => m.Contains("late failure"));
    }

    [Fact]
    public void Completed_cancelled_and_absent_tasks_leave_no_trace()
    {
        TaskUtils.PlayTask(Task.CompletedTask);
        TaskUtils.PlayTask(Task.FromCanceled(new CancellationToken(canceled: true)));
        TaskUtils.PlayTask(null);
        Assert.Empty(Logs);
    }
}
