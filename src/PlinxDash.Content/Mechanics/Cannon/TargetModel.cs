/*
 * Builds the target as one merged solid, a ringed face on a stand, and adds the burst for when it
 * is hit. The burst goes to a ParticleComp, with a second effect and a sound attached to it.
 */
namespace PlinxDash.Content;

/// <summary>A fat bullseye, tilted to face the player, on a stand in the cannon's colours.</summary>
public static class TargetModel
{
    private const float Radius = 0.4f;
    private const int RingCount = 5;

    /// <summary>
    /// Radii shrink from 0.37 to 0.078, and each disc lies 0.006 above the last, so the smaller
    /// ones aren't hidden. Even rings are red, which makes both the rim and the centre red. Slot 1
    /// takes the second finish given in Build, the matte one.
    /// </summary>
    private static readonly Solid Face =
        Solid.Cylinder(Radius + 0.02f, 0.2f, 0.04f, 18, 1).Painted(CannonModel.Navy)
        + Solid.Torus(Radius, 0.055f, 18, 5).At(0, 0.09f, 0).Painted(Palette.Gold)
        + Solid.Repeat(
            RingCount,
            ring =>
                Solid
                    .Sheet(Contour.Circle(0.37f - ring * 0.073f, 18))
                    .At(0, 0.11f + ring * 0.006f, 0)
                    .Painted(ring % 2 == 0 ? Palette.Danger : Palette.White)
                    .InSlot(1)
        );

    /// <summary>
    /// The face is tilted before it is lifted, so it turns about its own centre.
    /// </summary>
    private static readonly Solid Model =
        Solid.Box(0.82f, 0.24f, 0.8f, 0.08f).At(0, 0.11f, 0).Painted(CannonModel.Navy)
        + Solid.Box(0.4f, 0.4f, 0.3f, 0.05f, 1).At(0, 0.35f, 0.16f).Painted(CannonModel.Navy)
        + Face.Turned(-32, 0, 0).At(0, 0.55f, 0);

    public static Template Target { get; } = new("Target", Build);

    private static SceneObject Build()
    {
        var target = new SceneObject("Target");
        // The face looks straight at the sun's glint, which would wash a glossy one out.
        target.Child("Model").Show(Model, Finish.Toy, Finish.Matte).EdgedIn(Palette.Ink);
        var burst = Effects.Debris(target.Child("Effect").At(0, 0.5f, 0).Transform, Palette.Danger).OnCue(Sounds.Pop);
        // Hangs under the burst and must not go off when the target appears.
        Effects.Pop(burst.Transform, Palette.Gold).PlayOnEnable = false;
        return target.Feed<InitializeComp>().Feed<CannonTargetComp>().Feed(new ParticleComp { particle = burst });
    }
}
