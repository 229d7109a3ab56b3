namespace PlinxDash.Gallery;

/// <summary>Keys and locks, buddies, hidden dudes, tied dudes and scissors: before, during and after their action.</summary>
internal sealed class PairsAlbum : Album
{
    private const string Crowd = """
        R        B        hat:Y    G     P      tied:O:v  K        T
        Y        sand:G   P        hug:OK T     tied:B:^  lock:b   Y
        tied:P:> tied:G:< K        T     key:b  B         sand:Y   rope:v:3
        R        rope:>:4 =        =     =      O         cut:>    =
        key:a    Y        G        hat:P lock:a K         hug:TR   =
        P        O        cut:^    T     R      lock:c    key:c    G
        Y        hug:BR   K        sand:B G     tied:R:>  tied:T:< P
        .        .        .        .     .      .         .        .
        """;

    public override void Shoot(Studio studio)
    {
        using (var game = GameDriver.Play(Crowd))
        {
            game.Wait(1);
            studio.Shot("crowd");
        }
        ShootIcons(studio);

        Story(studio, "key", "B  Y  G  R\nkey:a  G  B  lock:a\nR  B  Y  .\n. . . .", new(0, 2), 0.17f, 0.3f, 0.3f);
        Story(studio, "buddies", "B  Y  G  R\nY  hug:GP  R  B\nR  hug:RB  Y  G\n. . . .", new(1, 2), 0.1f, 0.16f);
        Story(studio, "sand", "B  sand:Y  G  R\nY  sand:G  R  B\nR  B  Y  sand:G\n. . . .", new(1, 2), 0.15f);
        Story(studio, "hat", "B  hat:Y  G  R\nY  hat:G  R  hat:B\nR  B  Y  G\n. . . .", new(1, 2), 0.25f);
        Story(
            studio,
            "tied",
            "B tied:Y:> tied:G:< R\nY tied:G:v R tied:B:v\nR tied:B:^ Y tied:P:^\n. . . .",
            new(1, 3),
            0.06f,
            0.12f
        );
        Story(studio, "scissors", "B Y G rope:v:3\ncut:> G . =\nR . B =\n. . . .", new(1, 3), 0.3f, 0.22f);
    }

    private static void ShootIcons(Studio studio)
    {
        Mechanic[] shown =
        [
            Mechanic.KeyAndTheLock,
            Mechanic.Buddies,
            Mechanic.SandDude,
            Mechanic.UnknownDude,
            Mechanic.AttachedDudes,
            Mechanic.Scissors,
        ];
        using var scene = studio.Scene(() =>
        {
            var screen = Ui.Screen("Icons");
            screen.Plate(UiColours.Cream, 1080, 1920, 0);
            var grid = screen.Grid(3, 320, 320);
            foreach (var pair in MechanicIcon.SpritePairs.Where(pair => shown.Contains(pair.mechanic)))
                grid.Icon(pair.fillImageSprite, 300);
        });
        studio.Shot("icons");
    }

    /// <param name="moments">The seconds from the tap to the first picture of the action, and on to each next.</param>
    private static void Story(Studio studio, string name, string board, Vector2Int tap, params float[] moments)
    {
        using var game = GameDriver.Play(board);
        game.Wait(1);
        studio.Shot($"{name}-0-before");
        game.Tap(tap.X, tap.Y);
        foreach (var (index, seconds) in moments.Index())
        {
            game.Wait(seconds);
            studio.Shot($"{name}-1-during-{index}");
        }
        game.Settle().Wait(1);
        studio.Shot($"{name}-2-after");
    }
}
