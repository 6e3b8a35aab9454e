/*
 * Drives UMP's consent gathering from start to end and checks the analytics events, log lines,
 * dialog count and time scale it leaves. Most tests write settings through Run and then call
 * Gather, which starts the routine, answers the dialog if told to, and waits until the
 * continuation has run. Tests that look at the middle of a gathering start the routine themselves.
 * Restart keeps the data folder, so a later launch sees the earlier answer and the analytics file
 * goes on growing.
 */
using System.Collections;
using LimbToss.Engine;
using LimbToss.Game.Services;
using LimbToss.Platform;
using LimbToss.Platform.Consent;

namespace LimbToss.Game.Tests.Services;

public sealed class ConsentFlowTests : IDisposable
{
    ServiceRun? run;
    /// <summary>
    /// Counts the runs of Continuation. Gather waits for it to rise above zero, so a test that
    /// gathers again must reset it first.
    /// </summary>
    int continued;

    static SceneDefinition ConsentScene => new("Loading", _ =>
    {
        new GameObject("Manager").AddComponent<Manager>();
        new GameObject("UMP").AddComponent<UMP>();
        new GameObject("FirebaseManager").AddComponent<FirebaseManager>();
    });

    public void Dispose() => run?.Dispose();

    ServiceRun Run(Action? configure = null) => run = new ServiceRun(ConsentScene, configure);

    /// <summary>
    /// Looked up at each use, so after a Restart it gives the presenter then in place.
    /// </summary>
    static HeadlessConsentPresenter Dialog => (HeadlessConsentPresenter)LocalConsent.Presenter;

    IEnumerator Continuation()
    {
        // An iterator's body runs only when it is stepped, so this counts continuations that were
        // really run, not ones merely handed over.
        continued++;
        yield break;
    }

    /// <summary>Starts a gathering after the first frame, as the ad controller does, and steps until it has ended.</summary>
    void Gather(ConsentAnswer? answer = null)
    {
        run!.Step();
        var ump = UMP.Instance!;
        ump.StartRoutine(ump.DOGatherConsent(Continuation()));
        // With no answer given the dialog is not waited for, so a gathering that does bring one up
        // would stall in the wait below and fail the test.
        if (answer is { } a)
        {
            run.StepUntil(() => Dialog.Pending is not null, what: "the consent dialog");
            Dialog.Answer(a);
        }
        run.StepUntil(() => ump.IsUMPReady && continued > 0, what: "the end of the gathering");
        // Events may still arrive after the gathering has ended: in the "not required" row,
        // ump_loadshow_success follows the status event.
        run.StepSeconds(0.5f);
    }

    /// <summary>
    /// The first value only names the row in the test results; the test discards it.
    /// </summary>
    public static TheoryData<string, bool, string[]> FirstRuns => new()
    {
        { "form needed, accepted", true, ["ump_reset", "ump_check", "ump_loadshow", "ump_loadshow_success", "ump_status_Obtained"] },
        // A settled status ends the gathering at once, before the form call that was already under way answers.
        { "form not required here", false, ["ump_reset", "ump_check", "ump_loadshow", "ump_status_NotRequired", "ump_loadshow_success"] },
    };

    [Theory]
    [MemberData(nameof(FirstRuns))]
    public void A_first_gathering_reports_its_steps_in_order(string _, bool required, string[] expected)
    {
        Run(() => Settings.SetInt(PlatformOptions.ConsentRequiredKey, required ? 1 : 0));
        // Where no form is required no dialog comes up, so passing an answer would make Gather
        // wait for one until it fails.
        Gather(required ? ConsentAnswer.Accept : null);
        Assert.Equal(expected, run!.AnalyticsEvents());
        Assert.Equal(required ? 1 : 0, Dialog.DialogsShown);
        Assert.Equal(1, continued);
    }

    [Theory]
    [InlineData(true, "Obtained")]
    [InlineData(false, "NotRequired")]
    public void A_later_start_finds_consent_gathered_and_shows_no_form(bool required, string status)
    {
        Run(() => Settings.SetInt(PlatformOptions.ConsentRequiredKey, required ? 1 : 0));
        Gather(required ? ConsentAnswer.Decline : null);
        // The analytics file outlives the restart, so the first launch's events are counted here
        // and skipped below.
        var before = run!.AnalyticsEvents().Count;
        continued = 0;
        run.Restart();
        Gather();
        Assert.Equal(["ump_reset", "ump_check", "ump_update_success_" + status, "ump_status_" + status], run.AnalyticsEvents().Skip(before));
        // The count covers the second launch alone: it is zero even in the row where the first
        // launch showed a form.
        Assert.Equal(0, Dialog.DialogsShown);
        Assert.Contains("UMP Update " + status.ToUpperInvariant() + " -- Consent has already been gathered or not required", run.Lines());
    }

    [Fact]
    public void An_update_error_ends_the_gathering_and_still_starts_the_ads()
    {
        Run(() => Settings.SetInt(PlatformOptions.ConsentUpdateErrorKey, 1));
        Gather();
        // The failed update skips the form steps altogether, so there is no ump_loadshow between
        // the check and the status.
        Assert.Equal(["ump_reset", "ump_check", "ump_update_error_Unknown", "ump_status_Unknown"], run!.AnalyticsEvents());
        Assert.True(UMP.Instance!.HasUnknownError);
        Assert.Contains("UMP UNKNOWN --> Consent information could not be updated.", run.Lines(LogLevel.Error));
        Assert.Equal(1, continued);
    }

    [Fact]
    public void A_form_error_is_reported_and_the_gathering_ends()
    {
        Run(() => Settings.SetInt(PlatformOptions.ConsentFormErrorKey, 1));
        Gather();
        Assert.Equal(["ump_reset", "ump_check", "ump_loadshow", "ump_loadshow_error", "ump_status_Required"], run!.AnalyticsEvents());
        Assert.True(UMP.Instance!.HasUnknownError);
        // The status is still Required, so ads may not be requested, yet the continuation runs all
        // the same.
        Assert.False(UMP.Instance.CanRequestAds);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void The_game_stays_frozen_until_the_gathering_ends()
    {
        Run();
        run!.Step();
        var ump = UMP.Instance!;
        ump.StartRoutine(ump.DOGatherConsent(Continuation()));
        // No frame is stepped in between: the routine freezes time as soon as it is started,
        // before its first wait.
        Assert.Equal(0f, Time.TimeScale);
        run.StepUntil(() => Dialog.Pending is not null);
        var frozenAt = Time.GameTime;
        // Frames go on while game time stands still, so three seconds of stepping must leave
        // GameTime exactly where it was.
        run.StepSeconds(3f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(frozenAt, Time.GameTime);
        Assert.False(ump.IsUMPReady);
        Dialog.Answer(ConsentAnswer.Accept);
        run.StepUntil(() => ump.IsUMPReady);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Contains("--------------------------------- Log All Consent Information ---------------------------------", run.Lines());
        Assert.Contains("Consent Status : Obtained", run.Lines());
    }

    [Fact]
    public void A_second_gathering_while_one_runs_only_logs_and_never_continues()
    {
        Run();
        run!.Step();
        var ump = UMP.Instance!;
        var second = 0;
        // A continuation with a counter of its own, so the test can tell which of the two
        // gatherings went on.
        IEnumerator SecondContinuation()
        {
            second++;
            yield break;
        }
        ump.StartRoutine(ump.DOGatherConsent(Continuation()));
        ump.StartRoutine(ump.DOGatherConsent(SecondContinuation()));
        Assert.Contains("UMP UNKNOWN CHECKING", run.Lines(LogLevel.Error));
        run.StepUntil(() => Dialog.Pending is not null);
        Dialog.Answer(ConsentAnswer.Accept);
        run.StepUntil(() => ump.IsUMPReady);
        // An extra second in which a late second continuation would show up in the counts.
        run.StepSeconds(1f);
        Assert.Equal(1, continued);
        Assert.Equal(0, second);
        // The second call stops before its check, so the event is sent once for two calls.
        Assert.Equal(1, run.AnalyticsEvents().Count(e => e == "ump_check"));
    }

    [Fact]
    public void The_answer_is_kept_so_the_form_is_shown_once_across_starts()
    {
        Run();
        Gather(ConsentAnswer.Accept);
        Assert.Equal(1, Dialog.DialogsShown);
        // Two more launches show that the answer also survives a launch in which no form was
        // shown.
        for (var i = 0; i < 2; i++)
        {
            continued = 0;
            run!.Restart();
            Gather();
            Assert.Equal(0, Dialog.DialogsShown);
            Assert.True(LocalConsent.Personalised);
        }
    }
}
