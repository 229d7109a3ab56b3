using System.Collections;

namespace Tarvo.Engine;

/// <summary>
/// Anything attached to a scene object: a script, a renderer, a collider, a widget. A subclass needs a
/// parameterless constructor, by which copies are made. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Behaviour
{
    private bool _enabled = true;
    private bool _created;
    private bool _ended;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>Lower runs earlier: at scene load and within each step of a frame.</summary>
    public virtual int ExecutionOrder => 0;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object is not null)
                SyncState();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Whether it or its object is destroyed, or will be at the end of this frame.</summary>
    public bool IsDestroyed => DestroyRequested || Object.IsDestroyed;

    internal bool DestroyRequested { get; private set; }
    internal bool Started { get; private set; }

    /// <summary>Whether its routines may go on; they end with it or with its object's activity.</summary>
    internal bool CanRunRoutines => !_ended && Object.ActiveInHierarchy;

    internal int RoutineCount { get; set; }

    /// <summary>Removes the behaviour from its object at the end of the frame; from a dormant one at once.</summary>
    public void Destroy()
    {
        if (DestroyRequested)
            return;
        DestroyRequested = true;
        if (Object.Scene is null)
            DestroyNow();
        else
            Lifecycle.DestroyAtFrameEnd(this);
    }

    /// <summary>
    /// Runs a routine up to its first yield, then a step each frame until it ends or the object is deactivated.
    /// It may yield null (a frame), another enumerator (run nested) or an <see cref="IWait"/>.
    /// </summary>
    public EngineRoutine StartRoutine(IEnumerator steps) => EngineRoutine.Start(this, steps);

    public void StopAllRoutines() => EngineRoutine.StopAllOf(this);

    public override string ToString() => $"{GetType().Name} on '{Object}'";

    /// <summary>Runs once, as soon as the object is active, whether or not the behaviour is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first per-frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The place for immediate-mode GUI calls.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, also when the scene is unloaded, provided that <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} is already attached.");
        Object = owner;
    }

    /// <summary>Runs whichever of the create, enable and disable steps are due.</summary>
    internal void SyncState()
    {
        if (!_created && !_ended && Object.ActiveInHierarchy)
        {
            _created = true;
            Run(Callback.Create);
        }
        if (RoutineCount > 0 && !CanRunRoutines)
            StopAllRoutines();

        var running = _enabled && _created && !_ended && Object.ActiveInHierarchy;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        Lifecycle.Schedule(this, running);
        Run(running ? Callback.Enable : Callback.Disable);
    }

    internal void DestroyNow()
    {
        End();
        Object.Detach(this);
    }

    internal void End()
    {
        if (_ended)
            return;
        _ended = true;
        SyncState();
        if (_created)
            Run(Callback.Destroy);
    }

    internal void Run(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void RunGuiTurn()
    {
        try
        {
            OnGui();
        }
        finally
        {
            Gui.EndTurn();
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                Started = true;
                OnStart();
                break;
            case Callback.FixedUpdate:
                OnFixedUpdate();
                break;
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.LateUpdate:
                OnLateUpdate();
                break;
            case Callback.Gui:
                RunGuiTurn();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
            case Callback.FocusChanged:
                OnFocusChanged(Application.IsFocused);
                break;
            case Callback.PauseChanged:
                OnPauseChanged(Application.IsPaused);
                break;
            case Callback.Quit:
                OnQuit();
                break;
        }
    }
}
