namespace PlinxDash.Testing;

/// <summary>
/// Plays sounds through the mixer that the speakers use, a frame at a time as the game starts them, and keeps what
/// comes out: the game's clips one by one, and the busiest moments of play.
/// </summary>
public static class SoundBench
{
    private const int FramesPerSecond = 60;
    private const int SamplesPerFrame = AudioClip.SampleRate / FramesPerSecond;
    private const float LongestTail = 4;

    /// <summary>A clip that starts at a moment, as the game would start it.</summary>
    public sealed record Cue(float Seconds, AudioClip Clip, float Volume = 1, float Pitch = 1);

    public sealed record Moment(string Name, IReadOnlyList<Cue> Cues);

    /// <param name="Dropped">Voices that were cut short to make room.</param>
    /// <param name="LowestLimiterGain">1 when nothing came near full scale.</param>
    public sealed record Take(float[] Samples, int Dropped, float LowestLimiterGain)
    {
        public double Loudness => Content.Loudness.Of(Samples);

        public double PeakDb => Content.Loudness.PeakOf(Samples);

        public float Peak => Samples.Max(MathF.Abs);
    }

    /// <summary>Every clip of the game, by its name.</summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [.. typeof(Sounds).GetProperties().Select(property => (AudioClip)property.GetValue(null)!)];

    /// <summary>The moments when the most sounds start at once, cued as the game cues them.</summary>
    public static IReadOnlyList<Moment> BusyMoments { get; } =
    [
        new(
            "IceBlocksBreak",
            [
                new(0, Sounds.Tap),
                .. Repeat(3, new Cue(0, Sounds.BreakIce)),
                .. Repeat(2, new Cue(0, Sounds.HitIce)),
                new(0.4f, Sounds.Settle),
            ]
        ),
        new(
            "ColourBoxesOpen",
            [
                new(0, Sounds.Match),
                .. Repeat(6, new Cue(0, Sounds.Snip)),
                .. Repeat(4, new Cue(0, Sounds.BreakWood)),
                new(0.3f, Sounds.Jump),
                .. Repeat(3, new Cue(0.46f, Sounds.Slide)),
            ]
        ),
        new(
            "RocksAndLogs",
            [
                new(0, Sounds.Tap),
                .. Repeat(2, new Cue(0, Sounds.HitRock)),
                .. Repeat(2, new Cue(0, Sounds.BreakRock)),
                .. Repeat(2, new Cue(1 / 60f, Sounds.HitWood)),
                new(1 / 60f, Sounds.BreakWood),
                new(0.05f, Sounds.Poof),
            ]
        ),
        new(
            "MatchToSplash",
            [
                new(0, Sounds.Tap),
                new(0.35f, Sounds.Settle),
                new(0.35f, Sounds.Match),
                new(0.65f, Sounds.Jump),
                .. Repeat(3, new Cue(0.8f, Sounds.Slide)),
                new(0.9f, Sounds.Door),
                new(1.1f, Sounds.Tap, Pitch: Note.Interval(new(3), new(4))),
                .. Repeat(3, new Cue(1.55f, Sounds.Splash)),
            ]
        ),
        new(
            "Win",
            [
                .. Repeat(3, new Cue(0, Sounds.Splash)),
                new(0.5f, Sounds.Win),
                new(0.5f, Sounds.PopupOpen),
                .. Repeat(2, new Cue(0.5f, Sounds.Confetti)),
                new(0.7f, Sounds.Star),
                new(0.85f, Sounds.Star, Pitch: Note.Interval(new(5), new(6))),
                new(1.0f, Sounds.Star, Pitch: Note.Interval(new(5), new(7))),
                .. Enumerable.Range(0, 5).Select(tick => new Cue(1.25f + 0.1f * tick, Sounds.Tick)),
            ]
        ),
        new("CoinShower", CoinShower(new Random(1), 49)),
        new(
            "Shuffle",
            [
                new(0, Sounds.Button),
                new(0, Sounds.Shuffle),
                .. Enumerable.Range(0, 12).Select(dude => new Cue(0.1f + dude / 60f, Sounds.Pop)),
                .. Repeat(4, new Cue(0.4f, Sounds.Whoosh)),
            ]
        ),
    ];

    /// <summary>The sounds that the game starts while it plays, as cues from the first of them.</summary>
    public static Cue[] Record(GameDriver game, Action play)
    {
        var cues = new List<Cue>();
        void Hear(Voice voice) => cues.Add(new Cue(Time.UnscaledElapsed, voice.Clip, voice.Volume, voice.Pitch));
        Audio.Started += Hear;
        try
        {
            play();
        }
        finally
        {
            Audio.Started -= Hear;
        }
        float first = cues.Count == 0 ? 0 : cues.Min(cue => cue.Seconds);
        return [.. cues.Select(cue => cue with { Seconds = cue.Seconds - first })];
    }

    /// <summary>The first level's last match, its win, its stars, its bar and its coins, as the game plays them.</summary>
    public static Cue[] FirstWin()
    {
        using var game = GameDriver.Boot();
        var solution = LevelLibrary.Campaign[0].Solution;
        game.TapInTurn(solution.SkipLast(3));
        return Record(
            game,
            () =>
            {
                game.TapInTurn(solution.TakeLast(3));
                game.WaitUntil(() => game.IsWon);
                game.Wait(3.5f);
            }
        );
    }

    /// <summary>A spin of the lucky wheel, from the press of its button to its prize, as the game plays it.</summary>
    public static Cue[] WheelSpin()
    {
        using var game = GameDriver.Boot().GoToMenu(20);
        game.Wait(1);
        return Record(game, () => game.SpinLuckyWheel());
    }

    /// <summary>The last building of the park's first area paid for, raised and cheered, as the game plays it.</summary>
    public static Cue[] LastBuilding()
    {
        using var game = GameDriver.Boot();
        game.Player.lastUnlockedLevel = 40;
        game.Park.tutorialShown = true;
        game.Park.currentBuildingIndex = 5;
        game.OpenParkArea(0, currency: 100).Step();
        return Record(game, () => game.PayForTarget().WaitUntil(() => game.CanTap("Claim"), timeoutSeconds: 10));
    }

    /// <summary>
    /// Coins land as a counter's flights bring them: each after a wait, a wobble and a flight of its own, and each
    /// frame's landings on the next note of the climb.
    /// </summary>
    public static Cue[] CoinShower(Random random, int coins)
    {
        const float LongestWait = 0.5f;
        const float Wobble = 0.3f;
        const float LandingVolume = 0.6f;
        var landings = Mix.Run(Sounds.Coin, -3, 3);
        var frames = Enumerable
            .Range(0, coins)
            .Select(_ => (int)((random.NextSingle() * LongestWait + Wobble + 0.45f + 0.2f * random.NextSingle()) * 60))
            .Order()
            .ToList();
        var run = frames.Distinct().Select((frame, index) => (frame, index)).ToDictionary();
        return
        [
            .. frames.Select(frame => new Cue(
                frame / (float)FramesPerSecond,
                CustomCurrencySpawnerComp.OfRun(landings, run[frame]),
                LandingVolume
            )),
        ];
    }

    /// <summary>Starts each cue in the frame that it falls in, and mixes until the last sound has rung out.</summary>
    public static Take Play(IReadOnlyList<Cue> cues)
    {
        Audio.Reset();
        var mixer = new AudioMixer();
        var output = new List<float>();
        var frame = new float[SamplesPerFrame];
        var ordered = cues.OrderBy(cue => cue.Seconds).ToList();
        int next = 0;
        for (int index = 0; next < ordered.Count || !mixer.IsSilent; index++)
        {
            float end = (index + 1) / (float)FramesPerSecond;
            for (; next < ordered.Count && ordered[next].Seconds < end; next++)
                Audio.PlayOneShot(ordered[next].Clip, ordered[next].Volume, ordered[next].Pitch);
            mixer.Follow();
            mixer.Fill(frame);
            output.AddRange(frame);
            if (index > (ordered[^1].Seconds + LongestTail) * FramesPerSecond)
                break;
        }
        Audio.Reset();
        return new Take([.. output], mixer.Dropped, mixer.LowestLimiterGain);
    }

    public static Take Play(AudioClip clip) => Play([new Cue(0, clip)]);

    /// <summary>Writes 16-bit mono samples at the clips' rate.</summary>
    public static void WriteWave(string path, ReadOnlySpan<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (float sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    private static IEnumerable<Cue> Repeat(int count, Cue cue) => Enumerable.Repeat(cue, count);
}
