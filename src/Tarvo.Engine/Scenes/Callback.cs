namespace Tarvo.Engine;

/// <summary>The callbacks of a behaviour; each is named as its method is, without the "On".</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Gui,
    Disable,
    Destroy,
    FocusChanged,
    PauseChanged,
    Quit,
}
