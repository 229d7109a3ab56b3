namespace Tarvo.Framework;

/// <summary>Where a <see cref="Handler"/> is switched on.</summary>
public enum ExecutionType
{
    EditorOnly,
    RuntimeOnly,
    Both,
}

/// <summary>A plug-in below a service, which forwards the service's calls to one SDK, the log or a fake.</summary>
public abstract class Handler : Behaviour
{
    public ExecutionType executionType;

    internal bool BelongsHere =>
        executionType != (Application.IsEditor ? ExecutionType.RuntimeOnly : ExecutionType.EditorOnly);
}
