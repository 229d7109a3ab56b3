namespace PlinxDash.Game;

/// <summary>
/// Places a portrait's camera on the dressed head: whatever the dude wears there, a tall hat, a wide brim or horns,
/// the head and all of it fit the round window in which the picture is shown.
/// </summary>
public static class HeadFraming
{
    // Every point drawn on the head, with the width of the outline drawn round it.
    private static readonly List<(Vector3 Point, float Outline)> points = [];

    /// <summary>
    /// Moves the camera, looking the way it was turned, until every mesh that rides on <paramref name="head"/> or
    /// below it lies within the circle of <paramref name="fill"/> times the picture's half height round its middle.
    /// </summary>
    public static void Frame(Camera camera, SceneObject model, Transform head, float fill)
    {
        points.Clear();
        DrawnPoints.Collect(camera, model, points, within: head);
        if (points.Count == 0)
            return;

        var view = camera.Transform;
        var (right, up, forward) = (view.Right, view.Up, view.Forward);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (point, _) in points)
        {
            var across = new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, up));
            (low, high) = (Vector2.Min(low, across), Vector2.Max(high, across));
        }
        var middle = (low + high) / 2;

        // Moving along its forward leaves where a point lies across the view; only the distance has to be found.
        var slope = MathF.Tan(camera.FieldOfView * Maths.Deg2Rad / 2) * fill;
        var distance = 0f;
        foreach (var (point, outline) in points)
        {
            var across = new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, up)) - middle;
            var needed = (across.Length() + outline) / slope - Vector3.Dot(point, forward);
            distance = Math.Max(distance, needed);
        }
        view.Position = right * middle.X + up * middle.Y - forward * distance;
        points.Clear();
    }
}
