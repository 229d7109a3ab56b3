/*
 * Checks listeners tied to moments of animator states, and the calls that start a state only when
 * needed. Each test gets a door with a looping Idle state, in which it starts, and an Open state
 * that plays once; both last one second, so seconds and normalized time agree. Listeners raise a
 * counter or fill lists while the game is stepped past their moments.
 */
namespace Tarvo.Framework.Tests;

public sealed class AnimatorEventTests : WorldTest
{
    private static readonly int Idle = Animator.Hash("Base Layer.Idle");
    private static readonly int Open = Animator.Hash("Base Layer.Open");

    private readonly Animator _animator;
    private int _fired;

    public AnimatorEventTests() =>
        _animator = new SceneObject("Door").Add(
            new Animator
            {
                Controller = new AnimatorController()
                    .State("Idle", AnimationClip.Looping(1))
                    .State("Open", AnimationClip.Once(1)),
            }
        );

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_listener_fires_once_at_its_time(float time)
    {
        _animator.TvoPlayOnce(Open);
        // The listener is added before any frame has run, so it must hold for a state that has
        // only been requested.
        _animator.TvoAddListener(Open, time, () => _fired++);

        Game.Wait(time - 0.05f);
        Assert.Equal(0, _fired);
        Game.Wait(0.1f);
        Assert.Equal(1, _fired);
        Game.Wait(2);
        Assert.Equal(1, _fired);
    }

    [Fact]
    public void A_looped_listener_fires_once_per_pass()
    {
        _animator.TvoAddListener(Idle, 0.25f, () => _fired++, looped: true);
        // The passes reach 0.25 at 0.25, 1.25 and 2.25 seconds; the fourth would come at 3.25,
        // after the wait.
        Game.Wait(3.1f);
        Assert.Equal(3, _fired);
    }

    [Fact]
    public void Leaving_the_state_fires_the_event_and_deactivating_the_object_drops_it()
    {
        _animator.TvoAddListener(Idle, 1, () => _fired++);
        // Adding 10 instead of 1 shows in the total which listener fired.
        _animator.TvoAddListener(Open, 1, () => _fired += 10);
        Game.Step();
        _animator.TvoPlayOnce(Open);
        Game.Step();

        _animator.Object.SetActive(false);
        _animator.Object.SetActive(true);
        _animator.TvoPlayOnce(Open);
        Game.Wait(2);
        // The 1 came from leaving Idle early. Open then plays to its end, but its listener was
        // dropped with the deactivation, so no 10 is added.
        Assert.Equal(1, _fired);
    }

    [Fact]
    public void A_sequence_fires_its_moments_as_listeners_added_one_after_another_would_and_then_goes()
    {
        float[] moments = [0.6f, 0.2f, 0.25f, 0.9f];
        var (alone, together) = (new List<int>(), new List<int>());
        _animator.TvoPlayOnce(Open);
        for (var i = 0; i < moments.Length; i++)
        {
            // The closure needs its own copy, because the loop variable is shared and would read 4
            // by the time a listener fires.
            var moment = i;
            _animator.TvoAddListener(Open, moments[i], () => alone.Add(moment));
        }
        AnimatorEventSequenceBehaviour.Add(_animator, Open, moments, together.Add);

        Game.Wait(0.3f);
        Assert.Equal([1, 2], together);
        Assert.True(_animator.Object.TryGet<AnimatorEventSequenceBehaviour>(out _));
        // Leaving the state early fires the rest, in the order given.
        _animator.TvoPlayOnce(Idle);
        Game.Step(2);
        Assert.Equal([1, 2, 0, 3], together);
        Assert.Equal(alone, together);
        // Once all moments have fired, the helper component removes itself from the object.
        Assert.False(_animator.Object.TryGet<AnimatorEventSequenceBehaviour>(out _));
    }

    [Fact]
    public void A_state_that_is_playing_or_on_its_way_is_not_started_again()
    {
        Game.Wait(0.5f);
        Assert.False(_animator.TvoPlayOnce(Idle));
        // The refused call must not rewind the state either.
        Assert.Equal(0.5f, _animator.TvoGetNormalizedTime(), 0.02f);

        Assert.True(_animator.TvoCrossFadeOnce(Open, 0.2f));
        // The fade is still under way, so a state counts as started from the request on, not from
        // its arrival.
        Assert.False(_animator.TvoCrossFadeOnce(Open, 0.2f));
        Game.Wait(0.3f);
        Assert.True(_animator.TvoIsState(Open));
    }
}
