namespace PlinxDash.Gallery;

internal sealed class ParkAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        for (int area = 0; area < ParkAreas.Scenes.Length; area++)
            ShootArea(studio, area);
    }

    /// <summary>Each area empty, then every building as it comes up and once it stands, and the area complete.</summary>
    private static void ShootArea(Studio studio, int area)
    {
        using var game = GameDriver.Boot();
        game.Player.lastUnlockedLevel = 40;
        game.Park.tutorialShown = true;
        game.OpenParkArea(area, currency: 1000).Wait(3);
        var name = $"area-{area + 1}";
        studio.Shot($"{name}-empty");
        for (int building = 0; game.ParkTarget.IsAlive(); building++)
        {
            game.HoldToBuild(0.6f);
            studio.Shot($"{name}-building-{building + 1}-paying");
            game.PayForTarget().WaitUntil(() => !game.ParkTarget.IsAlive());
            game.Wait(0.4f);
            studio.Shot($"{name}-building-{building + 1}-rising");
            game.WaitUntil(() => game.Count<WaitConstructionAnimComp>() == 0);
            game.Wait(1);
            studio.Shot($"{name}-building-{building + 1}-built");
        }
        game.Wait(1);
        studio.Shot($"{name}-complete");
        game.Click("Claim").Wait(1);
        studio.Shot($"{name}-claimed");
    }
}
