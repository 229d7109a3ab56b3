/*
 * Watches for taps on pirate paths whose entity carries no ConstructionAreaComp, which a building
 * loses once it is completed. Update hands each such path to Step, which counts the hits and calls
 * Pay at the limit. The count is held here and shared by all paths, while the flag that ends the
 * counting is kept in WaterParkData.
 */
namespace PlinxDash.Game;

/// <summary>The hidden pirate path: its fifth tap in one visit pays ten coins, once per player.</summary>
public sealed class PiratePathSystem : SystemBase
{
    public const string PathLayer = "Player";
    private const int TapsNeeded = 5;
    private const int RewardCoins = 10;
    private const float PopSeconds = 0.1f;
    private const float ShowSeconds = 1;

    private int touchCount;

    public void Update()
    {
        var paths = new List<PiratePathComp>();
        Q().Exclude<ConstructionAreaComp>().For((ref PiratePathComp path) => paths.Add(path));
        foreach (var path in paths)
            Step(path);
    }

    private void Step(in PiratePathComp path)
    {
        if (WaterParkData.Get().pirateEasterEgg)
            return;
        var finger = FingerInput.Default();
        if (finger.downThisFrame && !finger.onUI)
        {
            var ray = Camera.Main!.ScreenPointToRay(finger.pos);
            // The ray reports its nearest hit in the layer, so another collider of that layer in
            // front of the path swallows the tap.
            if (
                Physics.Raycast(ray, out var hit, float.PositiveInfinity, Layers.Mask(PathLayer))
                && hit.Collider == path.boxCollider
            )
            {
                touchCount++;
                World.Instantiate(path.dustTemplate, hit.Point, Quaternion.Identity);
            }
        }
        // The count stays at 5 after paying, so the flag set in Pay is what stops a second payment
        // on the next frame.
        if (touchCount == TapsNeeded)
            Pay(path);
    }

    private void Pay(in PiratePathComp path)
    {
        WaterParkData.Get().pirateEasterEgg = true;
        PlayerData.Current.coinCurrency.value += RewardCoins;
        PlayerData.Current.Save();

        var screen = Q().Include<WaterParkUIComp, TransformComp>().Singleton();
        var canvas = screen.GetComponent<WaterParkUIComp>().canvas;
        var coin = path.coinTemplate.Instantiate(screen.GetTransform());
        var screenPoint = Camera.Main!.WorldToScreenPoint(path.boxCollider.Transform.Position).XY;
        coin.Transform.Position = UIMath.ScreenToRectWorld(canvas, canvas.TvoRectTransform(), screenPoint);

        // Read before the scale drops to zero, because the pops are multiples of it. The coin
        // shows for 0.3 + 1 + 0.3 = 1.6 seconds, then is destroyed.
        var size = coin.Transform.LocalScale;
        coin.Transform.LocalScale = Vector3.Zero;
        coin.Transform.Tween()
            .ScaleTo(PopSeconds, size * 1.1f, Easing.Linear)
            .ScaleTo(PopSeconds, size * 0.9f, Easing.Linear)
            .ScaleTo(PopSeconds, size, Easing.Linear)
            .Wait(ShowSeconds)
            .ScaleTo(PopSeconds, size * 1.1f, Easing.Linear)
            .ScaleTo(PopSeconds, size * 0.9f, Easing.Linear)
            .ScaleTo(PopSeconds, Vector3.Zero, Easing.Linear)
            .AddCallback(coin.Destroy)
            .RunRoutine();
    }
}
