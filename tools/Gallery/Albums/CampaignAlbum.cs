/*
 * Plays through the campaign in a single game, stopping at each level's first move; the index
 * counts from 0, but GoToLevel from 1.
 */
namespace PlinxDash.Gallery;

/// <summary>Every level as it starts.</summary>
internal sealed class CampaignAlbum : Album
{
    private const float HardIntroSeconds = 2.2f;

    public override void Shoot(Studio studio)
    {
        using var game = GameDriver.Boot();
        foreach (var (index, level) in LevelLibrary.Campaign.Index())
        {
            game.GoToLevel(index + 1).AwaitMove();
            game.Wait(HardIntroSeconds);
            studio.Shot(level.Name);
        }
    }
}
