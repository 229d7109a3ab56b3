namespace Tarvo.DevTools;

/// <summary>A tab of the developer overlay. The overlay calls these only while the device is logged in.</summary>
public class DevUITabBase
{
    public virtual void OnSceneUnloaded(Scene scene) { }

    public virtual void OnSceneLoaded(Scene scene) { }

    /// <summary>Draws the tab's controls, in the overlay's reference units.</summary>
    public virtual void OnGUI(int width, int height) { }

    public virtual void Update() { }

    public virtual void LateUpdate() { }

    public virtual void FixedUpdate() { }
}
