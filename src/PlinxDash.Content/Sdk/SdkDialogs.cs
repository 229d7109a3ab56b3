/*
 * Builds three dialogs as templates, each under the resource name that its loader asks for. Every
 * builder takes a panel from Above, fills its body from top to bottom, and adds a view component
 * to the popup's root. That component receives the labels and buttons by reference, so the
 * builders hold layout only and the views do the work. Texts that depend on the occasion, such as
 * a price or an address, start empty.
 */
namespace PlinxDash.Content;

/// <summary>The dialogs that a store and a publisher would bring, in the game's own look.</summary>
public static class SdkDialogs
{
    public static readonly Template Store = new(
        PretendStore.DialogResource,
        () =>
        {
            var popup = Above("StoreDialog", "Pretend Store");
            var body = popup.Body;
            body.Showpiece(Icons.Shop, 230);

            var receipt = body.Well(740, 0).Stacked(8, new Edges(30, 36));
            var dialog = popup.Root.Add(
                new StoreDialogView
                {
                    title = receipt.Text("", 64, 680),
                    description = receipt.Caption("", 40, 660),
                    price = receipt.Title("", 88, Tone.Go, 680).Tinted(Tone.Go.Light),
                }
            );
            body.Text("This is only pretend.\nNo money is charged.", 46);

            var answers = body.Row();
            // The view was added before the row of answers existed, because the row has to come
            // below the text in the body. Its buttons are therefore filled in here, before the
            // root is returned.
            dialog.closeButtons = [answers.Button("Cancel", Tone.Danger, 358, 150).Button];
            dialog.buyButton = answers.Button("Buy", Tone.Go, 358, 150).Button;
            return popup.Root;
        }
    );

    public static readonly Template Privacy = new(
        LocalPublisher.PrivacyViewResource,
        () =>
        {
            var popup = Above("PrivacyView", "Privacy");
            var body = popup.Body;
            body.Icon(Surfaces.RoundFace(Tone.Blue), 200).Bobbing().Rect.Icon(Icons.Privacy, 136);
            body.Text("Everything stays on this computer", 58);

            var facts = body.Well(740, 0).Stacked(14, new Edges(24, 32));
            facts.Ticked("Your progress is saved in the game's data folder.");
            facts.Ticked("So are a log and a list of what happened in your levels.");
            facts.Ticked("Nothing is uploaded. There is no account and no tracking.");

            // The button is created inside the initialiser, after the icon, the text and the
            // facts, which puts it last in the body.
            popup.Root.Add(new SdkView { closeButtons = [body.Button("Got It", Tone.Go, 460, 150).Button] });
            return popup.Root;
        }
    );

    public static readonly Template SupportAddress = new(
        Support.AddressViewResource,
        () =>
        {
            var popup = Above("SupportAddress", "Write to Us");
            var body = popup.Body;
            body.Icon(Surfaces.RoundFace(Tone.Blue), 200).Bobbing().Rect.Icon(Icons.Mail, 136);
            body.Text("No mail program opened here. Send your mail to:", 50);
            // The chain ends in Title, so the variable holds the label inside the well and not the
            // well.
            var address = body.Well(740, 0).Stacked(8, new Edges(30, 36)).Title("", 60, Tone.Blue, 680);

            var answers = body.Row();
            var copy = answers.Button("Copy", Tone.Go, 358, 150);
            var close = answers.Button("Close", Tone.Danger, 358, 150);
            // The view gets the copy button's label besides the button, which gives it access to
            // the caption.
            popup.Root.Add(
                new SupportAddressView
                {
                    closeButtons = [close.Button],
                    address = address,
                    copyButton = copy.Button,
                    copyText = copy.Label,
                }
            );
            return popup.Root;
        }
    );

    /// <summary>A panel above the whole game, which belongs to no world's popup stack.</summary>
    public static Popup Above(string name, string title, Tone? frame = null)
    {
        var popup = Popup.Unstacked(name).AddPanel(title, frame);
        // SdkView is 9500, the highest order in TopOrder, so a dialog lies over the loading screen
        // at 8000 and an ad overlay at 9000 on the same layer.
        var canvas = popup.Root.Get<Canvas>();
        (canvas.SortingLayer, canvas.SortingOrder) = (TopOrder.Layer, TopOrder.SdkView);
        return popup;
    }
}
