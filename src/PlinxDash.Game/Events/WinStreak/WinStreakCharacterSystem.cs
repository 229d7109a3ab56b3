/*
 * Plays the tube animations when the saved record's lastShownLifeCount and winStreakLives differ
 * or livesDepleted is set. Construct has to run first, from PreAwake, since it supplies the state
 * arrays and the resting lifeState on which UpdateState relies. A drain or fill is a run of
 * animator states, each started by a listener at the end of the one before, and the last listener
 * sets lifeState back to Done. The record is updated and saved as soon as a run begins, not when
 * it ends.
 */
namespace PlinxDash.Game;

/// <summary>
/// Brings the diver's tubes from what it showed last to what the record holds: it drains the lost ones, or after the
/// last was lost it empties that one and fills them all again. The popup's climb waits for a drain.
/// </summary>
public sealed class WinStreakCharacterSystem : SystemBase
{
    /// <summary>
    /// A share of a state's length: listeners fire there, and ShowAsTheyAre starts a state there to
    /// show its finished pose.
    /// </summary>
    private const float End = 1;

    /// <summary>
    /// The index is the number of tubes already empty: index 0 takes three tubes to two. The index
    /// arithmetic below expects Max to equal this length.
    /// </summary>
    private static readonly int[] Drains =
    [
        AnimC.StateHash.Base_Layer_OxygenTubeFill_1,
        AnimC.StateHash.Base_Layer_OxygenTubeFill_2,
        AnimC.StateHash.Base_Layer_OxygenTubeFill_3,
    ];

    /// <summary>
    /// Index 0 brings two tubes to three, so filling walks this array from the back.
    /// </summary>
    private static readonly int[] Fills =
    [
        AnimC.StateHash.Base_Layer_OxygenTubeFill_1_Reverse,
        AnimC.StateHash.Base_Layer_OxygenTubeFill_2_Reverse,
        AnimC.StateHash.Base_Layer_OxygenTubeFill_3_Reverse,
    ];

    private static WinStreakData Record => WinStreakData.Get();

    private static int Max => WinStreakSettings.Instance.maxWinStreakLives;

    public void PreAwake() =>
        C()
            .For(
                (Entity entity, ref WinStreakCharacterComp character, ref AnimatorComp animator) =>
                    Construct(entity, ref character, animator.animator)
            );

    public void Update() => UpdateState();

    public void UpdateState()
    {
        // Stays false when there is no popup, so nothing holds the character back then.
        var delayRunning = false;
        Q().For((ref WinStreakPopUpComp popup) => delayRunning = !popup.winStreakAnimationStartDelayTimer.Done);
        if (delayRunning)
            return;
        Q()
            .For(
                (Entity entity, ref WinStreakCharacterComp character, ref AnimatorComp animator) =>
                {
                    // A change that comes during a run is not lost: the record is compared again
                    // once the character rests.
                    if (character.lifeState != CharacterLifeState.Done)
                        return;
                    // The flag is needed because FailLevel restores winStreakLives at once: three
                    // shown and three held look equal although the last tube was lost.
                    if (Record.lastShownLifeCount < Record.winStreakLives || Record.livesDepleted)
                        FillLives(entity, ref character, animator.animator);
                    else if (Record.winStreakLives < Record.lastShownLifeCount)
                        DrainLives(entity, ref character, animator.animator);
                }
            );
    }

    /// <summary>Empties the tubes lost since the diver was last seen, one after another.</summary>
    public void DrainLives(Entity entity, ref WinStreakCharacterComp character, Animator animator)
    {
        var record = Record;
        character.lifeState = CharacterLifeState.Draining;
        var start = Max - record.lastShownLifeCount;
        // With Max 3, three tubes shown and one held, start is 0 and last is 1: three to two, then
        // two to one.
        var last = start + record.lastShownLifeCount - record.winStreakLives - 1;
        Chain(animator, character.animationHashes, start, last);
        animator.TvoAddListener(
            character.animationHashes[last],
            End,
            () =>
            {
                SetLifeState(entity, CharacterLifeState.Done);
                LetClimbStart();
            }
        );
        record.lastShownLifeCount = record.winStreakLives;
        WinStreakData.Save();
    }

    /// <summary>Fills the tubes up to the record's count; after the last tube was lost, empties that one first.</summary>
    public void FillLives(Entity entity, ref WinStreakCharacterComp character, Animator animator)
    {
        var record = Record;
        var fills = character.animationHashesReverse;
        int first;
        // With no tube shown there is nothing to empty, so a depleted record goes straight to
        // filling.
        if (record.livesDepleted && record.lastShownLifeCount > 0)
        {
            character.lifeState = CharacterLifeState.Draining;
            var drains = character.animationHashes;
            Chain(animator, drains, Max - record.lastShownLifeCount, drains.Length - 1);
            animator.TvoAddListener(
                drains[^1],
                End,
                () =>
                {
                    SetLifeState(entity, CharacterLifeState.Filling);
                    animator.Play(fills[^1], 0);
                    LetClimbStart();
                }
            );
            first = Max - 1;
        }
        else
        {
            character.lifeState = CharacterLifeState.Filling;
            // With Max 3 and one tube shown this gives 1, the state from one tube to two.
            first = Math.Min(Max - record.lastShownLifeCount - 1, fills.Length - 1);
            animator.Play(fills[first], 0);
        }

        // The record may hold fewer tubes than the diver carries, so the chain ends at the record's count.
        var last = Math.Clamp(Max - record.winStreakLives, 0, first);
        for (var j = first; j > last; j--)
        {
            // Copied per pass, because the listener runs after the loop, when j has already moved
            // on.
            var next = fills[j - 1];
            animator.TvoAddListener(fills[j], End, () => animator.Play(next, 0));
        }
        animator.TvoAddListener(fills[last], End, () => SetLifeState(entity, CharacterLifeState.Done));

        // Cleared only after the branch above has read it; left set, it would start another refill
        // at the next rest.
        record.livesDepleted = false;
        record.lastShownLifeCount = record.winStreakLives;
        WinStreakData.Save();
    }

    private void Construct(Entity entity, ref WinStreakCharacterComp character, Animator animator)
    {
        var record = Record;
        character.animationHashes = [.. Drains];
        character.animationHashesReverse = [.. Fills];
        // The enum's zero value is Draining, with which UpdateState would pass the character over.
        character.lifeState = CharacterLifeState.Done;
        if (record.lastShownLifeCount < record.winStreakLives || record.livesDepleted)
            FillLives(entity, ref character, animator);
        else if (record.winStreakLives < record.lastShownLifeCount)
            DrainLives(entity, ref character, animator);
        else
            ShowAsTheyAre(character, animator, record.lastShownLifeCount);
    }

    private static void ShowAsTheyAre(in WinStreakCharacterComp character, Animator animator, int tubes)
    {
        // Two tubes of three give index 1, the end of one to two. No fill ends empty, so zero
        // tubes borrow the last drain's end.
        if (tubes > 0)
            animator.Play(character.animationHashesReverse[Math.Clamp(Max - tubes, 0, Fills.Length - 1)], End);
        else
            animator.Play(character.animationHashes[^1], End);
    }

    /// <summary>Plays the states from the first to the last, each when the one before it ends.</summary>
    private static void Chain(Animator animator, int[] states, int first, int last)
    {
        animator.Play(states[first], 0);
        for (var i = first; i < last; i++)
        {
            var next = states[i + 1];
            animator.TvoAddListener(states[i], End, () => animator.Play(next, 0));
        }
    }

    /// <summary>
    /// Listeners come here with the entity because a lambda cannot capture a ref parameter, and the
    /// entity may be gone by then.
    /// </summary>
    private static void SetLifeState(Entity entity, CharacterLifeState state)
    {
        if (entity.IsAlive())
            entity.GetComponent<WinStreakCharacterComp>().lifeState = state;
    }

    /// <summary>
    /// Called only after a drain; a plain fill leaves the delay to run out by itself.
    /// </summary>
    private void LetClimbStart() =>
        Q().For((ref WinStreakPopUpComp popup) => popup.winStreakAnimationStartDelayTimer.ForceComplete());
}
