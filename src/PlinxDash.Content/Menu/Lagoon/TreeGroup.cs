namespace PlinxDash.Content;

/// <summary>
/// Giant palms just off the left of the menu's view. The way into the park glides the camera onto them, so that
/// their leaves fill the view while the park loads; their group stands where the camera ends and turns as it does.
/// </summary>
internal static class TreeGroup
{
    private const float LeavesAhead = 6;
    private static readonly Vector2 Spot = new(-12, -20);

    private static readonly (Vector3 Offset, float Size, float Yaw)[] Crowns =
    [
        (new(0, 0.2f, 0), 4.2f, 0),
        (new(-1.9f, -0.9f, 0.6f), 3.6f, 70),
        (new(2.1f, -0.7f, 0.4f), 3.8f, 150),
        (new(-0.6f, 1.6f, 1.2f), 3.4f, 220),
        (new(1.2f, 1.9f, 1.5f), 3.2f, 300),
        (new(0.4f, -2.2f, -0.4f), 3.4f, 110),
    ];

    public static void Build(SceneObject parent, Transform camera)
    {
        var group = parent.Child("TransitionTrees");
        group.Transform.SetPose(new Vector3(Spot.X, camera.Position.Y, Spot.Y), camera.Rotation);
        group.Add<TransitionTreesTagBehaviour>();

        var leaves = group.Child("Leaves").At(0, 0, LeavesAhead);
        foreach (var (offset, size, yaw) in Crowns)
        {
            var crown = leaves.Part("Crown", ParkProps.PalmCrown, Finish.Matte).At(offset).Scaled(size).Shadowless();
            crown.Transform.Rotation = Quaternion.Euler(-8, yaw, 0);
            var trunk = leaves.Part("Trunk", ParkProps.PalmTrunk, Finish.Matte).Shadowless();
            var top = crown.Transform.Position;
            trunk.Transform.SetPose(new Vector3(top.X, 0, top.Z + 1.5f), Quaternion.Euler(0, yaw, 0));
            trunk.Transform.LocalScale = new Vector3(top.Y / ParkProps.PalmTop.Y);
        }
    }
}
