namespace PlinxDash.Game;

/// <summary>The three looks of rock and ice on their way to breaking.</summary>
public static class CrackStages
{
    /// <summary>The least health at which a box still looks whole.</summary>
    public const int Whole = 3;

    public static void Show(int health, SceneObject noBreakModel, SceneObject breakOneModel, SceneObject breakTwoModel)
    {
        noBreakModel.SetActive(health >= Whole);
        breakOneModel.SetActive(health == 2);
        breakTwoModel.SetActive(health == 1);
    }
}
