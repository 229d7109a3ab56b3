namespace Tarvo.Framework;

/// <summary>Lets a system poll buttons: <see cref="clicked"/> is true from a click to the end of that frame.</summary>
public sealed class ButtonBehaviour : Behaviour
{
    public Button[] buttons = [];
    public bool clicked;

    // After the scene controllers, whose late steps may still read the click.
    public override int ExecutionOrder => 1000;

    public void OnButtonDown() => clicked = IsActiveAndEnabled;

    public void SetInputActive(bool active)
    {
        foreach (var button in buttons)
            button.Enabled = active;
        clicked &= active;
    }

    protected override void OnCreate()
    {
        foreach (var button in buttons)
            button.Clicked += OnButtonDown;
    }

    protected override void OnLateUpdate() => clicked = false;

    // A hidden button gets no late step, and would click again whenever it is next read.
    protected override void OnDisable() => clicked = false;
}
