namespace PlinxDash.Game;

/// <summary>An amount on its way to a counter. It is handed over exactly once, whether its icon lands or is lost.</summary>
internal sealed class CurrencyFlight
{
    private const float LandingVolume = 0.6f;

    /// <summary>A pause this long between landings ends a shower.</summary>
    private const float ShowerGapSeconds = 0.3f;

    private readonly Entity icon;
    private readonly Entity spawner;
    private readonly Entity data;
    private readonly int amount;
    private bool settled;

    public CurrencyFlight(Entity icon, Entity spawner, int amount)
    {
        (this.icon, this.spawner, this.amount) = (icon, spawner, amount);

        ref var source = ref spawner.GetComponent<CurrencySpawnerComp>();
        source.liveParticles++;
        data = source.currencyDataEntity;
        data.GetComponent<CurrencyDataComp>().liveParticleValues += amount;
    }

    public void Land()
    {
        Settle();
        icon.Destroy();
        if (NextLandingSound() is { } sound)
            Audio.PlayOneShot(sound, LandingVolume);
    }

    /// <summary>Landings in one frame share a note; a shower climbs the notes and comes back down.</summary>
    private AudioClip? NextLandingSound()
    {
        if (!spawner.IsAlive())
            return null;
        ref var custom = ref spawner.GetComponent<CustomCurrencySpawnerComp>();
        if (custom.landingSounds is not { Length: > 0 } sounds)
            return null;

        float now = Time.UnscaledElapsed;
        if (now - custom.lastLandingAt > ShowerGapSeconds)
            custom.landingRun = -1;
        if (now > custom.lastLandingAt)
            custom.landingRun++;
        custom.lastLandingAt = now;
        return CustomCurrencySpawnerComp.OfRun(sounds, custom.landingRun);
    }

    /// <summary>Also settles for an icon that went down with its popup.</summary>
    public bool IsOver()
    {
        if (!icon.IsAlive())
            Settle();
        return settled;
    }

    private void Settle()
    {
        if (settled)
            return;
        settled = true;
        if (data.IsAlive())
            data.GetComponent<CurrencyDataComp>().Land(amount);
        if (spawner.IsAlive())
            spawner.GetComponent<CurrencySpawnerComp>().liveParticles--;
    }
}
