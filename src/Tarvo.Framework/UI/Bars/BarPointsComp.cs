namespace Tarvo.Framework;

/// <summary>Milestones along a bar, which turn active as the fill passes them.</summary>
public struct BarPointsComp : IComponent
{
    public Entity[] points;
    public int nActivePoints;
    public float[] pointsFillAmounts;
    public RectTransform? pointParent;
}

/// <summary>Turns the bar's bound milestones into entities.</summary>
public sealed class BarPointsSerialized : SerializedComponent<BarPointsComp>
{
    public SceneObjectEntity[] points = [];

    public override BarPointsComp GetComponent() => component with { points = points.TvoToEntityArray() };

    public string? Validate_Null()
    {
        if (component.pointParent is null)
            return "pointParent must not be null";
        if (points is not { Length: > 0 })
            return "points must not be empty";
        if (points.Any(point => point.Object.Find<SerializedComponent<UIStateComp>>() is null))
            return "points must have UIStateComp component";
        return null;
    }
}
