namespace Tarvo.Framework;

/// <summary>A game's say in whether an ad is shown at all.</summary>
public abstract class AdRuleHandlerBase : Behaviour
{
    public abstract bool SkipInter();

    public abstract bool SkipRewarded();
}
