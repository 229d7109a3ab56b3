namespace Tarvo.Framework;

/// <summary>Process-wide settings. The game works on a copy, so that no override reaches the shipped asset.</summary>
public abstract class GlobalSettings<T> : SettingsAsset
    where T : GlobalSettings<T>
{
    public static T Instance
    {
        get
        {
            if (!InForce.TryGetValue(typeof(T), out var instance))
            {
                InForce[typeof(T)] = instance = Resources.Require<T>(GetResourcesPath()).Copy();
                instance.LogFaults("shipped");
            }
            return (T)instance;
        }
    }

    public static void ReplaceInstance(T newInstance) => InForce[typeof(T)] = newInstance;

    public static string GetResourcesPath() => "GlobalSettings/" + typeof(T).Name;

    /// <summary>The asset's place in an authoring project.</summary>
    public static string GetAssetPath() => $"Assets/Resources/{GetResourcesPath()}.json";

    public static bool IsAssetCreated() => Resources.Load<T>(GetResourcesPath()) is not null;

    internal override void PutInForce() => ReplaceInstance((T)this);
}
