namespace Tarvo.DevTools;

/// <summary>The developer switches that a device remembers between runs.</summary>
public static class DevUI
{
    public static bool Visible => IsSet("com.tarvogames.devuivisible");
    public static bool LoggedIn => IsSet("com.tarvogames.devuiloggedin");
    public static bool ShowHUD => IsSet("com.tarvogames.devuishowhud");

    private static bool IsSet(string key) => Preferences.GetInt(key) == 1;
}
