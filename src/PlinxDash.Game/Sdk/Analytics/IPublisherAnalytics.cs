namespace PlinxDash.Game;

/// <summary>An event's named values, in order; each is a text, an int or a double.</summary>
public sealed class EventParameters : OrderedDictionary<string, object?>;

/// <summary>The publisher's analytics, which report nothing back.</summary>
public interface IPublisherAnalytics
{
    void Event(string name, int level, EventParameters? parameters, string originalLevelId);
    void LevelStarted(int level, string originalLevelId, EventParameters? parameters);
    void LevelCompleted(int level, string originalLevelId, EventParameters? parameters);
    void LevelFailed(int level, string originalLevelId, EventParameters? parameters);
}
