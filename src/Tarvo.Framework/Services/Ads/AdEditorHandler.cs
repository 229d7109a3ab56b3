namespace Tarvo.Framework;

/// <summary>Fake ads for the editor, of which every tenth query finds none.</summary>
public sealed class AdEditorHandler : FakeAdHandler
{
    private const int QueriesPerMiss = 10;

    private int counter;

    public override bool HasInter() => HasAd("[AdEditorHandler] No Inter");

    public override bool HasRewarded() => HasAd("[AdEditorHandler] No Rewarded");

    private bool HasAd(string noneMessage)
    {
        if (++counter % QueriesPerMiss != 0)
            return true;
        Log.Info(noneMessage);
        return false;
    }
}
