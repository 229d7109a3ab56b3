using System.Collections;

namespace PlinxDash.Game;

/// <summary>Gives each tutorial of a level its routine, and steps it before the board reads the frame's tap.</summary>
public sealed partial class TutorialSystem : LevelSystem
{
    private const float HandScale = 0.8f;
    private const float MakeWaySeconds = 0.15f;

    public void Awake()
    {
        Q()
            .For(
                (Entity entity, ref TutorialComp tutorial) =>
                {
                    TutorialHand.Hide(World);
                    var steps = StepsOf(entity, tutorial.tutorialType.Script(tutorial.forceInput));
                    tutorial.tutorialRoutine = steps is null ? null : new Routine(steps);
                }
            );
        Q().Include<TutorialHandComp>().For((ref TransformComp hand) => hand.transform.LocalScale *= HandScale);
    }

    public void Update()
    {
        if (!Any<TutorialComp>())
            return;
        Q().For(static (ref TutorialComp tutorial) => tutorial.tutorialRoutine?.Update());
    }

    /// <summary>Also while the level is paused, since a popup pauses it.</summary>
    public void LateUpdate()
    {
        if (Any<TutorialComp>())
            Q().For(MakeWayStep);
    }

    // Made once, since the method group would make a new delegate every frame.
    private Filter.Iterator<TutorialComp> MakeWayStep => field ??= MakeWay;

    /// <summary>
    /// While a dude is being picked, the booster's hint and its cancel button stand where the texts do, and while a
    /// popup is open the texts would talk through it, so the screen that holds the texts fades out.
    /// </summary>
    private void MakeWay(ref TutorialComp tutorial)
    {
        if (tutorial.textEntityArray is not [var text, ..])
            return;
        if (text.GetTransform().Parent?.Object.Find<CanvasGroup>() is not { } group)
            return;
        var makeWay = State.state == LevelState.GameState.PickAnyBooster || PopupStack.Count(World) > 0;
        group.Alpha = Maths.MoveTowards(group.Alpha, makeWay ? 0f : 1f, Time.UnscaledDelta / MakeWaySeconds);
    }

    private IEnumerator? StepsOf(Entity tutorial, TutorialScript script) =>
        script switch
        {
            TutorialScript.TwoForcedMatches => FirstMatch3TutorialRoutine(tutorial),
            TutorialScript.GuidedFirstMatch => NewFirstMatch3TutorialRoutine(tutorial),
            TutorialScript.ForcedFirstMatch => NewFirstMatch3ForceInputTutorialRoutine(tutorial),
            TutorialScript.ForcedHutTap => HutTutorialRoutine(tutorial),
            TutorialScript.ThreeForcedTaps => MagicPipeTutorialRoutine(tutorial),
            TutorialScript.Text => SingleTextTutorialRoutine(tutorial),
            TutorialScript.TextUntilFirstMove => SingleTextCloseAfterAnyCorrectClickTutorialRoutine(tutorial),
            TutorialScript.ForcedTaps => SingleTextForceInputRoutine(tutorial),
            TutorialScript.ForcedTapsThenClose => SingleTextForceInputCloseTextAfterRoutine(tutorial),
            TutorialScript.BoosterPages => GifTutorialRoutine(),
            _ => null,
        };

    private static Entity[] Targets(Entity tutorial) => tutorial.GetComponent<TutorialComp>().targetEntityArray;

    private static Entity FirstText(Entity tutorial) => tutorial.GetComponent<TutorialComp>().textEntityArray[0];

    private static Entity SecondText(Entity tutorial) => tutorial.GetComponent<TutorialComp>().textEntityArray[1];

    private static IEnumerator WaitWhile(Func<bool> condition)
    {
        while (condition())
            yield return Routine.Wait;
    }
}
