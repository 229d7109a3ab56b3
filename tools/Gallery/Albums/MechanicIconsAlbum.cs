/*
 * Lays the mechanics' pictures out in a grid of four columns on a cream plate and shoots it once,
 * sorted by mechanic so that the order doesn't hang on how the pairs are stored.
 */
namespace PlinxDash.Gallery;

/// <summary>Every mechanic's picture for the next-mechanic bar.</summary>
internal sealed class MechanicIconsAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        using var scene = studio.Scene(() =>
        {
            var screen = Ui.Screen("Icons");
            screen.Plate(UiColours.Cream, 1080, 1920, 0);
            var grid = screen.Grid(4, 250, 250);
            foreach (var pair in MechanicIcon.SpritePairs.OrderBy(pair => pair.mechanic))
                grid.Icon(pair.fillImageSprite, 230);
        });
        studio.Shot("all");
    }
}
