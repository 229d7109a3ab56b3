namespace Tarvo.Framework;

/// <summary>Marks a fake ad screen, which lies above everything and outlives scenes.</summary>
public sealed class FakeAdPopup : Behaviour
{
    /// <summary>A banner's share of the screen's height.</summary>
    public const float BannerShare = 0.1f;

    private const int TopmostOrder = 9999;

    /// <summary>In pixels.</summary>
    public static float BannerHeight => BannerShare * Screen.Height;

    protected override void OnCreate()
    {
        Object.Get<Canvas>().SortingOrder = TopmostOrder;
        Object.KeepAcrossScenes();
    }
}
