namespace PlinxDash.Game;

/// <summary>Where the support mail goes.</summary>
public sealed class SupportSettings : GlobalSettingsWithCopyJsonButton<SupportSettings>
{
    public string[] addresses = [];
}

/// <summary>The privacy view and the support mail, which every settings popup offers.</summary>
public static class Support
{
    public const string AddressViewResource = "SupportAddress";

    public static void ShowPrivacyView()
    {
        if (Application.IsEditor)
            Log.Info("Policy Button Clicked");
        else
            Sdks.Publisher.ShowPrivacySettings();
    }

    /// <summary>
    /// Opens a draft in the player's mail program, with room to write above their record. Without a mail program,
    /// the address is shown to be copied.
    /// </summary>
    public static void ShowSupportView()
    {
        var (userId, vendorId, gameId) = Application.IsEditor
            ? ("userId_test", "idfv_test", "gameId_test")
            : (Sdks.Publisher.UserId, Sdks.Publisher.VendorId, Sdks.Publisher.GameId);
        var record = RecordJson.Write(PlayerData.Current);
        var body = $"\n\nPlayerData: {record}\n\nLumeno ID: {userId}\nIDFV: {vendorId}\nGame ID: {gameId}";
        var to = string.Join(",", SupportSettings.Instance.addresses);
        var link = $"mailto:{to}?subject={Uri.EscapeDataString(Application.Name)}&body={Uri.EscapeDataString(body)}";
        if (!Application.OpenLink(link))
            SdkView
                .Open<SupportAddressView>(AddressViewResource)
                .Show(string.Join(", ", SupportSettings.Instance.addresses));
    }
}
