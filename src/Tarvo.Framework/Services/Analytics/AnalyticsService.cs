using System.Text;

namespace Tarvo.Framework;

/// <summary>Takes analytics events; it must read the map before it builds another.</summary>
public interface IAnalyticsHandler
{
    void SendEvent(ParameterMap parameterMap);
}

/// <summary>Passes each analytics event to every handler below it.</summary>
public class AnalyticsService : Service<AnalyticsService>, IAnalyticsHandler
{
    private IAnalyticsHandler?[] handlers = [];

    public virtual void SendEvent(ParameterMap parameterMap)
    {
        foreach (var handler in handlers)
        {
            try
            {
                handler!.SendEvent(parameterMap);
            }
            catch (Exception error) when (!Application.IsEditor)
            {
                // For a player, a broken handler must cost no more than its own event.
                Log.Error(ExceptionFormatter.FormatException(error));
            }
        }
    }

    protected override void OnCreate() => handlers = GetHandlers<IAnalyticsHandler>();

    /// <summary>Writes out an exception with its whole chain of causes.</summary>
    public static class ExceptionFormatter
    {
        public static string FormatException(Exception error)
        {
            var text = new StringBuilder().AppendLine("Exception Details:").Append('-', 50).AppendLine();
            AppendExceptionDetails(text, error, indent: "");
            return text.ToString();
        }

        private static void AppendExceptionDetails(StringBuilder text, Exception error, string indent)
        {
            text.AppendLine($"{indent}Type: {error.GetType().FullName}")
                .AppendLine($"{indent}Message: {error.Message}")
                .AppendLine($"{indent}Source: {error.Source}")
                .AppendLine($"{indent}Stack Trace: {error.StackTrace}");
            if (error.InnerException is { } cause)
                AppendExceptionDetails(text.AppendLine($"{indent}Inner Exception:"), cause, indent + "    ");
        }
    }
}
