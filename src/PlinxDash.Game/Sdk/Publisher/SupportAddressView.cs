namespace PlinxDash.Game;

/// <summary>Where a player without a mail program can write to: the address, and a button that copies it.</summary>
public sealed class SupportAddressView : SdkView
{
    public const string CopiedText = "Copied!";

    public Label address = null!;
    public Button copyButton = null!;
    public Label copyText = null!;

    public void Show(string text)
    {
        address.Text = text;
        copyButton.Clicked += () =>
        {
            Application.Clipboard = text;
            copyText.Text = CopiedText;
        };
    }
}
