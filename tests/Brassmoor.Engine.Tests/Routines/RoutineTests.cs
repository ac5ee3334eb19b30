/*
 * Checks when the engine's routines resume and what ends them, by stepping a headless host frame
 * by frame. Several tests start a routine from Runner.Noting, which adds the frame number to
 * _frames at its start and after its waits, and compare that list with the frames expected. Others
 * keep the handle that StartRoutine returns and watch IsRunning, or read _count as a tally of
 * resumes. A routine runs up to its first yield inside StartRoutine, so frame 0 is noted before
 * the host has stepped at all.
 */
using System.Collections;
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    private readonly Runner _runner;
    private readonly List<int> _frames = new();

    public RoutineTests() => _runner = Runner.Make();

    /// <summary>
    /// The non-zero waits last 0.5 s and a step is 0.1 s, so full speed takes 5 frames, while half
    /// speed adds only 0.05 s a frame and takes 10. A scale of 0 freezes the scaled wait but not
    /// the real-time one. The -1 marks a routine that must not resume within the 20 frames stepped,
    /// and a zero wait still costs one frame.
    /// </summary>
    public static TheoryData<string, float, int> TimedWaits => new()
    {
        // wait, time scale, frame (at 10 frames a second) the routine resumes in
        { "next", 1f, 1 },
        { "seconds", 1f, 5 },
        { "seconds", 0.5f, 10 },
        { "seconds", 0f, -1 },
        { "realtime", 0f, 5 },
        { "zero", 1f, 1 },
    };

    [Theory]
    [MemberData(nameof(TimedWaits))]
    public void Waits_resume_on_the_frame_their_time_has_passed(string kind, float timeScale, int expectedFrame)
    {
        Time.TimeScale = timeScale;
        object? wait = kind switch
        {
            "next" => null,
            "seconds" => new WaitForSeconds(0.5f),
            "realtime" => new WaitForSecondsRealtime(0.5f),
            _ => new WaitForSeconds(0f),
        };
        _runner.StartRoutine(Runner.Noting(_frames, wait));
        Assert.Equal(new[] { 0 }, _frames);

        Host.Step(20, 0.1f);
        Assert.Equal(expectedFrame < 0 ? new[] { 0 } : new[] { 0, expectedFrame }, _frames);
    }

    [Fact]
    public void Scaled_wait_counts_clamped_frame_time()
    {
        _runner.StartRoutine(Runner.Noting(_frames, new WaitForSeconds(0.3f)));
        // Unclamped, one 5 s frame would finish the 0.3 s wait at once. Resuming on the third
        // frame and not the second means a frame counts for at least 0.1 s but less than 0.15 s.
        Host.Step(1, 5f);
        Host.Step(1, 5f);
        Assert.Single(_frames);
        Host.Step(1, 5f);
        Assert.Equal(new[] { 0, 3 }, _frames);
    }

    [Fact]
    public void End_of_frame_wait_resumes_after_after_frame_calls_of_the_same_frame()
    {
        var journal = Recorder.Journal;
        journal.Clear();
        var rec = Recorder.On(new GameObject("r"), "r");
        // Drops what creating the object wrote, so that the expected list can open with r.Start.
        journal.Clear();
        rec.OnUpdate = self =>
        {
            // Only the first frame starts the routine, which is why the second frame adds just
            // r.Update and r.LateUpdate.
            if (Time.FrameCount == 1) self.StartRoutine(EndOfFrame(journal));
        };
        Host.Step(2);
        Assert.Equal(new[] { "r.Start", "r.Update", "routine.begin", "r.LateUpdate", "routine.end", "r.Update", "r.LateUpdate" }, journal);

        static IEnumerator EndOfFrame(List<string> journal)
        {
            journal.Add("routine.begin");
            yield return WaitForEndOfFrame.Instance;
            journal.Add("routine.end");
        }
    }

    [Fact]
    public void Condition_is_checked_once_a_frame_from_the_next_frame()
    {
        int checks = 0;
        bool open = true;
        // The condition is not tried at the start in frame 0. It runs in frames 1, 2 and 3, is
        // true in the third, and is not asked again in frames 4 and 5, which gives three checks.
        _runner.StartRoutine(Runner.Noting(_frames, new WaitUntil(() => { checks++; return open && Time.FrameCount >= 3; })));
        Host.Step(5);
        Assert.Equal(new[] { 0, 3 }, _frames);
        Assert.Equal(3, checks);
    }

    [Fact]
    public void Waiting_for_another_routine_resumes_once_it_has_ended_and_nested_enumerators_run_inside()
    {
        var inner = _runner.StartRoutine(Runner.Noting(new List<int>(), new WaitForSeconds(0.25f)));
        // The inner wait of 0.25 s ends on frame 3, which wakes this routine. The nested
        // enumerator starts in that same frame and its two null yields take frames 4 and 5, so its
        // own start and end add no frame.
        _runner.StartRoutine(Runner.Noting(_frames, inner, Runner.Noting(new List<int>(), null, null)));
        Host.Step(10, 0.1f);
        Assert.Equal(new[] { 0, 3, 5 }, _frames);
        Assert.False(inner!.IsRunning);
    }

    [Fact]
    public void Stop_by_handle_and_by_tag_ends_routines_for_good()
    {
        var other = Runner.Make("other");
        var byHandle = _runner.StartRoutine(Forever());
        var tagged1 = _runner.StartRoutine(Forever(), "hud");
        var tagged2 = other.StartRoutine(Forever(), "hud");
        var untouched = other.StartRoutine(Forever(), "board");
        Host.Step();

        _runner.StopRoutine(byHandle);
        // A tag reaches across owners: called on _runner, this also ends the "hud" routine started
        // on the other runner.
        _runner.StopRoutines("hud");
        Host.Step(3);

        Assert.False(byHandle!.IsRunning);
        Assert.False(tagged1!.IsRunning);
        Assert.False(tagged2!.IsRunning);
        Assert.True(untouched!.IsRunning);
        other.StopAllRoutines();
        Assert.False(untouched.IsRunning);
    }

    [Fact]
    public void Deactivating_or_destroying_the_owner_stops_its_routines_but_disabling_the_component_does_not()
    {
        var keep = _runner.StartRoutine(Counting());
        _runner.Enabled = false;
        Host.Step(2);
        Assert.True(keep!.IsRunning);
        Assert.Equal(2, _count);

        _runner.GameObject.SetActive(false);
        // Deactivating takes effect at once, with no step in between, whereas the destroyed owner
        // below is checked after a step.
        Assert.False(keep.IsRunning);
        Host.Step(2);
        Assert.Equal(2, _count);

        var second = Runner.Make();
        var h = second.StartRoutine(Counting());
        GameObject.Destroy(second.GameObject);
        Host.Step();
        Assert.False(h!.IsRunning);
    }

    [Fact]
    public void Starting_on_an_inactive_object_is_refused_with_a_log_line()
    {
        _runner.GameObject.SetActive(false);
        Assert.Null(_runner.StartRoutine(Counting()));
        Assert.Contains(LogLines, l => l.Contains("not started") && l.Contains("runner"));
        Assert.Equal(0, _count);
    }

    [Fact]
    public void A_routine_that_throws_is_ended_and_logged()
    {
        // A host that does not rethrow is needed here, because the test goes on to inspect the
        // handle and the log after the routine has thrown.
        var quiet = new HeadlessHost(rethrowHookErrors: false);
        var runner = Runner.Make();
        var h = runner.StartRoutine(Throwing());
        quiet.Step(2);
        Assert.False(h!.IsRunning);
        Assert.Contains(LogLines, l => l.Contains("boom"));

        static IEnumerator Throwing()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    private int _count;

    /// <summary>
    /// Counts after the yield, so starting it adds nothing and each later resume adds one.
    /// </summary>
    private IEnumerator Counting()
    {
        while (true)
        {
            yield return null;
            _count++;
        }
    }

    private static IEnumerator Forever()
    {
        while (true) yield return null;
    }
}
