using System.Reflection;

namespace Tarvo.Framework;

/// <summary>Gives the resource path of a <see cref="SettingsScriptable{T}"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SettingsScriptableSettingsAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Settings that are read straight from the shipped asset, with no copy.</summary>
public abstract class SettingsScriptable<T> : SettingsAsset
    where T : SettingsScriptable<T>
{
    public static T? Instance
    {
        get
        {
            var path = typeof(T).GetCustomAttribute<SettingsScriptableSettingsAttribute>()!.Name;
            var asset = Resources.Load<T>(path);
            if (asset is null)
                Log.Error($"[SettingsScriptable] {typeof(T).Name}: {path} not found in Resources");
            return asset;
        }
    }
}
