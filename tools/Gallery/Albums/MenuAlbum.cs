namespace PlinxDash.Gallery;

internal sealed class MenuAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        using var game = GameDriver.Boot().GoToMenu();
        game.Wait(1.4f);
        studio.Shot("home");
        game.Wait(1.1f);
        studio.Shot("home-later");
    }
}
