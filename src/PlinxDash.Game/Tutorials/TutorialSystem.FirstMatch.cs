using System.Collections;

namespace PlinxDash.Game;

// The tutorials of the very first match: one text for tapping, and a second for what three of a colour do.
public sealed partial class TutorialSystem
{
    public const int MatchSize = 3;

    private readonly List<SceneObject> matched = [];

    // Where the match stands, for a spotlight that has no dudes left to frame.
    private Vector3 matchCentre;

    private const float MatchHighlightSeconds = 1.3f;
    private static readonly Vector2 MatchHighlightSize = new(450f, 225f);
    private static readonly Vector3 MatchHighlightOffset = new(0f, 0f, -0.4f);

    /// <summary>Canvas units kept clear round the matched dudes, more than the rounding of the hole's corners takes.</summary>
    public const float MatchHighlightMargin = 28f;

    private IEnumerator FirstMatch3TutorialRoutine(Entity tutorial)
    {
        var (first, second) = (FirstText(tutorial), SecondText(tutorial));
        var fakeFinger = TakeOverInput();
        second.GetSceneObject().SetActive(false);
        PopIn(first);
        yield return ClickMatch(tutorial, 0, fakeFinger);

        Shrink(first)
            .AddCallback(() =>
            {
                second.GetSceneObject().SetActive(true);
                PopIn(second);
            });
        yield return ClickMatch(tutorial, 1, fakeFinger);

        first.ForceCompleteTween();
        Close(tutorial, second);
        fakeFinger.End();
    }

    private IEnumerator NewFirstMatch3ForceInputTutorialRoutine(Entity tutorial)
    {
        var fakeFinger = TakeOverInput();
        OpenWithFirstText(tutorial);
        yield return ClickMatch(tutorial, 0, fakeFinger);
        yield return SwapTexts(tutorial);
        yield return WaitForWalkToSlides();
        yield return ShowMatch(tutorial, Targets(tutorial)[1].GetTransform().Position);
        yield return ClickMatch(tutorial, 1, fakeFinger);
        fakeFinger.End();
    }

    /// <summary>The hand only suggests: it moves on as the targets' cells empty, and never back.</summary>
    private IEnumerator NewFirstMatch3TutorialRoutine(Entity tutorial)
    {
        OpenWithFirstText(tutorial);
        var cells = Array.ConvertAll(Targets(tutorial), target => Board.CellUnder(target));
        var triples = cells.Chunk(MatchSize).Where(triple => triple.Length == MatchSize).ToArray();
        var (index, matched) = (0, false);
        StartPointing();
        while (true)
        {
            PointAt(cells[index]);
            while (index < cells.Length && Board.IsEmpty(cells[index]))
                index++;
            if (index == cells.Length)
                break;

            if (!matched && AnyEmptied(triples))
            {
                matched = true;
                yield return InterruptForMatch(tutorial);
                PointAt(cells[index]);
            }
            yield return Routine.Wait;
        }
        TutorialHand.Hide(World);
    }

    // Plain loops, since the hand asks every frame and a lambda that uses the system would be made for each call.
    private bool AnyEmptied(Vector2Int[][] triples)
    {
        foreach (var triple in triples)
            if (AreEmpty(triple))
                return true;
        return false;
    }

    private bool AreEmpty(Vector2Int[] cells)
    {
        foreach (var cell in cells)
            if (!Board.IsEmpty(cell))
                return false;
        return true;
    }

    private IEnumerator InterruptForMatch(Entity tutorial)
    {
        TutorialHand.Hide(World);
        yield return SwapTexts(tutorial);
        yield return WaitWhile(() => !Any<ToSlidePathWalkerComp>());

        var sum = Vector3.Zero;
        Q().Include<ToSlidePathWalkerComp>().For((ref TransformComp dude) => sum += dude.transform.Position);
        yield return ShowMatch(tutorial, sum / MatchSize);
        StartPointing();
    }

    private IEnumerator ClickMatch(Entity tutorial, int match, FakeFinger fakeFinger) =>
        ClickInTurn(Targets(tutorial)[(match * MatchSize)..((match + 1) * MatchSize)], fakeFinger);

    // One long frame can hold the whole walk, so an emptied pool ends the wait as well.
    private IEnumerator WaitForWalkToSlides() =>
        WaitWhile(() => !Any<ToSlidePathWalkerComp>() && Pool.groupDataList.Count > 0);

    private static void OpenWithFirstText(Entity tutorial)
    {
        SecondText(tutorial).GetTransform().LocalScale = Vector3.Zero;
        PopIn(FirstText(tutorial));
    }

    private static IEnumerator SwapTexts(Entity tutorial) =>
        FirstText(tutorial)
            .GetTransform()
            .Tween()
            .ScaleTo(TextSeconds, Vector3.Zero, Easing.SmoothStart3)
            .AddCallback(() => PopIn(SecondText(tutorial)))
            .RunEnumerator();

    /// <summary>Stops the board and dims all but the matched dudes for a moment.</summary>
    private IEnumerator ShowMatch(Entity tutorial, Vector3 centre)
    {
        FreezeBoard(true);
        TutorialHighlight.ShowTint(World);
        var highlight = TutorialHighlight.New(World);
        matchCentre = centre;
        // Stopped mid-step, the dudes still lean upright for some frames, so the hole follows them as drawn.
        highlight.Follow(MatchOnScreen, MatchHighlightMargin, MatchHighlightSize);
        yield return Routine.WaitSeconds(MatchHighlightSeconds);

        TutorialHighlight.HideTint(World);
        TutorialHighlight.Release(World, highlight);
        FreezeBoard(false);
        Shrink(SecondText(tutorial));
    }

    /// <summary>
    /// All that the camera draws of the dudes on their way to the slides; round the given point, when one long frame
    /// has already taken them down.
    /// </summary>
    private Rect MatchOnScreen()
    {
        var centre = matchCentre;
        var camera = Camera.Main!;
        matched.Clear();
        Q().Include<ToSlidePathWalkerComp>().For(CollectMatched);
        var onScreen = DrawnPoints.ScreenRect(camera, matched);
        matched.Clear();
        return onScreen.Size != Vector2.Zero
            ? onScreen
            : new Rect(camera.WorldToScreenPoint(centre + MatchHighlightOffset).XY, Vector2.Zero);
    }

    // Made once, since a lambda that uses the system would be made again in every frame that the spotlight follows.
    private Filter.Iterator<TransformComp> CollectMatched =>
        field ??= (ref TransformComp dude) => matched.Add(dude.transform.Object);

    private void FreezeBoard(bool frozen)
    {
        State.onlyTutorialActive = frozen;
        Q().For((ref AnimatorComp animated) => animated.animator.Speed = frozen ? 0f : 1f);
    }
}
