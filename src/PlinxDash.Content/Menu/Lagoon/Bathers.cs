/*
 * Sets out the guests and toys of the menu's pool at fixed places. Build makes a spot with Afloat
 * or Ashore and then fills it; whatever hangs under a spot shares its turn, size and, on the
 * water, its bobbing. Flume calls Add too, for its riders.
 */
namespace PlinxDash.Content;

/// <summary>The guests in and round the menu's pool, and their toys.</summary>
internal static class Bathers
{
    /// <summary>
    /// Yaws are counted from this half turn: 0 looks at the camera, and the duck's 215 comes to
    /// 395, which is 35.
    /// </summary>
    private const float FacingCamera = 180;

    public static void Build(SceneObject parent)
    {
        // In Afloat, x and z also shift the phases of the waves, so moving a spot changes its
        // rhythm as well.
        InRing(Afloat(parent, -3.05f, -2.45f, yaw: -22, size: 1.2f), Colour.Pink, ring: 2, BatherClips.Drifting);
        InRing(Afloat(parent, 2.95f, -2.6f, yaw: 20, size: 1.2f), Colour.Orange, ring: 1, BatherClips.Drifting);
        Afloat(parent, 1.5f, -2.9f, yaw: 215, size: 1.2f).Part("Duck", ParkProps.Duck);
        Afloat(parent, 0.3f, -3.05f, yaw: 0, size: 1.1f).Part("Ball", ParkProps.BeachBall).At(0, -0.08f, 0);

        OnLounger(Ashore(parent, -3.05f, -5.9f, yaw: -28), Colour.Teal, lounger: 0);
        Add(Ashore(parent, 3.05f, -6.1f, yaw: 14), Colour.Yellow, BatherClips.Waving);
    }

    /// <summary>
    /// Returns the dude's own object, so that a caller can shift him within his spot, as OnLounger
    /// does.
    /// </summary>
    public static SceneObject Add(SceneObject parent, Colour colour, AnimationClip pastime)
    {
        var dude = parent.Child("Dude");
        var model = DudeModel.Build(colour, dude);
        model.Outline.SetActive(true);
        model.Animator.Controller = new AnimatorController().State("Pastime", pastime);
        return dude;
    }

    /// <summary>A bather on a ring, which the swimmers that a win throws in bump into.</summary>
    private static void InRing(SceneObject spot, Colour colour, int ring, AnimationClip pastime)
    {
        spot.Part("Ring", ParkProps.Rings[ring]).At(0, -0.05f, 0).Scaled(1.25f);
        // Sits on the spot, not on the ring part, so it bobs along but is not touched by the
        // ring's scale of 1.25.
        spot.Add(new SphereCollider { Center = new Vector3(0, 0.3f, 0), Radius = 0.6f });
        Add(spot, colour, pastime);
    }

    private static void OnLounger(SceneObject spot, Colour colour, int lounger)
    {
        // This half turn cancels the one in Ashore, so the lounger ends up turned by the yaw
        // alone.
        spot.Part("Lounger", ParkProps.Loungers[lounger]).Turned(0, 180, 0).Scaled(1.25f);
        Add(spot, colour, BatherClips.Sunbathing).At(0, 0.3f, 0.25f);
    }

    private static SceneObject Ashore(SceneObject parent, float x, float z, float yaw) =>
        parent.Child("Ashore").At(x, Poolside.Ground + 0.06f, z).Turned(0, FacingCamera + yaw, 0).Scaled(1.1f);

    /// <summary>A spot that bobs and wanders a little, each to a beat of its own.</summary>
    private static SceneObject Afloat(SceneObject parent, float x, float z, float yaw, float size) =>
        parent
            .Child("Afloat")
            .At(x, 0, z)
            .Turned(0, FacingCamera + yaw, 0)
            .Scaled(size)
            .Looping(
                AnimationClip
                    .Looping(12)
                    .Move(t => new(0.16f * Wave.Sin(t, 1, x), 0.03f * Wave.Sin(t, 5, z), 0.14f * Wave.Cos(t, 1, z)))
                    .Turn(t => new(3 * Wave.Sin(t, 4, x), 14 * Wave.Sin(t, 2, z), 4 * Wave.Cos(t, 5, x)))
            );
}
