/*
 * Sorts the many tutorial types into a few courses by a single switch expression, which keeps no
 * state. The answer depends on the type alone, except for NewFirstMatch3Tutorial, where forceInput
 * decides between two courses. The forced and the guided course are thus told apart here, before
 * any routine runs.
 */
using static PlinxDash.Game.TutorialType;

namespace PlinxDash.Game;

/// <summary>The course that a tutorial takes; many types share one.</summary>
public enum TutorialScript
{
    /// <summary>
    /// First in the list, so it is also what an unset value of this enum means.
    /// </summary>
    Nothing,
    TwoForcedMatches,
    GuidedFirstMatch,
    ForcedFirstMatch,
    ForcedHutTap,
    ThreeForcedTaps,
    Text,
    TextUntilFirstMove,
    ForcedTaps,
    ForcedTapsThenClose,
    BoosterPages,
}

/// <summary>Tells which course each type of tutorial takes.</summary>
public static class TutorialScripts
{
    /// <summary>
    /// NewFirstMatch3Tutorial gives ForcedFirstMatch when forceInput is true and GuidedFirstMatch
    /// when it is false. A type that no arm names still compiles and falls to Nothing, so a new
    /// type has to be added to an arm to get a course.
    /// </summary>
    public static TutorialScript Script(this TutorialType type, bool forceInput) =>
        type switch
        {
            FirstMatch3Tutorial => TutorialScript.TwoForcedMatches,
            NewFirstMatch3Tutorial => forceInput ? TutorialScript.ForcedFirstMatch : TutorialScript.GuidedFirstMatch,
            HutTutorial => TutorialScript.ForcedHutTap,
            MagicPipe => TutorialScript.ThreeForcedTaps,
            VisibleHut or SingleTextCloseAfterAnyCorrectClick => TutorialScript.TextUntilFirstMove,
            IceCubeTutorial
            or BrickWall2TypeTutorial
            or FridgeTutorial
            or WormHoleClearWayTutorial
            or FossilStoneTutorial
            or Level2Tutorial
            or Level3Tutorial
            or GiftBox
            or Tunnel2
            or SingleText => TutorialScript.Text,
            WormHoleTutorial
            or Trampoline
            or Cannon
            or TutorialType.Log
            or UnknownDude
            or SlidingGate
            or Tunnel1
            or SingleTextForceInput => TutorialScript.ForcedTaps,
            CabinTutorial
            or TheLockTutorial
            or BrickWallTutorial
            or AttachedDudes
            or Pin
            or HuggingDude
            or Snake
            or SwimRing
            or Scissors
            or SingleTextForceInputCloseTextAfter => TutorialScript.ForcedTapsThenClose,
            Shuffle or ExtendPoolArea or PickAny or MagicWand => TutorialScript.BoosterPages,
            _ => TutorialScript.Nothing,
        };
}
