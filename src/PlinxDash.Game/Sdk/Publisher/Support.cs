namespace PlinxDash.Game;

/// <summary>Where the support mail goes.</summary>
public sealed class SupportSettings : GlobalSettingsWithCopyJsonButton<SupportSettings>
{
    public string[] addresses = [];
}

/// <summary>The privacy view and the support mail, which every settings popup offers.</summary>
public static class Support
{
    public static void ShowPrivacyView()
    {
        if (Application.IsEditor)
            Log.Info("Policy Button Clicked");
        else
            Sdks.Publisher.ShowPrivacySettings();
    }

    /// <summary>Opens a draft in the player's mail program, with room to write above their record.</summary>
    public static void ShowSupportView()
    {
        var (userId, vendorId, gameId) = Application.IsEditor
            ? ("userId_test", "idfv_test", "gameId_test")
            : (Sdks.Publisher.UserId, Sdks.Publisher.VendorId, Sdks.Publisher.GameId);
        var record = RecordJson.Write(PlayerData.Current);
        var body = $"\n\nPlayerData: {record}\n\nLumeno ID: {userId}\nIDFV: {vendorId}\nGame ID: {gameId}";
        var to = string.Join(",", SupportSettings.Instance.addresses);
        Application.OpenLink(
            $"mailto:{to}?subject={Uri.EscapeDataString(Application.Name)}&body={Uri.EscapeDataString(body)}"
        );
    }
}
