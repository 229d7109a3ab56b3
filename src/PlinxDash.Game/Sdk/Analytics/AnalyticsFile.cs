using System.Text;
using Newtonsoft.Json;

namespace PlinxDash.Game;

/// <summary>
/// Stands in for analytics and attribution: a JSON line for each event, in a file that forgets its oldest. Each line's
/// time is on the UTC clock, so that the lines keep their order across summer time and a new zone.
/// </summary>
public sealed class AnalyticsFile(string path, int maxBytes = 1024 * 1024) : IPublisherAnalytics, IAttribution
{
    /// <summary>Whether the last event was lost; a full disk is told once, not at every event.</summary>
    private bool refused;

    public void Event(string name, int level, EventParameters? parameters, string originalLevelId) =>
        Append(
            new
            {
                time = TimeProvider.UtcNow,
                name,
                level,
                originalLevelId,
                parameters,
            }
        );

    public void LevelStarted(int level, string originalLevelId, EventParameters? parameters) =>
        Event("level_started", level, parameters, originalLevelId);

    public void LevelCompleted(int level, string originalLevelId, EventParameters? parameters) =>
        Event("level_completed", level, parameters, originalLevelId);

    public void LevelFailed(int level, string originalLevelId, EventParameters? parameters) =>
        Event("level_failed", level, parameters, originalLevelId);

    public void TrackRevenue(string eventId, double amount, string currencyCode) =>
        Append(
            new
            {
                time = TimeProvider.UtcNow,
                name = "attribution",
                eventId,
                amount,
                currencyCode,
            }
        );

    private void Append(object line)
    {
        try
        {
            // Through a link planted in its place the events would be appended to whatever it names.
            using (var file = UnlinkedFile.OpenForWriting(path))
            {
                file.Seek(0, SeekOrigin.End);
                file.Write(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(line) + "\n"));
            }
            if (new FileInfo(path).Length > maxBytes)
                ForgetOlderHalf();
            refused = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost event must not break off what it reports, such as a purchase.
            if (!refused)
                Log.Warning($"[Analytics] Cannot write {path}: {error.Message}");
            refused = true;
        }
    }

    private void ForgetOlderHalf()
    {
        var tail = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
        using var kept = UnlinkedFile.CreateNew(path);
        kept.Write(tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
