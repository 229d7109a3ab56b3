namespace PlinxDash.Game;

/// <summary>What a popup shows of the heart that ending a level costs: a spend leaves unlimited hearts full.</summary>
public static class HeartCost
{
    public static void Show(SceneObject lostHeart, SceneObject unlimitedHearts, HeartData hearts)
    {
        lostHeart.SetActive(!hearts.IsUnlimited);
        unlimitedHearts.SetActive(hearts.IsUnlimited);
    }
}
