namespace PlinxDash.Content;

/// <summary>The menu's view: a beach pool with a slide tower and its guests. The water's surface is y = 0.</summary>
internal static class Lagoon
{
    private const float Pitch = 28;
    private const float Distance = 30;

    private static readonly Vector3 LookedAt = new(0, 3.75f, 0);

    public static Camera Camera()
    {
        var back = Quaternion.Euler(Pitch, 0, 0) * Vector3.Back;
        return new SceneObject("Main Camera") { Tag = Tarvo.Engine.Camera.MainTag }
            .At(LookedAt + back * Distance)
            .Turned(Pitch, 0, 0)
            .Add(
                new Camera
                {
                    FieldOfView = 30,
                    NearClip = 3,
                    FarClip = 70,
                    Background = Horizon.Zenith,
                }
            );
    }

    public static SceneObject Sun()
    {
        var sun = new SceneObject("Sun").Turned(60, 30, 0);
        sun.Add(new DirectionalLight { ShadeColor = Stage.Shade });
        return sun;
    }

    public static void Build()
    {
        var lagoon = new SceneObject("Lagoon");
        Horizon.Build(lagoon.Child("Horizon"));
        Poolside.Build(lagoon.Child("Poolside"));
        SlideTower.Build(lagoon.Child("Slide tower"));
        Bathers.Build(lagoon.Child("Bathers"));
        Swimmers.Build(lagoon.Child("Swimmers"));
    }

    /// <summary>Repeats a clip on an object for as long as the menu is open.</summary>
    public static SceneObject Looping(this SceneObject target, AnimationClip clip)
    {
        target.Add(new Animator { Controller = new AnimatorController().State("Ambient", clip) });
        return target;
    }
}
