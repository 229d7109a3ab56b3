namespace PlinxDash.Content;

/// <summary>The players on the course: small dudes who breathe where they stand, and the splash of one who falls in.</summary>
internal static class WipeOutFigures
{
    /// <summary>How tall a dude stands, in canvas units.</summary>
    public const float Height = 78;

    private static readonly Colour[] OthersColours =
    [
        Colour.Blue,
        Colour.Green,
        Colour.Orange,
        Colour.Purple,
        Colour.Teal,
        Colour.Red,
        Colour.Yellow,
    ];

    public static Template Player { get; } = new("WipeOutPlayerProfile", BuildPlayer);

    public static Template Other { get; } = new("WipeOutOtherProfile", BuildOther);

    public static Template Splash { get; } = new("WipeOutSplash", BuildSplash);

    private static SceneObject BuildPlayer()
    {
        var root = Ui.Piece("WipeOutPlayerProfile", 0, 0);
        root.Icon(Icons.Glow, 150).Tinted(WipeOutArt.Sunny.Light.WithAlpha(0.8f)).At(0, Height * 0.45f);
        AddDude(root, Colour.Pink);
        root.Badge("YOU", WipeOutArt.Sunny, 40, 84).At(0, Height + 28);
        return root
            .Object.Feed(new WipeOutProfileComp { waterSplashEffect = Splash })
            .Feed<WipeOutPlayerProfileComp>()
            .Feed<ExecuteInPauseComp>();
    }

    /// <summary>Each copy wears the next of the colours, so that a crowd looks like one.</summary>
    private static SceneObject BuildOther()
    {
        var root = Ui.Piece("WipeOutOtherProfile", 0, 0);
        var looks = OthersColours.Select(colour => AddDude(root, colour)).ToArray();
        foreach (var look in looks)
            look.SetActive(false);
        root.Object.Add(new TakesTurnsInColour { looks = looks });
        return root.Object.Feed(new WipeOutProfileComp { waterSplashEffect = Splash }).Feed<ExecuteInPauseComp>();
    }

    private static SceneObject AddDude(RectTransform root, Colour colour)
    {
        var look = root.Object.Child($"{colour}");
        // Tilted back a little, so that the course is seen from above as the platforms are.
        var figure = look.Child("Tilt").Turned(-14, 0, 0).Scaled(Height).Child("Dude").Turned(0, 180, 0);
        var dude = DudeModel.Build(colour, figure);
        dude.Animator.Play("Idle1");
        dude.Animator.UseUnscaledTime = true;
        return look;
    }

    /// <summary>Rings and drops where a player hit the water, with its sound. It clears itself away.</summary>
    private static SceneObject BuildSplash()
    {
        var root = Ui.Piece("WipeOutSplash", 0, 0);
        var water = root.Object.Child("Water").Turned(-62, 0, 0).Scaled(46);
        Effects.Splash(water.Transform);
        root.Object.Add(new AudioSource { Clip = Sounds.Splash });
        return root.Object.Feed(new DestroyLaterComp { lifeTime = 1.5f }).Feed<ExecuteInPauseComp>();
    }

    /// <summary>Shows one of its looks, the next one each time that a copy is made.</summary>
    internal sealed class TakesTurnsInColour : Behaviour
    {
        private static int next;

        public SceneObject[] looks = [];

        [StartupHook(StartupPhase.Reset)]
        private static void Reset() => next = 0;

        protected override void OnCreate()
        {
            if (looks.Length > 0)
                looks[next++ % looks.Length].SetActive(true);
        }
    }
}
