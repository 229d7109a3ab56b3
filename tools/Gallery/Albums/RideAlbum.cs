namespace PlinxDash.Gallery;

/// <summary>A match as a flip book: the last dude's walk to the pool, the doors, the slides and the splash.</summary>
internal sealed class RideAlbum : Album
{
    private const int Pictures = 15;
    private const float SecondsApart = 0.17f;

    public override void Shoot(Studio studio)
    {
        using var game = GameDriver.Play("G G G Y Y Y\nB B B O O O\n. . . . . .");
        game.Tap(3, 2).Settle().Tap(4, 2).Settle().Tap(0, 2).Settle().Tap(5, 2);
        for (var picture = 0; picture < Pictures; picture++)
        {
            game.Wait(SecondsApart);
            studio.Shot($"{picture:00}");
        }
    }
}
