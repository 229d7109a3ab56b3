/*
 * Dresses a finished dude in a hat that hides who is beneath it. PutOn hangs the hat and a
 * separate shade with peeking eyes on the dude's head anchor, then feeds the dude a component that
 * refers to both. The hat has its own animator, whose clips find Model and Gust by name, so those
 * names must match in PutOn and in the clips.
 */
namespace PlinxDash.Content;

/// <summary>A bucket hat with a question mark on its crown, which spins off and away.</summary>
internal static class HatModel
{
    private const float CrownHeight = 0.2f;

    private static readonly Solid Hat = Solid.Merge(
        Solid.Lathe([new(0.26f, -0.04f), new(0.41f, -0.07f), new(0.42f, -0.04f), new(0.3f, 0.03f)], 20),
        Solid.Lathe([new(0.305f, 0.02f), new(0.295f, 0.1f)], 20).Painted(Tone.Hard.Base),
        Solid.Lathe([new(0.29f, 0.09f), new(0.28f, 0.165f), new(0.245f, CrownHeight), new(0, CrownHeight)], 20),
        QuestionMark().Turned(0, 180, 0).At(0, CrownHeight, 0).Painted(Tone.Hard.Base)
    );

    /// <summary>
    /// The shade is a translucent skirt under the brim. The eyes go into slot 1 so that they can
    /// take the second, opaque finish given in PutOn.
    /// </summary>
    private static readonly Solid Shade =
        Solid.Lathe([new(0.365f, -0.16f), new(0.3f, -0.03f)], 18).Painted(Palette.Ink.WithAlpha(0.35f))
        + PeekingEye().Paired().InSlot(1);

    private static readonly AnimatorController Controller = new AnimatorController()
        .State("HatIdle", AnimationClip.Looping(3.2f).On("Model").TurnZ(t => 3 * Wave.Sin(t)))
        .State("HatFly", Flight());

    public static void PutOn(SceneObject dude)
    {
        var head = DudeModel.HatAnchorOf(dude).Object;
        var hat = head.Child("Hat");
        hat.Child("Model")
            .At(0, 0.01f, -0.05f)
            .Turned(-8, 0, 0)
            .Scaled(0.92f)
            .Show(Hat, Finish.Matte)
            .EdgedIn(Tone.Hard.Dark);
        // Stays off until the flight clip switches it on, which holds back the burst and its
        // sound.
        var gust = hat.Child("Gust").Scaled(0.7f).SwitchedOff();
        Effects.Pop(gust.Transform, Tone.Hard.Light);
        gust.Add(new AudioSource { Clip = Sounds.Pop });

        // The shade hangs on the head and not on the hat, so it does not fly off with it and has
        // to be hidden separately.
        dude.Feed(
            new DudeWithHatComp
            {
                hatTransform = hat.Transform,
                dudeMaterialScriptable = DudeMaterials.Table,
                dudeAnimator = hat.Add(new Animator { Controller = Controller }),
                fakeShadowGO = head.Part("HatShade", Shade, Finish.Flat with { Blend = Blend.Transparent }, Finish.Flat)
                    .Shadowless(),
            }
        );
    }

    private static Solid PeekingEye() =>
        (
            Solid.Sphere(0.092f, 12).Scaled(1, 0.9f, 0.5f)
            + Solid.Sphere(0.048f, 8).At(-0.014f, 0.015f, 0.022f).Painted(Palette.Ink)
        )
            .Turned(-25, 18, 0)
            .At(0.13f, -0.1f, 0.3f);

    private static Solid QuestionMark()
    {
        // The hook is drawn flat and then laid down, so its y becomes z. The balls round off the
        // tube's two open ends.
        Vector2[] hook = [.. Contour.Arc(new(0, 0.085f), 0.088f, 175, -50, 8), new(0.008f, -0.015f), new(0, -0.045f)];
        var ends = Solid.Merge(new[] { hook[0], hook[^1] }.Select(end => Solid.Sphere(0.04f, 8).At(end.X, 0, end.Y)));
        return (Solid.Tube(Contour.Lying(hook), 0.04f, 6) + ends + Solid.Sphere(0.048f, 8).At(0, 0, -0.16f)).Scaled(
            1,
            0.5f,
            1
        );
    }

    /// <summary>
    /// Times are fractions of the 0.8 seconds: the hat is largest at 0.25, or 0.2 seconds in, and
    /// has shrunk to nothing at the end, after one and a half turns.
    /// </summary>
    private static AnimationClip Flight() =>
        AnimationClip
            .Once(0.8f)
            .On("Model")
            .Move(t => new Vector3(-0.7f * t, 1.7f * Ease.Out.At(t), -0.3f * t))
            .Turn(t => new Vector3(25 * t, 540 * t, 0))
            .Scale((0, 1), (0.25f, 1.2f), (0.6f, 1.1f), (1, 0, Ease.In))
            .On("Gust")
            .Active(_ => true);
}
