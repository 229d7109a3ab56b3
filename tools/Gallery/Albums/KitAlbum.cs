/*
 * Lays out samples of the interface kit and shoots them one sheet at a time. Shoot names the
 * sheets and passes Sheet a method that fills the screen; Sheet builds the scene, waits, shoots
 * and closes it. The popup sheets ignore the screen they are given, since a popup is built by its
 * own call and needs no parent from here.
 */
namespace PlinxDash.Gallery;

/// <summary>Sample sheets of the widget kit and its icons.</summary>
internal sealed class KitAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        Sheet(studio, "widgets", Widgets);
        Sheet(studio, "icons", AllIcons);
        Sheet(studio, "popup", _ => OfferPopup());
        Sheet(studio, "switches", _ => SwitchPopup());
        Sheet(studio, "list", CardList);
    }

    /// <summary>
    /// The fill runs inside the callback that builds the scene, so its widgets belong to that scene
    /// and go when the sheet is disposed at the end of the method.
    /// </summary>
    private static void Sheet(Studio studio, string name, Action<RectTransform> fill)
    {
        using var sheet = studio.Scene(() =>
        {
            var screen = Ui.Screen("Sheet");
            screen.Object.Add(new Image { Color = Color.Hex("#35C4F0") });
            fill(screen);
        });
        sheet.Wait(0.6f);
        studio.Shot(name);
    }

    private static void Widgets(RectTransform screen)
    {
        var page = screen.Column(44);

        var top = page.Row();
        top.Counter(Icons.Heart, "Full", plus: true);
        top.Counter(Icons.Coin, "12.450", 380, plus: true);
        top.RoundButton("Settings", Icons.Gear, Tone.Blue);

        page.Ribbon("Hard Level", Tone.Hard);
        page.Button("Level 12", Tone.Go, 640, 200);
        page.Button("Play On <sprite=Coin>900", Tone.Coin, 640);

        var small = page.Row();
        small.Button("Quit", Tone.Danger, 300, 130);
        small.Button("Free", Tone.Hard, 340, 130, Icons.Video);
        // Made like its neighbours and then switched off, to show the look of a button that can't
        // be pressed.
        small.Button("Sold", Tone.Go, 300, 130).Button.Interactable = false;

        var belt = page.Row(48);
        foreach (var booster in new[] { Icons.Shuffle, Icons.MagicWand, Icons.PickAny, Icons.SlotSaver })
        {
            var face = belt.BlankButton(booster.Name, Tone.Blue, 190, 200).Face;
            face.Icon(booster, 140);
            face.Badge("3", Tone.Danger).At(Anchor.BottomRight, -10, 4);
        }

        var round = page.Row(36);
        round.RoundButton("Home", Icons.Home, Tone.Coin);
        round.RoundButton("Retry", Icons.Retry, Tone.Hard);
        round.RoundButton("Play", Icons.Play, Tone.Go);
        round.CloseButton();
        round.Badge("Best Value", Tone.Pink, width: 280).Tilted(6);

        page.Bar(820, fill: 0.6f, text: "6 / 10");
        // A nearly empty bar: 0.05 of 820 is 41, less than the 48 given as its second size, which
        // tests how the fill looks when it is that short.
        page.Bar(820, 48, Tone.Coin, fill: 0.05f);
    }

    private static void AllIcons(RectTransform screen)
    {
        var grid = screen.Grid(6, 156, 156, 16);
        // Reads the public properties by reflection, so a new icon property turns up here without
        // a change. GetValue(null) works for static properties, and the cast fails on one that
        // isn't a Sprite. Icons made by a method, such as Coins(rank), are not found this way;
        // CardList shows those.
        foreach (var icon in typeof(Icons).GetProperties())
            grid.Icon((Sprite)icon.GetValue(null)!, 156);
    }

    private static void OfferPopup()
    {
        var popup = Popup.WithPanel("Offer", "Magic Wand");
        popup.Body.Showpiece(Icons.MagicWand).Rect.Badge("x3", Tone.Blue, width: 130).At(Anchor.BottomRight, -20, 30);
        popup.Body.Text("Sends three dudes of one colour straight down the slide!");
        popup.Body.Button("Buy <sprite=Coin>900", Tone.Go).Pulsing();
        popup.Body.Caption("You have none left");
        popup.Front.Counter(Icons.Coin, "1.250").At(Anchor.TopLeft, 200, -100);
    }

    private static void SwitchPopup()
    {
        var popup = Popup.WithPanel("Switches", "Settings");
        AddSwitch(popup.Body, "Sound", Icons.Sound, SwitchView.ShowOn);
        AddSwitch(popup.Body, "Vibration", Icons.Vibration, SwitchView.ShowOff);
        popup.Body.Button("Contact Us", Tone.Blue, 640, 150, Icons.Mail);
        popup.Body.Button("Home", Tone.Danger, 640, 150, Icons.Home);
    }

    /// <summary>
    /// The state names the animator state the switch is put into, so the sheet can show one switch
    /// on and one off without clicking either.
    /// </summary>
    private static void AddSwitch(RectTransform parent, string name, Sprite icon, string state)
    {
        var line = parent.Well(740, 160);
        line.Icon(icon, 104).At(Anchor.Left, 90);
        // Keeps 170 free on the left for the icon and 270 on the right for the switch, which
        // leaves 300 of the 740 for the name.
        line.Text(name, 56).Aligned(TextAlignment.Left).Covering(left: 170, right: 270);
        line.Switch(name).At(Anchor.Right, -144).Animator.Play(state, 1);
    }

    private static void CardList(RectTransform screen)
    {
        var list = screen.ScrollList().Content;
        list.Ribbon("Coins", Tone.Blue);
        var packs = list.Grid(3, 310, 470);
        // Six packs fill two rows of three. The amount doubles with the rank, 500, 1000 and so on
        // up to 16000, and the price goes up by three, from $1.99 to $16.99.
        for (var rank = 0; rank < 6; rank++)
        {
            var card = packs.Card(310, 470);
            card.Icon(Icons.Coins(rank), 220).At(0, 108);
            card.Title($"{500 << rank}", 60, width: 280).At(0, -46);
            card.Button($"${rank * 3 + 1}.99", Tone.Go, 250, 110).At(Anchor.Bottom, 0, 86);
        }

        foreach (var tone in new[] { Tone.Hard, Tone.Coin, Tone.Teal })
        {
            var card = list.Card(978, 280, tone);
            card.Icon(Icons.Gift, 210).At(Anchor.Left, 150, 6);
            card.Title("Splash Bundle", 72, tone, 600).At(120, 6);
        }
    }
}
