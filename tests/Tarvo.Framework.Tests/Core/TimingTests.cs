/*
 * Pins down in which step timers and routines report, wait and end. Some tests call Update by
 * hand, while the others let the world's frames drive the routine. The routines are iterators
 * whose yielded values decide whether a step ends there, so the expected results count steps as
 * well as seconds.
 */
using System.Collections;

namespace Tarvo.Framework.Tests;

public sealed class TimingTests : WorldTest
{
    [Fact]
    public void A_timer_reports_one_call_late_and_its_first_completion_once_per_run()
    {
        var timer = new Timer(1);
        for (var run = 0; run < 2; run++)
        {
            var calls = new List<(bool Reported, bool First, bool Done)>();
            for (var i = 0; i < 4; i++)
                calls.Add((timer.Update(0.6f, out var first), first, timer.Done));

            // Two steps of 0.6 make 1.2, so Done is true after the second call, but Update returns
            // the state from before its own step and so reports in the third.
            Assert.Equal([(false, false, false), (false, false, true), (true, true, true), (true, false, true)], calls);
            Assert.Equal("1/1", timer.ToString());
            timer.Restart();
        }
    }

    [Fact]
    public void A_looped_timer_wraps_on_the_call_that_passes_its_duration()
    {
        var timer = new Timer(1);
        Assert.False(timer.UpdateLooped(0.5f));
        // 0.5 + 1.75 is 2.25, so two durations come off in a single reported wrap and 0.25 is
        // left.
        Assert.True(timer.UpdateLooped(1.75f));
        Assert.Equal(0.25f, timer.timer);
    }

    [Fact]
    public void Only_the_wait_marker_costs_a_routine_a_step()
    {
        var reached = new List<string>();
        var routine = new Routine(Outer());

        // One update runs through DontWait, the 7 and the zero wait into Inner and stops at its
        // Wait. Updating a finished routine returns true again without adding a second "end".
        Assert.False(routine.Update());
        Assert.Equal(["inner"], reached);
        Assert.True(routine.Update());
        Assert.True(routine.Update());
        Assert.Equal(["inner", "end"], reached);

        IEnumerator Outer()
        {
            yield return Routine.DontWait;
            yield return 7;
            yield return Routine.WaitSeconds(0);
            yield return Inner();
            reached.Add("end");
        }

        IEnumerator Inner()
        {
            reached.Add("inner");
            yield return Routine.Wait;
        }
    }

    [Fact]
    public void Waits_and_animations_count_the_frame_they_begin_in_and_end_a_step_later()
    {
        var start = Time.Frame;
        var calls = new List<(int Frame, float Time)>();
        var entity = Systems.Get<RoutineSystem>().StartRoutine(Sequence());

        Frames(6, 0.25f);
        // Frames 1 and 2 use up the half second of waiting. The animation begins in frame 3 with
        // 0.25 already counted and reaches 1 in frame 6; the routine and its entity end in frame
        // 7.
        Assert.Equal([(3, 0.25f), (4, 0.5f), (5, 0.75f), (6, 1f)], calls);
        Assert.True(entity.IsAlive());
        Frames(1, 0.25f);
        Assert.False(entity.IsAlive());

        IEnumerator Sequence()
        {
            yield return Routine.WaitSeconds(0.5f);
            yield return Routine.Animate(1, t => calls.Add((Time.Frame - start, t)));
        }
    }

    [Fact]
    public void A_routine_goes_on_after_a_nested_one_that_threw()
    {
        var routine = new Routine(Outer());
        // The yielded null costs no step, so the exception comes out of the first update. The
        // broken routine is then dropped and Outer goes on to its own Wait.
        Assert.Throws<InvalidOperationException>(() => routine.Update());
        Assert.False(routine.Update());
        Assert.True(routine.Update());

        static IEnumerator Outer()
        {
            yield return Broken();
            yield return Routine.Wait;
        }

        static IEnumerator Broken()
        {
            yield return null;
            throw new InvalidOperationException();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_easy_routine_outlives_its_scene_only_when_asked_to(bool keep)
    {
        var time = 0f;
        EasyRoutine.Run(Routine.Animate(0.5f, t => time = t), keep);
        Scenes.Load(0);
        // One second outlasts the half-second animation, so time reaches 1 unless loading the
        // scene ended the routine.
        Game.Wait(1);
        Assert.Equal(keep, time == 1);
    }
}
