/*
 * Plays a scripted demonstration once, in a world of its own. OnStart turns both cubes into screen
 * points and starts Demonstrate, which shows the hand with one highlight for the tap, then swaps
 * that for a highlight at each end and runs Drag to completion for each pass. At the end it
 * releases the highlights and hides the tint and the hand.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>Shows the hand and the highlights on their own: a tap on one cube, then drags to another.</summary>
public sealed class TutorialExampleBehaviour : Behaviour
{
    private const int InitialEntityCapacity = 64;
    private const int Drags = 3;
    private const float TapSeconds = 1.5f;
    private const float PressSeconds = 0.25f;
    private const float DragSeconds = 1.5f;
    private const float RestSeconds = 0.5f;
    private static readonly Vector2 HighlightSize = new(200f);

    public Transform cube1 = null!;
    public Transform cube2 = null!;

    private World world = null!;

    protected override void OnStart()
    {
        world = new World(InitialEntityCapacity);
        world.BindNewSceneObjectsToEntities();
        // The screen points are read once here, so later moves of the cubes or the camera do not
        // shift the demonstration.
        StartRoutine(Demonstrate(OnScreen(cube1), OnScreen(cube2)));
    }

    private IEnumerator Demonstrate(Vector2 from, Vector2 to)
    {
        TutorialHand.Move(world, from.ToVector3(0f));
        TutorialHand.Show(world);
        TutorialHand.PlayClickAnimationLooped(world);
        TutorialHighlight.ShowTint(world);
        var tapped = HighlightAt(from);
        yield return new WaitSeconds(TapSeconds);

        // Released before two more are taken, so that no more than two are out at once, the size
        // the highlight pools are made with.
        TutorialHighlight.Release(world, tapped);
        Highlight[] ends = [HighlightAt(from), HighlightAt(to)];
        // Each drag lasts about 0.25 + 1.5 + 0.5 = 2.25 seconds, so the three take about 6.75.
        for (var drag = 0; drag < Drags; drag++)
            yield return Drag(from, to);

        foreach (var end in ends)
            TutorialHighlight.Release(world, end);
        TutorialHighlight.HideTint(world);
        TutorialHand.Hide(world);
    }

    private IEnumerator Drag(Vector2 from, Vector2 to)
    {
        TutorialHand.PlayFingerDownAnimation(world);
        yield return new WaitSeconds(PressSeconds);
        yield return Routine.Animate(
            DragSeconds,
            t => TutorialHand.Move(world, Vector2.Lerp(from, to, t).ToVector3(0f))
        );
        TutorialHand.PlayFingerUpAnimation(world);
        yield return new WaitSeconds(RestSeconds);
    }

    private Highlight HighlightAt(Vector2 screenPosition)
    {
        var highlight = TutorialHighlight.New(world);
        highlight.SetPosSize(new HighlightPosSize(screenPosition, HighlightSize));
        return highlight;
    }

    private static Vector2 OnScreen(Transform target) => Camera.Main!.WorldToScreenPoint(target.Position).XY;
}
