namespace PlinxDash.Game;

/// <summary>The kinds of scene, told apart by name.</summary>
public enum SceneType
{
    Lumeno,
    Preload,
    MainMenu,
    Level,
    WaterPark,
}
