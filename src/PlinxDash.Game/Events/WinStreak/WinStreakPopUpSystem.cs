/*
 * Runs the win streak popup, from laying out its ladder to letting the player tap. CreatePopUp
 * builds the steps, numbers, slider stretches and diver, and sets the animation that the per-frame
 * Update relies on. Update moves the climb through UpdateProgress, then draws it through
 * UpdateCharacterPos and UpdateScrollProgress. Progress is kept as a fraction of the last step's
 * target and multiplied back into wins wherever it meets a step. The popup's progressState goes
 * from Progressing through DoneMove to Done, and back to Progressing if the streak moves away
 * again.
 */
namespace PlinxDash.Game;

/// <summary>
/// Builds the popup's ladder and, once the diver's tubes have settled, climbs from the streak seen last time to the
/// current one with a rising speed, scrolling along and filling the slider. Taps wait until the climb ends.
/// </summary>
public sealed class WinStreakPopUpSystem : SystemBase
{
    private static WinStreakSettings Settings => WinStreakSettings.Instance;

    private static WinStreakData Record => WinStreakData.Get();

    /// <summary>
    /// A float, so that dividing a whole count by it keeps the fraction: 5 wins of 20 give 0.25,
    /// not 0. It comes from the last step, so the ladder needs at least one step and must end with
    /// its highest target.
    /// </summary>
    private static float Top => Settings.MaxWinStreakCount;

    public void PreAwake() =>
        C().Include<PopupComp>().For((Entity entity, ref WinStreakPopUpComp popup) => CreatePopUp(entity, ref popup));

    public void UpdateInfoPopUp() =>
        Q()
            .For(
                (ref WinStreakPopUpComp popup) =>
                {
                    if (popup.infoButtonBehaviour.clicked)
                        World.Instantiate(popup.infoPopUpEntityTemplate);
                }
            );

    public void Update()
    {
        // The climb moves before it is drawn, so the positions below show this frame's progress
        // and a DoneMove set here is handled in the same frame.
        UpdateProgress();
        var tubesSettled = TubesSettled();
        Q()
            .For(
                (ref WinStreakPopUpComp popup) =>
                {
                    UpdateCharacterPos(popup, popup.winStreakAnimation.progress);
                    if (!Record.tutorialCompleted || !tubesSettled)
                        return;
                    // DoneMove lasts for one pass: the scroll and sliders are drawn at the final
                    // progress and the input block lifts. In Done they are no longer redrawn,
                    // which leaves the scroll position alone.
                    if (popup.progressState == ProgressState.DoneMove)
                    {
                        UpdateScrollProgress(popup, popup.winStreakAnimation.progress);
                        popup.inputBlock.SetActive(false);
                        popup.progressState = ProgressState.Done;
                    }
                    else if (popup.progressState == ProgressState.Progressing)
                        UpdateScrollProgress(popup, popup.winStreakAnimation.progress);
                }
            );
    }

    /// <summary>Moves the climb toward the streak, faster the longer it goes.</summary>
    public void UpdateProgress()
    {
        if (!Record.tutorialCompleted || !TubesSettled())
            return;
        Q()
            .For(
                (ref WinStreakPopUpComp popup) =>
                {
                    // Clamped because a streak beyond the last step has nowhere further to climb:
                    // 23 wins of 20 give 1.
                    popup.targetProgress = Maths.Clamp01(Record.winStreakCount / Top);
                    if (!popup.winStreakAnimationStartDelayTimer.Update(Time.Delta))
                        return;

                    var step = popup.winStreakAnimationSpeedCurrent * Time.Delta;
                    var arrived = popup.winStreakAnimation.Update(step, popup.targetProgress);
                    // What is left after this frame's move. Less than one step counts as arrived,
                    // so the end does not depend on two floats being equal. The absolute value
                    // makes the test work for a target below the climb too.
                    var rest = arrived ? 0 : MathF.Abs(popup.targetProgress - popup.winStreakAnimation.progress);
                    if (popup.progressState == ProgressState.Progressing && rest < step)
                        popup.progressState = ProgressState.DoneMove;
                    else if (popup.progressState == ProgressState.Done)
                    {
                        // A finished climb stays finished until the target is at least one step
                        // away. Returning here also keeps the speed from building up while nothing
                        // moves.
                        if (rest < step)
                            return;
                        popup.progressState = ProgressState.Progressing;
                    }

                    // Raised after the move, so the first frame travels at the starting speed.
                    // From 0.1 with an acceleration of 0.2, a frame of 0.5 seconds leads to 0.2,
                    // up to the maximum.
                    popup.winStreakAnimationSpeedCurrent = MathF.Min(
                        popup.winStreakAnimationSpeedCurrent + popup.winStreakAnimationAcceleration * Time.Delta,
                        popup.winStreakAnimationSpeedMax
                    );
                    // Shows whole wins during the climb: progress 0.33 of 20 is 6.6 and reads 7.
                    // An exact half goes to the even number, so 2.5 reads 2 and 3.5 reads 4.
                    popup.indicatorText.Text =
                        $"{(int)MathF.Round(popup.winStreakAnimation.progress * Top, MidpointRounding.ToEven)}";
                    if (rest < step)
                    {
                        // The next climb starts slow again.
                        popup.winStreakAnimation = new WinStreakAnimation(popup.winStreakAnimation.progress, 1);
                        popup.winStreakAnimationSpeedCurrent = popup.winStreakAnimationSpeed;
                    }
                }
            );
    }

    public void CreatePopUp(Entity entity, ref WinStreakPopUpComp popup)
    {
        // Stays on until Update meets DoneMove, which UpdateProgress cannot set before the
        // tutorial is completed and the tubes have settled.
        popup.inputBlock.SetActive(true);

        var steps = Settings.winStreakSteps;
        for (var i = 0; i < steps.Length; i++)
        {
            var template =
                i == steps.Length - 1 ? popup.winStreakStepLastEntityTemplate : popup.winStreakStepEntityTemplate;
            // Kept in ladder order, lowest target first. The methods that walk this list take the
            // step before as the lower end of each stretch.
            popup.stepEntities.Add(InstantiateStep(template, popup.contentTransform));
        }
        // The steps need their places before CreateStep runs, because it pins each number to a
        // point on its step and then moves it out, keeping that world position.
        Layout.Rebuild(popup.contentTransform);
        for (var i = steps.Length - 1; i >= 0; i--)
            WinStreakStepSystem.CreateStep(popup.stepEntities[i], i, World);

        // JoinNumbers compares anchored positions, so the first number must share the content as
        // its parent with the numbers that CreateStep has placed there.
        popup.winStreakFirstStepNumberRectTransform.SetParent(popup.contentTransform, keepWorldPose: true);
        JoinNumbers(popup);
        popup.winStreakFirstStepNumberRectTransform.LocalScale = Vector3.One;
        popup.indicatorTransform.SetParent(popup.contentTransform, keepWorldPose: true);
        PlaceCharacter(ref popup);

        var record = Record;
        popup.targetProgress = record.winStreakCount / Top;
        // Read before the record is overwritten below. With 3 wins shown last time, 5 now and a
        // top of 20, the climb runs from 0.15 to 0.25.
        var start = record.playerLastShownStepCount / Top;
        UpdateCharacterPos(popup, start);
        UpdateScrollProgress(popup, start);
        popup.winStreakAnimation = new WinStreakAnimation(start, 1);
        popup.winStreakAnimationSpeedCurrent = popup.winStreakAnimationSpeed;
        popup.indicatorText.Text = $"{record.playerLastShownStepCount}";

        // Stored on opening, not on arrival, so a popup closed during the climb does not repeat it
        // next time.
        record.playerLastShownStepCount = record.winStreakCount;
        WinStreakData.Save();
        Analytics
            .Event("event_popup_showed")
            .Set(CustomKeys.EventID, "WIN_STREAK")
            .Set(CustomKeys.PopupShowType, record.tutorialCompleted ? "clicked" : "forced")
            .Send();
    }

    public Entity InstantiateStep(Template template, RectTransform parent)
    {
        var step = World.Instantiate(template);
        var rect = (RectTransform)step.GetTransform();
        rect.SetParent(parent, keepWorldPose: false);
        rect.LocalScale = Vector3.One;
        rect.LocalRotation = Quaternion.Identity;
        return step;
    }

    /// <summary>Puts the indicator and the diver where the climb stands, between the numbers of two steps.</summary>
    public static void UpdateCharacterPos(in WinStreakPopUpComp popup, float progress)
    {
        var streak = progress * Top;
        var previous = 0f;
        var below = popup.winStreakFirstStepNumberRectTransform;
        var content = popup.contentTransform;
        // Each pass places both markers for one stretch, and the loop stops at the first target
        // not below the streak. With targets 5 and 10 and a streak of 7, the first pass gives 1.4,
        // clamped to the number 5, and the second gives (7 - 5) / (10 - 5) = 0.4 of the way to 10.
        for (var i = 0; i < popup.stepEntities.Count; i++)
        {
            ref var step = ref popup.stepEntities[i].GetComponent<WinStreakStepComp>();
            var target = step.winStreakGiftData.winStreakTargetCount;
            var number = NumberRect(step);
            // Targets must start above 0 and rise with each step, or the divisor becomes zero.
            var share = (streak - previous) / (target - previous);
            // The markers are children of the content, so the numbers' world positions are brought
            // into its local space before blending.
            var (from, to) = (
                content.InverseTransformPoint(below.Position),
                content.InverseTransformPoint(number.Position)
            );
            var indicator = from + Maths.Clamp01(share) * (to - from);
            // The diver halts at the step's characterLimit while the indicator goes on: with a
            // limit of 0.8, a share of 0.9 leaves it at 0.8. The first stretch has no such limit.
            var character =
                i == 0 ? indicator : from + Maths.Clamp01(MathF.Min(share, step.characterLimit)) * (to - from);

            popup.indicatorTransform.LocalPosition = popup.indicatorTransform.LocalPosition with { Y = indicator.Y };
            popup.characterContentTransform.LocalPosition = popup.characterContentTransform.LocalPosition with
            {
                Y = character.Y,
            };
            previous = target;
            below = number;
            if (target >= streak)
                break;
        }
    }

    /// <summary>Scrolls the indicator into view, and fills each step's stretch of the slider.</summary>
    public static void UpdateScrollProgress(in WinStreakPopUpComp popup, float progress)
    {
        var indicator = popup.indicatorTransform;
        var height = indicator.SizeDelta.Y;
        var content = popup.contentTransform.Size.Y;
        var viewport = popup.winStreakScrollRect.Viewport.Size.Y;
        var y = indicator.AnchoredPosition.Y;
        // With a viewport of 1000, content of 3000, a height of 100 and y at -1450, this is 1000 /
        // 2000 = 0.5. Content that fits the viewport gives 0, which also avoids a divisor of zero
        // or less.
        var scroll =
            content > viewport
                ? Maths.Clamp01(-(y + 0.5f * height - height + 0.5f * viewport) / (content - viewport))
                : 0;
        popup.UpdateScroll(scroll);

        var streak = progress * Top;
        var previous = 0f;
        foreach (var stepEntity in popup.stepEntities)
        {
            ref var step = ref stepEntity.GetComponent<WinStreakStepComp>();
            var target = step.winStreakGiftData.winStreakTargetCount;
            // Not clamped here: a streak of 7 against targets 5, 10 and 15 sets 1.4, 0.4 and -0.6,
            // so the slider has to cope with values outside 0 to 1.
            NumberOf(step).progressSlider.NormalizedValue = (streak - previous) / (target - previous);
            previous = target;
        }
    }

    /// <summary>Joins each step's number to the one below with its stretch of slider and a mark for each win.</summary>
    private static void JoinNumbers(in WinStreakPopUpComp popup)
    {
        var below = popup.winStreakFirstStepNumberRectTransform;
        var previousTarget = 0;
        foreach (var stepEntity in popup.stepEntities)
        {
            ref var step = ref stepEntity.GetComponent<WinStreakStepComp>();
            var number = NumberOf(step);
            var rect = NumberRect(step);
            var gap = MathF.Abs(below.AnchoredPosition.Y - rect.AnchoredPosition.Y);
            var slider = number.progressSlider.Rect;
            // The slider's length is its X size, although the gap is measured along Y; half the
            // gap then centres it between the two numbers.
            slider.SizeDelta = new Vector2(gap, slider.SizeDelta.Y);
            slider.AnchoredPosition = slider.AnchoredPosition with { Y = gap * 0.5f };

            var wins = step.winStreakGiftData.winStreakTargetCount - previousTarget;
            var marks = number.sliderPartParent;
            // Marks stand between wins, not at the ends: 5 wins on a width of 300 put four marks
            // at 60, 120, 180 and 240, and a stretch of one win gets none.
            for (var j = 1; j < wins; j++)
            {
                var mark = number.sliderPart.Copy(marks);
                mark.SetActive(true);
                mark.Rect.AnchoredPosition = mark.Rect.AnchoredPosition with { X = marks.Size.X / wins * j };
            }
            previousTarget = step.winStreakGiftData.winStreakTargetCount;
            below = rect;
        }
    }

    /// <summary>
    /// The diver sits at the origin of characterContentTransform, and UpdateCharacterPos moves that
    /// container, not the diver itself. The container must be a child of the content for those
    /// local positions to fit.
    /// </summary>
    private void PlaceCharacter(ref WinStreakPopUpComp popup)
    {
        popup.winStreakCharacterEntity = World.Instantiate(popup.characterEntityTemplate);
        popup.characterContentTransform.SetParent(popup.contentTransform, keepWorldPose: true);
        var character = popup.winStreakCharacterEntity.GetTransform();
        character.SetParent(popup.characterContentTransform, keepWorldPose: true);
        character.LocalScale = Vector3.One;
        character.LocalRotation = Quaternion.Identity;
        character.LocalPosition = Vector3.Zero;
    }

    /// <summary>The climb waits while a diver is still emptying its tubes; the last one decides.</summary>
    private bool TubesSettled()
    {
        // Starts true, so a popup without a diver does not hold the climb back.
        var settled = true;
        Q().For((ref WinStreakCharacterComp character) => settled = character.lifeState != CharacterLifeState.Draining);
        return settled;
    }

    /// <summary>
    /// Works only once CreateStep has linked the number entity to the step.
    /// </summary>
    private static ref WinStreakStepNumberComp NumberOf(in WinStreakStepComp step) =>
        ref step.winStreakStepNumberEntity.GetComponent<WinStreakStepNumberComp>();

    private static RectTransform NumberRect(in WinStreakStepComp step) =>
        (RectTransform)step.winStreakStepNumberEntity.GetTransform();
}
