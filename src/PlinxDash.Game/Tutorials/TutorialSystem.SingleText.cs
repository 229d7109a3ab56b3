/*
 * Runs the tutorials that show one text, as iterators that StepsOf picks by script and Update
 * steps. Each pops the first text in, waits or forces taps, then shrinks the text and destroys the
 * tutorial entity. Where taps are forced, the input is taken over before the text appears, and the
 * fake finger is ended once the taps are done.
 */
using System.Collections;

namespace PlinxDash.Game;

// The tutorials that say one thing. They differ in the taps that they force, and in when they close.
public sealed partial class TutorialSystem
{
    public const int MagicPipeTaps = 3;

    private const float TextSeconds = 0.3f;
    private const float CloseAfterLastTapSeconds = 0.2f;

    /// <summary>The cell that the hut of the hut's tutorial feeds.</summary>
    public static readonly Vector2Int HutCell = new(6, 2);

    private IEnumerator SingleTextTutorialRoutine(Entity tutorial)
    {
        PopIn(FirstText(tutorial));
        yield return CloseAtLevelEnd(tutorial);
    }

    private IEnumerator SingleTextCloseAfterAnyCorrectClickTutorialRoutine(Entity tutorial)
    {
        PopIn(FirstText(tutorial));
        // A tap that leaves the pool without a group keeps the text up.
        yield return WaitWhile(() => Pool.groupDataList.Count == 0);
        Close(tutorial, FirstText(tutorial));
    }

    private IEnumerator SingleTextForceInputRoutine(Entity tutorial)
    {
        yield return ExplainAndForce(tutorial, Targets(tutorial));
        yield return CloseAtLevelEnd(tutorial);
    }

    private IEnumerator SingleTextForceInputCloseTextAfterRoutine(Entity tutorial)
    {
        yield return ExplainAndForce(tutorial, Targets(tutorial));
        yield return Routine.WaitSeconds(CloseAfterLastTapSeconds);
        Close(tutorial, FirstText(tutorial));
    }

    private IEnumerator MagicPipeTutorialRoutine(Entity tutorial)
    {
        // The range throws when there are fewer than three targets, and leaves out those after the
        // third.
        yield return ExplainAndForce(tutorial, Targets(tutorial)[..MagicPipeTaps]);
        yield return CloseAtLevelEnd(tutorial);
    }

    private IEnumerator HutTutorialRoutine(Entity tutorial)
    {
        var fakeFinger = TakeOverInput();
        PopIn(FirstText(tutorial));
        // The cell can still be empty here, so the finger waits until something stands in it.
        yield return WaitWhile(() => Board.IsEmpty(HutCell));
        yield return ClickTargetGridRoutine(HutCell, fakeFinger, () => !Board.Holds<ItemComp>(HutCell));
        fakeFinger.End();
        yield return CloseAtLevelEnd(tutorial);
    }

    private IEnumerator ExplainAndForce(Entity tutorial, Entity[] targets)
    {
        var fakeFinger = TakeOverInput();
        PopIn(FirstText(tutorial));
        yield return ClickInTurn(targets, fakeFinger);
        fakeFinger.End();
    }

    private IEnumerator CloseAtLevelEnd(Entity tutorial)
    {
        yield return WaitWhile(() => !State.HasEnded);
        Close(tutorial, FirstText(tutorial));
    }

    /// <summary>
    /// The entity is destroyed from the shrink's callback, so it outlasts the call.
    /// </summary>
    private static void Close(Entity tutorial, Entity lastText) =>
        Shrink(lastText).AddCallback(() => tutorial.Destroy());

    private static void PopIn(Entity text)
    {
        // Set at once, so that the text grows from nothing whatever its scale was.
        text.GetTransform().LocalScale = Vector3.Zero;
        text.Tween().ScaleTo(TextSeconds, Vector3.One, Easing.SmoothStop3);
    }

    private static TweenRunner Shrink(Entity text)
    {
        // A pop-in can still be running if the text closes within 0.3 seconds; completing it first
        // keeps two tweens from driving one scale.
        text.ForceCompleteTween();
        return text.Tween().ScaleTo(TextSeconds, Vector3.Zero, Easing.SmoothStart3);
    }
}
