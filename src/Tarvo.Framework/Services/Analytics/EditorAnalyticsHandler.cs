/*
 * Logs each event as one line: its name, or "SendEvent" if the map has none, then all its
 * parameters.
 */
namespace Tarvo.Framework;

/// <summary>Writes analytics events to the log.</summary>
public sealed class EditorAnalyticsHandler : Handler, IAnalyticsHandler
{
    public void SendEvent(ParameterMap parameterMap)
    {
        var name = parameterMap.TryGet(CommonKeys.EventName, out var eventName) ? eventName : "SendEvent";
        Log.Info($"[EditorAnalyticsHandler] {name} {parameterMap}");
    }
}
