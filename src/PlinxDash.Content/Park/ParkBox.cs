/*
 * Makes two templates: the box a building comes in, and the streak that its parts trail. Build
 * puts the animator on the root and names the pieces Box, FlapFront and FlapBack, which are the
 * paths the opening clip looks for. The flaps are children of the box, so they shrink away with it
 * at the end of the clip.
 */
namespace PlinxDash.Content;

/// <summary>The cardboard box that a building arrives in: it wobbles, opens and throws the building's parts out.</summary>
internal static class ParkBox
{
    private const float Size = 1.5f;
    /// <summary>
    /// The clip's keys are shares of this time: the flaps start to open at 0.3, or 0.48 seconds,
    /// and the box starts to shrink at 0.75, or 1.2 seconds.
    /// </summary>
    private const float OpeningSeconds = 1.6f;

    private static readonly Color Cardboard = Color.Hex("#D9A066");
    private static readonly Color CardboardDark = Color.Hex("#B07A45");
    private static readonly Color Tape = Color.Hex("#F2D49B");

    /// <summary>
    /// The origin is in the middle of the underside, so the box stands on the ground and shrinks
    /// towards it. Tape and label stick out by a few thousandths, as faces in the same plane would
    /// flicker.
    /// </summary>
    private static readonly Solid Body =
        Solid.Box(Size, Size, Size, 0.08f).At(0, Size / 2, 0).Painted(Cardboard)
        + Solid.Box(0.3f, 0.02f, Size + 0.02f, 0.01f).At(0, Size + 0.005f, 0).Painted(Tape)
        + Solid
            .Box(Size * 0.5f, Size * 0.3f, 0.02f, 0.01f)
            .At(0, Size * 0.55f, -Size / 2 - 0.005f)
            .Painted(Palette.White)
        + Solid.Box(Size * 0.34f, 0.06f, 0.02f, 0.01f).At(0, Size * 0.62f, -Size / 2 - 0.012f).Painted(Palette.Danger);

    /// <summary>
    /// Moved by half its own depth so that it runs from z = 0 to 0.75 and its edge lies on the
    /// origin. A turn about x then swings it on that edge like a hinge; a centred flap would spin
    /// about its middle.
    /// </summary>
    private static readonly Solid Flap = Solid
        .Box(Size, 0.05f, Size / 2, 0.02f)
        .At(0, 0, Size / 4)
        .Painted(CardboardDark);

    /// <summary>Wobbles until 0.3, swings its flaps open from there, then drops away once it is empty.</summary>
    private static readonly AnimatorController Motion = new AnimatorController()
        .State("Closed", AnimationClip.Looping(1).On("Box").Scale((0, 1), (1, 1)))
        .State(
            "cardboardboxOpening",
            AnimationClip
                .Once(OpeningSeconds)
                .On("Box")
                .Scale((0, 1), (0.12f, 1.08f), (0.2f, 0.94f), (0.3f, 1.05f), (0.4f, 1), (0.75f, 1), (1, 0, Ease.In))
                .TurnZ((0, 0), (0.08f, 6), (0.16f, -6), (0.24f, 4), (0.3f, 0))
                .On("Box/FlapFront")
                .TurnX((0, 0), (0.3f, 0), (0.4f, -120, Ease.OutBack), (1, -120))
                .On("Box/FlapBack")
                .TurnX((0, 0), (0.3f, 0), (0.4f, 120, Ease.OutBack), (1, 120))
        );

    public static Template Template { get; } = new("BuildingBox", Build);

    /// <summary>A glittering streak that follows a part through the air.</summary>
    public static Template Streak { get; } =
        new(
            "BuildingPartStreak",
            () =>
            {
                var streak = new SceneObject("BuildingPartStreak");
                Effects.Trail(streak.Transform, Palette.Gold, 0.3f, 0.35f);
                Effects.Twinkle(streak.Transform, new Vector3(0.3f), Palette.White, 14);
                return streak;
            }
        );

    private static SceneObject Build()
    {
        var root = new SceneObject("BuildingBox");
        var box = root.Part("Box", Body);
        box.Part("FlapFront", Flap).At(0, Size, -Size / 2).Turned(0, 180, 0);
        box.Part("FlapBack", Flap).At(0, Size, Size / 2);
        // The point is at 1.5 + 1.2 = 2.7, clear above the lid. It hangs on the root and not on
        // the box, so the wobble doesn't move it.
        var slider = root.Child("SliderPoint").At(0, Size + 1.2f, 0);
        var animator = root.Add(new Animator { Controller = Motion });
        root.MarkAsEntity();
        // The component gets the same animator that was added to the root, the one that holds the
        // opening state. The list of models stays empty because the box has none of its own to
        // switch on.
        return root.Feed(new AnimatorSerialized { component = new() { animator = animator } })
            .Feed(new BuildingBoxComp { trajectoryEffectTemplate = Streak })
            .Feed(
                new ConstructionAreaComp
                {
                    enabledAfterCompleteBuildingModels = [],
                    constructionSliderPosition = slider.Transform,
                }
            );
    }
}
