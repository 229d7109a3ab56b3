/*
 * Each update makes two passes: the first finds the highest priority among busy sources, the
 * second lets sources of at least that priority turn their counter's pending amount into icons. A
 * launched icon books its amount on the counter and one live particle on its source, and its
 * tween's callback settles both on landing.
 */
namespace Tarvo.Framework;

/// <summary>Splits what a counter has earned into icons and flies them to it.</summary>
public sealed class CurrencyUISystem : SystemBase
{
    private int _highestBusyPriority;

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<CurrencySpawnerComp> NoteBusyPriority =>
        field ??= (ref CurrencySpawnerComp spawner) =>
        {
            // A paused source counts as busy too, so it still holds back lower priorities.
            if (Counter(spawner).Pending != 0 || spawner.liveParticles != 0)
                _highestBusyPriority = Math.Max(_highestBusyPriority, spawner.priority);
        };

    private Filter.IteratorWithEntity<CurrencySpawnerComp> LaunchIfFirst =>
        field ??= (Entity source, ref CurrencySpawnerComp spawner) =>
        {
            if (!spawner.pause && spawner.priority >= _highestBusyPriority)
                LaunchPending(source, ref spawner);
        };

    public void Update()
    {
        _highestBusyPriority = 0;
        Q().For(NoteBusyPriority);
        Q().For(LaunchIfFirst);
    }

    private static ref CurrencyDataComp Counter(in CurrencySpawnerComp spawner) =>
        ref spawner.currencyDataEntity.GetComponent<CurrencyDataComp>();

    private void LaunchPending(Entity source, ref CurrencySpawnerComp spawner)
    {
        var pending = Counter(spawner).Pending;
        var share = spawner.currencyPerCurrencyParticle;
        // The last icon also carries the remainder: 25 pending at 10 each gives icons of 10 and
        // 15. With 7 pending there are 0 icons, and the amount stays pending.
        var icons = pending / share;
        for (var i = 1; i <= icons; i++)
            Launch(source, ref spawner, i == icons ? share + pending % share : share);
    }

    private void Launch(Entity source, ref CurrencySpawnerComp spawner, int amount)
    {
        var icon = World.Instantiate(spawner.template);
        var transform = icon.GetTransform();
        transform.SetParent(spawner.container, keepWorldPose: false);
        transform.Position = spawner.spawnPos.Position;

        // Lowers Pending at once, so neither the next update nor another source of the same
        // counter launches this amount again.
        Counter(spawner).liveParticleValues += amount;
        spawner.liveParticles++;

        var counter = spawner.currencyDataEntity;
        icon.Tween(isLocal: false)
            .UIMoveCurved(
                spawner.movementDuration.Random(),
                spawner.container,
                spawner.spawnPos.Position.XY,
                spawner.targetPos.Position.XY
            )
            .AddCallback(() => Land(source, counter, amount));
    }

    private static void Land(Entity source, Entity counter, int amount)
    {
        counter.GetComponent<CurrencyDataComp>().Land(amount);
        // The source may be gone when its icon lands; the counter is credited regardless.
        if (source.IsAlive())
            source.GetComponent<CurrencySpawnerComp>().liveParticles--;
    }
}
