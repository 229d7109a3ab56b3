namespace PlinxDash.Game;

/// <summary>The bar that shows how near the next new mechanic is.</summary>
public struct NextMechanicBarComp : IComponent
{
    public SceneObject parentSceneObject;
    public Image fillImage;
    public Image fillImageBackgroundImage;
    public Label mechanicCountText;
    public Label mechanicNameText;
    public Label mechanicLeftText;
}
