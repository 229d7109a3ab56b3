/*
 * Draws two sample scenes through the studio, with no level behind them. Lettering stacks texts,
 * buttons, bars and fills in one column. Layers sets 3D objects, an overlay, a canvas in front of
 * the camera, a tint with holes and the immediate GUI over each other, to show how they mix.
 * AddWindow and AddDude build the parts that Layers uses more than once.
 */
namespace PlinxDash.Gallery;

/// <summary>What the engine's UI can draw: lettering, fills, clips, cut-outs, models, 3D text and the immediate GUI.</summary>
internal sealed class CanvasAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        // The scene has to live until the shot is taken, so the shot is the body of the using.
        using (studio.Models(Lettering))
            studio.Shot("lettering");

        using (var game = studio.Models(Layers))
        {
            // The sparks need time to appear: at 40 a second, this second gives each window about
            // 40.
            game.Wait(1);
            studio.Shot("layers");
        }
    }

    private static void Lettering()
    {
        var column = Ui.Screen("Lettering").Column(14);
        column.Title("Ag8&", 300, Tone.Blue, width: 1000);
        column.Button("Level 12", Tone.Go);
        column.Button("Play On <sprite=Coin>100", Tone.Coin, 700);
        column.Button("Not now", Tone.Go).Button.Interactable = false;
        column.Text(
            "Tap a dude with a <color=red>free path</color> and he <b>walks</b> into the pool, <s>9.99</s> €4 × 2."
        );
        column.Caption("The smallest print: 0123456789 ÄÖÜ éñç", Ui.SmallestText);
        // Tries the case where the text does not fit its width.
        column.Title("A title far too long for the room it has", 90);
        column.Bar(700, fill: 0.6f);
        // Almost empty: 3% of 700 is a fill of only 21 units, narrow enough to show trouble at the
        // ends.
        column.Bar(700, fill: 0.03f);

        var fills = column.Row(30);
        // Goes through the enum itself, so a new kind of fill gets its coin without a change here.
        foreach (var fill in Enum.GetValues<ImageFill>())
        {
            var coin = fills.Icon(Icons.Coin, 160);
            (coin.Fill, coin.FillAmount) = (fill, 0.7f);
        }
    }

    private static void Layers()
    {
        var style = TextStyle.Outlined(UiColours.Ink);
        AddDude(new SceneObject("Dude").At(0, 0, 2.2f), Colour.Red);
        // Lies a hair above the floor, as two surfaces at the same height would flicker through
        // each other.
        new SceneObject("Lying text")
            .At(0, 0.01f, 2.2f)
            .Turned(90, 0, 0)
            .Add(
                new Text3D
                {
                    Text = "On the floor",
                    FontSize = 0.55f,
                    Style = style,
                }
            );
        new SceneObject("Facing text")
            .At(1, 1, 2.6f)
            .Add(
                new Text3D
                {
                    Text = "12",
                    FontSize = 0.5f,
                    Style = style,
                    FaceCamera = true,
                }
            );

        AddWindow(Ui.Screen("Overlay").Box("Window", 440, 440).At(-250, 0));
        // The same window as on the overlay, on the other side of the middle, so that the two
        // kinds of canvas can be compared.
        var inView = Ui.Screen("In view").InFrontOfCamera(2);
        AddWindow(inView.Box("Window", 440, 440).At(250, 0));

        var tint = Ui.Screen("Tutorial", layer: "Tutorial").Plate(UiColours.Dim, 1000, 400, 40).At(0, -500);
        // The plate and its two cut-outs go together: the holes are children of the plate that
        // shows them.
        tint.ShowsCutOuts = true;
        tint.Rect.Box("Circle", 260, 260).At(-250, 0).Object.Add<CutOut>();
        tint.Rect.Box("Slot", 400, 200).At(200, 0).Object.Add(new CutOut { CornerRadius = 40 });

        new SceneObject("Tools").Add<SampleGui>();
    }

    /// <summary>A figure that is cut off by its frame, with confetti behind a caption.</summary>
    private static void AddWindow(RectTransform window)
    {
        window.Object.Add(new RectClip { CornerRadius = 60 });
        window.Group("Sky").Object.Add(new Image { Color = Palette.Water });
        // The window reaches 220 below its middle and the stand is at -260, so the figure's foot
        // falls outside and must be clipped. At scale 380 the sparks' 0.7 is 266 units, which puts
        // them near the middle.
        var stand = window.Object.Child("Stand").At(0, -260, 0);
        stand.Transform.LocalScale = new Vector3(380);
        AddDude(stand.Child("Dude"), Colour.Yellow);
        stand
            .Child("Sparks")
            .At(0, 0.7f, 0)
            .Add(
                new ParticleSystem
                {
                    Loop = true,
                    Rate = 40,
                    Speed = 0.8f,
                    Size = 0.15f,
                    Texture = Icons.Star.Texture,
                }
            );
        // Added after the stand, as it has to be drawn over the sparks.
        window.Title("In front", 70).At(0, -120);
    }

    private static void AddDude(SceneObject root, Colour colour) =>
        DudeModel.Build(colour, root.Turned(0, 180, 0)).Outline.SetActive(true);

    private sealed class SampleGui : Behaviour
    {
        protected override void OnGui()
        {
            // Makes the screen 350 units wide at any resolution; the rectangles below count on it,
            // as the box ends at 260 + 90 = 350.
            Gui.Scale = Screen.Width / 350f;
            Gui.Box(new Rect(260, 0, 90, 20), "Wrong hex");
            Gui.Picture(new Rect(240, 0, 20, 20), Icons.Coin.Texture);
            Gui.BeginArea("Tools", new Rect(0, 540, 350, 84));
            // The controls get constants and their results are dropped, so they look the same in
            // each frame.
            Gui.SelectionGrid(1, ["1x", "2x", "4x", "8x"], columns: 4);
            Gui.TextField("Level", "12", width: 100);
            Gui.SameLine();
            Gui.Slider("Speed", 0.3f, 0, 1);
            Gui.Toggle("Sound", true);
            Gui.SameLine();
            Gui.Button("Win");
        }
    }
}
