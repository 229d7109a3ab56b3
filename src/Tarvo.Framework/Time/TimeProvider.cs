namespace Tarvo.Framework;

/// <summary>A wall clock.</summary>
public interface ITimeProvider
{
    DateTime Now { get; }
}

/// <summary>The device's local time.</summary>
public sealed class DefaultTimeProvider : ITimeProvider
{
    public DateTime Now => Application.Now;
}

/// <summary>The one wall clock of the game's rules; replacing it moves every timer and event at once.</summary>
public static class TimeProvider
{
    private static ITimeProvider timeProvider = new DefaultTimeProvider();

    public static DateTime Now => timeProvider.Now;

    public static void ChangeTimeProvider(ITimeProvider newTimeProvider) => timeProvider = newTimeProvider;

    [StartupHook(StartupPhase.Reset)]
    public static void ResetTimeProvider() => timeProvider = new DefaultTimeProvider();
}

/// <summary>The device's local time moved by a fixed span, so that a tester can step across timers and events.</summary>
public sealed class TimeProviderWithTimeOffset(TimeSpan offset) : ITimeProvider
{
    public TimeSpan Offset => offset;

    public DateTime Now => Application.Now + offset;
}
