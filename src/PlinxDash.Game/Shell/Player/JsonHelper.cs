using Newtonsoft.Json.Linq;

namespace PlinxDash.Game;

/// <summary>Reads and writes the values of a JSON document by dotted paths such as "heartData.heartCount".</summary>
public static class JsonHelper
{
    /// <summary>Gives the default for a value that is missing, null or of another type.</summary>
    public static T Get<T>(JObject document, string fieldPath, T defaultValue)
        where T : notnull
    {
        try
        {
            return document.SelectToken(fieldPath) is { Type: not JTokenType.Null } token
                ? RecordJson.FromToken<T>(token) ?? defaultValue
                : defaultValue;
        }
        catch (Exception)
        {
            return defaultValue;
        }
    }

    /// <summary>Makes the objects on the way, in place of whatever else is there.</summary>
    public static void Set<T>(JObject document, string fieldPath, T value)
        where T : notnull
    {
        var names = fieldPath.Split('.');
        var owner = document;
        foreach (var name in names[..^1])
        {
            if (owner[name] is not JObject child)
                owner[name] = child = [];
            owner = child;
        }

        owner[names[^1]] = RecordJson.ToToken(value);
    }
}
