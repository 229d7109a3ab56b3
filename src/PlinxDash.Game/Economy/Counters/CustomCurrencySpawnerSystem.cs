/*
 * Turns a counter's pending earnings into flying icons that each carry part of the amount.
 * PreAwake pauses the spawners and gives the custom ones their popup and data entity, which the
 * later steps read. Each Update first settles flights whose icons are gone, then finds the highest
 * priority among busy spawners, and only then lets spawners of at least that priority launch. A
 * launch picks a target icon, splits the pending amount and hands each share to a CurrencyFlight,
 * which books it on the data entity until it lands or is lost.
 */
namespace PlinxDash.Game;

/// <summary>Splits what a counter has earned into icons, and flies them to the counter that is furthest in front.</summary>
public sealed class CustomCurrencySpawnerSystem : SystemBase
{
    /// <summary>
    /// A divisor rather than a cap: 49 pending still makes 49 icons of 1, while 50 makes 25 icons
    /// of 2.
    /// </summary>
    private const int UsualIconCount = 25;
    private const float Revealed = 0.99f;
    private const float ScatterRadius = 100;
    private const float LongestWait = 0.5f;
    private const float WobbleSeconds = 0.1f;

    private readonly List<CurrencyFlight> flights = [];
    private int highestActivePriority;

    public void PreAwake()
    {
        C().For(static (ref CurrencySpawnerComp spawner) => spawner.pause = true);
        C().For((Entity entity, ref CustomCurrencySpawnerComp custom) => Link(entity, ref custom));
    }

    public void Update()
    {
        // Runs before priorities are worked out, since IsOver also settles icons destroyed in
        // mid-air; otherwise their liveParticles would keep lower spawners waiting.
        flights.RemoveAll(static flight => flight.IsOver());
        Q().For(static (ref CurrencyCanvasComp view) => view.canvas.Camera = Camera.Main);

        // Starting from 0 means that a spawner with a negative priority never launches. The
        // raising pass must finish before the launching pass, or an early spawner would be
        // compared with an incomplete maximum.
        highestActivePriority = 0;
        Q().For(RaisePriority);
        Q().For(LaunchIfFirst);
    }

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<CurrencySpawnerComp> RaisePriority =>
        field ??= (ref CurrencySpawnerComp spawner) => RaisePriorityIfActive(spawner);

    private Filter.IteratorWithEntity<CurrencySpawnerComp, CustomCurrencySpawnerComp, CurrencyTagComp> LaunchIfFirst =>
        field ??= (
            Entity entity,
            ref CurrencySpawnerComp spawner,
            ref CustomCurrencySpawnerComp custom,
            ref CurrencyTagComp tag
        ) =>
        {
            // Equal priorities may launch in the same frame. A spawner whose popup is still
            // opening has already raised the priority, so lower ones wait for it instead of taking
            // its amount.
            if (
                spawner.priority >= highestActivePriority
                && DataOf(spawner).Pending > 0
                && IsRevealed(custom.popupEntity)
            )
                LaunchPending(entity, ref spawner, tag.currencyType);
        };

    private static ref CurrencyDataComp DataOf(in CurrencySpawnerComp spawner) =>
        ref spawner.currencyDataEntity.GetComponent<CurrencyDataComp>();

    private static bool IsRevealed(Entity popup)
    {
        // Without a living popup, or with one that has no animation, there is nothing to wait for.
        // Otherwise a single part still at 0.5 holds the launch back.
        if (!popup.IsAlive() || !popup.HasComponent<PopupAnimationComp>())
            return true;
        var parts = popup.GetComponent<PopupAnimationComp>().popupAnimationsList;
        return popup.IsUIActive() && parts.TrueForAll(static part => part.animator.Current.NormalizedTime >= Revealed);
    }

    /// <summary>A popup's template can't name the scene's data entity, so a spawner finds it by its currency.</summary>
    private void Link(Entity entity, ref CustomCurrencySpawnerComp custom)
    {
        custom.popupEntity = entity.GetPopupEntity();
        ref var spawner = ref entity.GetComponent<CurrencySpawnerComp>();
        if (!spawner.currencyDataEntity.IsAlive())
            spawner.currencyDataEntity = Get<GameCurrencyUISystem>()
                .DataEntityOf(entity.GetComponent<CurrencyTagComp>().currencyType);
    }

    private void RaisePriorityIfActive(in CurrencySpawnerComp spawner)
    {
        // Icons in the air count as well as pending amounts, so a lower spawner stays quiet until
        // the last icon has settled.
        if (DataOf(spawner).Pending != 0 || spawner.liveParticles != 0)
            highestActivePriority = Math.Max(highestActivePriority, spawner.priority);
    }

    private void LaunchPending(Entity source, ref CurrencySpawnerComp spawner, CurrencyType currency)
    {
        ref var data = ref DataOf(spawner);
        if (FrontmostCounterIcon(currency) is not { } target)
        {
            // With no icon to fly to, the counter takes its full value at once and nothing stays
            // pending.
            data.Init(data.value, 0);
            return;
        }

        var pending = data.Pending;
        // The last icon also takes the remainder, so the shares add up to the pending amount: 110
        // gives a share of 4 and 27 icons, 26 of them with 4 and the last with 6.
        var share = spawner.currencyPerCurrencyParticle = Math.Max(1, pending / UsualIconCount);
        var icons = pending / share;
        // Hearts leave one a frame; the split is worked out afresh from what is still pending next
        // time.
        var iconsThisFrame = currency == CurrencyType.Heart ? 1 : icons;
        for (var i = 1; i <= iconsThisFrame; i++)
            Launch(source, spawner, target, i == icons ? share + pending % share : share);
    }

    private RectTransform? FrontmostCounterIcon(CurrencyType currency)
    {
        (RectTransform? Icon, int Order) best = (null, -1);
        Q()
            .Include<CurrencyReferenceComp>()
            .For(
                (Entity counter, ref CurrencyUIImageComp icon, ref CurrencyTagComp tag) =>
                {
                    var canvas = counter.GetSceneObject().FindInParents<Canvas>();
                    // A counter without a canvas fails the comparison with null, as does a sorting
                    // order below 0. On a tie the first one found stays.
                    if (tag.currencyType == currency && canvas?.SortingOrder > best.Order && icon.imageEntity.IsAlive())
                        best = (icon.imageEntity.RectTransform(), canvas.SortingOrder);
                }
            );
        return best.Icon;
    }

    private void Launch(Entity source, in CurrencySpawnerComp spawner, RectTransform target, int amount)
    {
        var icon = World.Instantiate(spawner.template);
        var rect = icon.RectTransform();
        rect.SetParent(spawner.container, keepWorldPose: false);
        rect.Position = spawner.spawnPos.Position;
        rect.AnchoredPosition += GameRandom.InsideUnitCircle * ScatterRadius;

        // Books the amount as in flight right away, before the icon's random wait begins.
        var flight = new CurrencyFlight(icon, source, amount);
        flights.Add(flight);

        // Read before the tween sets the scale to zero, so that the bounce can bring the icon back
        // to its template's size.
        var size = rect.LocalScale;
        var seconds = spawner.movementDuration.Random();
        var tween = icon.Tween(isLocal: false)
            .SetScale(Vector3.Zero)
            .Wait(GameRandom.Range(0, LongestWait))
            .ScaleBounce(WobbleSeconds, size);
        FlyTo(tween, target, seconds, spawner.container).AddCallback(flight.Land);
    }

    /// <summary>The icon and its target may lie on different canvases, each of them an overlay or before the camera.</summary>
    private static TweenRunner FlyTo(TweenRunner tween, RectTransform target, float seconds, RectTransform container)
    {
        // Both the container and the target need a canvas above them. The container's canvas
        // decides the path: with an event camera the icon moves at that canvas's plane distance,
        // without one it moves to a flat screen point.
        var canvas = container.Object.FindInParents<Canvas>()!;
        var targetCanvas = target.Object.FindInParents<Canvas>()!;
        return canvas.EventCamera is { } camera
            ? tween.MoveToUI(seconds, target, canvas.PlaneDistance, offsetAmount: 0, camera, targetCanvas)
            : tween.MoveTo(seconds, targetCanvas.RectWorldToScreen(target.Position).WithZ(0), Easing.SmoothStart2);
    }
}
