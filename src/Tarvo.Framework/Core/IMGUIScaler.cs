namespace Tarvo.Framework;

/// <summary>Draws an immediate-mode GUI at a reference resolution, scaled to fit the screen.</summary>
public sealed class IMGUIScaler : Behaviour
{
    public int referenceResolutionX = 450;
    public int referenceResolutionY = 720;
    public OnGUICallback callback = null!;

    /// <summary>Draws at the reference resolution, spare room lying right or below; true closes the scaler.</summary>
    public delegate bool OnGUICallback(int width, int height);

    /// <summary>Screen pixels per unit.</summary>
    public float Scale { get; private set; }

    public static IMGUIScaler Create(
        string name,
        int referenceResolutionX,
        int referenceResolutionY,
        OnGUICallback onGUICallback
    ) =>
        new SceneObject($"OnGUIHelper - {name}").Add(
            new IMGUIScaler
            {
                referenceResolutionX = referenceResolutionX,
                referenceResolutionY = referenceResolutionY,
                callback = onGUICallback,
            }
        );

    protected override void OnGui()
    {
        Scale = MathF.Min(Screen.Size.X / referenceResolutionX, Screen.Size.Y / referenceResolutionY);
        Gui.Scale *= Scale;
        Gui.BeginArea(Object.Name, new Rect(0, 0, Screen.Width / Scale, Screen.Height / Scale));
        var close = callback(referenceResolutionX, referenceResolutionY);
        Gui.EndArea();
        if (close)
            Object.Destroy();
    }
}
