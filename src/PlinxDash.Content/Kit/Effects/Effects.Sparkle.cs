namespace PlinxDash.Content;

// Sparkle and celebration. These suit a canvas as well as the board.
public static partial class Effects
{
    private static Color[] PartyColors => field ??= [.. Colours.All.Select(colour => colour.Paint.Lighter(0.1f))];

    /// <summary>A burst of glints and little stars, gold unless given a colour.</summary>
    public static ParticleSystem Sparkles(Transform? parent = null, Color? color = null) =>
        Layered(nameof(Sparkles), parent, Stars(6, color ?? Palette.Gold), Glints(12, speed: (1.5f, 5), color));

    /// <summary>Glints that keep winking here and there within a box until stopped, gold unless given a colour.</summary>
    public static ParticleSystem Twinkle(Transform? parent, Vector3 box, Color? color = null, float rate = 5)
    {
        var glints = Glints(0, speed: (0.1f, 0.3f), color);
        (glints.Shape, glints.Rate, glints.Loop, glints.Drag) = (EmitterShape.Box(box), rate, true, 0);
        return Layered(nameof(Twinkle), parent, glints);
    }

    /// <summary>Something of that colour bursts like a bubble: a ring, streaks and stars.</summary>
    public static ParticleSystem Pop(Transform? parent, Color color)
    {
        var ring = Wavelet(color.Lighter(0.4f), size: 1.7f, seconds: 0.3f);
        ring.Facing = ParticleFacing.Camera;
        var streaks = new ParticleSystem
        {
            Burst = 14,
            Shape = EmitterShape.Ring(0.2f, (-20, 20)).Turned(-45, 0, 0),
            Lifetime = (0.3f, 0.45f),
            Speed = (5, 8),
            Size = (0.1f, 0.18f),
            Drag = 7,
            Colors = [color, color.Lighter(0.35f)],
            SizeOverLife = GoneAtLast,
            Texture = ParticleSprites.Dot,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.05f,
        };
        return Layered(nameof(Pop), parent, ring, streaks, Stars(4, color.Lighter(0.2f)));
    }

    /// <summary>A party popper, fired some ten units up; the paper then flutters down.</summary>
    /// <param name="lean">Degrees to the right of straight up.</param>
    public static ParticleSystem Confetti(Transform? parent = null, float lean = 0, int count = 90)
    {
        ParticleSystem[] layers = [Paper(), PaperStars()];
        foreach (var layer in layers)
            (layer.Shape, layer.Speed, layer.Lifetime) = (
                EmitterShape.Cone(26, 0.2f).Turned(0, 0, -lean),
                (9, 36),
                (1.8f, 2.8f)
            );
        (layers[0].Burst, layers[1].Burst) = (count - count / 6, count / 6);
        return Layered(nameof(Confetti), parent, layers);
    }

    /// <summary>Confetti that falls some twenty units from a line along x, for a few seconds.</summary>
    public static ParticleSystem ConfettiRain(Transform? parent, float width, float seconds = 2.5f)
    {
        ParticleSystem[] layers = [Paper(), PaperStars()];
        foreach (var layer in layers)
        {
            (layer.Shape, layer.Duration) = (EmitterShape.Box(new Vector3(width, 1, 0)), seconds);
            (layer.Speed, layer.Lifetime, layer.Gravity) = ((-12, -2), (3, 4.2f), 12);
        }
        (layers[0].Rate, layers[1].Rate) = (3.5f * width, 0.6f * width);
        return Layered(nameof(ConfettiRain), parent, layers);
    }

    /// <summary>A soft ribbon behind something that flies.</summary>
    public static TrailRenderer Trail(Transform parent, Color color, float width = 0.4f, float seconds = 0.3f) =>
        new SceneObject(nameof(Trail), parent).Add(
            new TrailRenderer
            {
                Color = color,
                Width = width,
                Seconds = seconds,
                Texture = ParticleSprites.Streak,
            }
        );

    /// <summary>Glints strewn behind something magical that flies, until stopped.</summary>
    public static ParticleSystem Stardust(Transform? parent = null, Color? color = null) =>
        Layered(nameof(Stardust), parent, Streaming(Glints(0, speed: (0.3f, 1.5f), color), rate: 32));

    private static ParticleSystem Glints(int count, Interval speed, Color? color = null) =>
        new()
        {
            Burst = count,
            Shape = EmitterShape.Sphere(0.25f),
            Lifetime = (0.45f, 0.8f),
            Speed = speed,
            Size = (0.38f, 0.72f),
            Spin = (-40, 40),
            Drag = 4.5f,
            Colors = [color ?? Color.White],
            SizeOverLife = Blinking,
            Texture = color is null ? ParticleSprites.GoldGlint : ParticleSprites.Glint,
        };

    private static ParticleSystem Stars(int count, Color color) =>
        new()
        {
            Burst = count,
            Shape = EmitterShape.Hemisphere(0.2f),
            Lifetime = (0.5f, 0.75f),
            Speed = (3.5f, 5.5f),
            Size = (0.22f, 0.36f),
            Roll = (0, 72),
            Spin = (-260, 260),
            Drag = 3.5f,
            Gravity = 5,
            Colors = [color],
            SizeOverLife = Swelling,
            Texture = ParticleSprites.Star,
        };

    private static ParticleSystem Paper() =>
        new()
        {
            Size = (0.18f, 0.28f),
            Aspect = 1.7f,
            Roll = (0, 360),
            Spin = (300, 720),
            Drag = 2.6f,
            Gravity = 7,
            Sway = 1.4f,
            Colors = PartyColors,
            SizeOverLife = Curve.Through((0.85f, 1), (1, 0)),
            Texture = ParticleSprites.Paper,
            Facing = ParticleFacing.Tumble,
        };

    private static ParticleSystem PaperStars()
    {
        var stars = Paper();
        (stars.Texture, stars.Facing) = (ParticleSprites.Star, ParticleFacing.Camera);
        (stars.Size, stars.Aspect, stars.Spin) = ((0.3f, 0.45f), 1, (-220, 220));
        return stars;
    }
}
