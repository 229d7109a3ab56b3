/*
 * Numbers run on from None = -1, except that 11 is skipped before NewFirstMatch3Tutorial = 12. The
 * default value is 0, FirstMatch3Tutorial, so a level without a lesson must be set to None
 * explicitly.
 */
namespace PlinxDash.Game;

/// <summary>The lesson that a level teaches.</summary>
public enum TutorialType
{
    None = -1, FirstMatch3Tutorial, HutTutorial, CabinTutorial, TheLockTutorial, IceCubeTutorial, BrickWallTutorial, BrickWall2TypeTutorial, FridgeTutorial, WormHoleTutorial, WormHoleClearWayTutorial, FossilStoneTutorial, NewFirstMatch3Tutorial = 12, AttachedDudes, Trampoline, MagicPipe, Runner, Pin, VisibleHut, Level2Tutorial, Level3Tutorial, Shuffle, ExtendPoolArea, PickAny, MagicWand, HuggingDude, Snake, Cannon, Log, UnknownDude, SlidingGate, SwimRing, Scissors, GiftBox, Tunnel1, Tunnel2, SingleTextForceInputCloseTextAfter, SingleTextForceInput, SingleText, SingleTextCloseAfterAnyCorrectClick,
}
