namespace Tarvo.Engine;

/// <summary>Something that sizes or places rectangles by itself while it is enabled.</summary>
public abstract class LayoutBehaviour : Behaviour
{
    protected override void OnEnable() => Layout.Active.Add(this);

    protected override void OnDisable() => Layout.Active.Remove(this);
}
