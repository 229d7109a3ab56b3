/*
 * Builds the hand that shows where to tap and the tint with holes round the targets, as templates
 * for tutorials to instantiate. The hand is a box that carries the animator, and in it sits a
 * finger that can be switched on and off. The clips find the finger's children by path, so the
 * names given in BuildHand must agree with the path constants. A highlight layer carries templates
 * for round and oblong holes and borders, and a flag says which shape to use. A hole and its
 * border share a pivot, so one spot and size fits both.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The hand and the highlight layer. A scene that runs a tutorial holds one of each, for as long as it needs them.</summary>
public static class TutorialKit
{
    // Over a level's display and under its popups.
    internal const int HighlightOrder = 2;
    internal const int BubbleOrder = 3;
    /// <summary>
    /// Above the bubbles, so the finger is not hidden when it points across one.
    /// </summary>
    private const int HandOrder = 4;

    private const float HandSize = 270;
    private const float OblongRadius = 64;
    private const float BorderReach = 28;
    private const string Glove = "Finger/Glove";
    private const string Ripple = "Finger/Ripple";

    /// <summary>
    /// Static fields are set from top to bottom, and HandMotion reads this value while it is built,
    /// so it has to be declared first. Further down, it would still be zero at that moment and the
    /// glove would not hover.
    /// </summary>
    private static readonly Vector3 Hovering = new(30, -40, 0);

    /// <summary>An oblong is placed by a spot on the floor, and frames who stands behind that spot.</summary>
    private static readonly Vector2 OblongPivot = new(0.5f, 0.08f);

    /// <summary>
    /// Key times are shares of the clip's length: 0.3 in the looped click is 0.3 s, but 0.6 in the
    /// quarter-second press is 0.15 s. The press ends with the glove at 0.86 and the ripple at 0.5,
    /// and the release starts from the same values, so one follows the other without a jump. State
    /// names come from TutorialHand's members through nameof, which keeps them in step when one is
    /// renamed.
    /// </summary>
    private static readonly AnimatorController HandMotion = new AnimatorController()
        .State(
            nameof(TutorialHand.TutorialHandClickLooped),
            AnimationClip
                .Looping(1f)
                .On(Glove)
                .Move((0, Hovering), (0.3f, Vector3.Zero, Ease.In), (0.5f, Vector3.Zero), (1, Hovering))
                .Scale((0, 1.04f), (0.3f, 0.9f, Ease.In), (0.4f, 0.85f), (0.55f, 0.92f), (1, 1.04f))
                .TurnZ((0, -6), (0.3f, 4), (0.5f, 4), (1, -6))
                .On(Ripple)
                .Scale((0, 0), (0.29f, 0), (0.9f, 1, Ease.Out), (1, 1))
                .Alpha((0, 1), (0.55f, 1), (0.9f, 0), (1, 0))
        )
        .State(
            nameof(TutorialHand.TutorialHandFingerDown),
            AnimationClip
                .Once(0.25f)
                .On(Glove)
                .Move((0, Hovering), (1, Vector3.Zero))
                .Scale((0, 1), (1, 0.86f))
                .On(Ripple)
                .Scale((0, 0), (0.6f, 0), (1, 0.5f, Ease.OutBack))
        )
        .State(
            nameof(TutorialHand.TutorialHandFingerUp),
            AnimationClip
                .Once(0.25f)
                .On(Glove)
                .Move((0, Vector3.Zero), (1, Hovering))
                .Scale((0, 0.86f), (1, 1))
                .On(Ripple)
                .Scale((0, 0.5f), (1, 1, Ease.Out))
                .Alpha((0, 1), (1, 0))
        );

    private static readonly AnimatorController FadeIn = new AnimatorController().State(
        "FadeIn",
        AnimationClip.Once(0.18f).Alpha((0, 0), (1, 1, Ease.Out))
    );

    /// <summary>
    /// A radius that no target outgrows, so the hole is rounded as far as it can be at any size.
    /// </summary>
    private static readonly Template RoundMask = new("RoundMask", () => Mask(Anchor.Center, float.MaxValue));
    private static readonly Template OblongMask = new("OblongMask", () => Mask(OblongPivot, OblongRadius));
    private static readonly Template RoundBorder = new("RoundBorder", () => Border(Anchor.Center, RoundGlow));
    private static readonly Template OblongBorder = new("OblongBorder", () => Border(OblongPivot, OblongGlow));

    /// <summary>Starts hidden. Its entity is the child "Hand", so bind it along with the scene's new objects.</summary>
    public static Template Hand { get; } = new("TutorialHand", BuildHand);

    public static Template RoundHighlights { get; } = new("RoundHighlights", () => BuildHighlights(oblong: false));

    public static Template OblongHighlights { get; } = new("OblongHighlights", () => BuildHighlights(oblong: true));

    /// <summary>
    /// The circle leaves a margin of 28 in the sprite, equal to BorderReach, by which Border lets
    /// its picture stand out from the target. On a target of 200 the picture is 256 wide and the
    /// circle meets the target's edge.
    /// </summary>
    private static Sprite RoundGlow => field ??= Painter.Sprite(256, 256, p => PaintGlow(p, Circle(128, 128, 100)));

    /// <summary>
    /// The 96 kept unstretched at each edge holds the margin of 28 and the corner of 64, 92
    /// together, so the corners keep their shape when the border grows with its target.
    /// </summary>
    private static Sprite OblongGlow =>
        field ??= Painter.Sprite(
            200,
            200,
            p => PaintGlow(p, Box(BorderReach, BorderReach, 200 - BorderReach, 200 - BorderReach, OblongRadius)),
            new Edges(96)
        );

    /// <summary>A tint with its highlights and a hand, under one object: the overlay of a popup's own tutorial.</summary>
    public static SceneObject Overlay(SceneObject root)
    {
        RoundHighlights.Instantiate(root.Transform);
        Hand.Instantiate(root.Transform);
        return root;
    }

    private static SceneObject BuildHand()
    {
        var screen = Ui.Screen("TutorialHand", HandOrder);
        var hand = screen.Box("Hand", 0, 0);
        var finger = hand.Box("Finger", 0, 0);
        // Added before the glove and so drawn beneath it.
        finger.Icon(Icons.TapRing, 230).Named("Ripple");
        // With the pivot on the fingertip, the hand's position is the spot that is tapped, and the
        // glove shrinks and turns about that tip.
        finger.Icon(Icons.Hand, HandSize).Named("Glove").Rect.Pivot = Icons.HandTip;
        finger.Object.Add<CanvasGroup>();
        UiMotion.Animate(finger.Object, FadeIn);
        // Hides the finger and not the hand, whose object carries the animator and the component
        // and stays active.
        finger.Object.SetActive(false);

        hand.Object.Feed(
            new TutorialHandComp
            {
                rectTransform = hand,
                fingerGO = finger.Object,
                animator = UiMotion.Animate(hand.Object, HandMotion),
            }
        );
        return screen.Object;
    }

    private static SceneObject BuildHighlights(bool oblong)
    {
        var screen = Ui.Screen("Highlights", HighlightOrder);
        // The tint darkens but catches no taps, so a highlight by itself does not stop input
        // outside its holes.
        var tint = screen.Dim();
        (tint.ShowsCutOuts, tint.RaycastTarget) = (true, false);
        tint.Object.Add<CanvasGroup>();
        UiMotion.Animate(tint.Object, FadeIn);

        // The groups are made after the tint, and the masks before the borders, so the borders are
        // drawn on top.
        return screen.Object.Feed(
            new HighlightUISerialized
            {
                circleMaskInsideTemplate = RoundMask,
                circleMaskOutsideTemplate = RoundBorder,
                rectMaskInsideTemplate = OblongMask,
                rectMaskOutsideTemplate = OblongBorder,
                useRectMask = oblong,
                component = new()
                {
                    canvas = screen.Object.Get<Canvas>(),
                    tint = tint,
                    maskContainer = screen.Group("Masks"),
                    borderContainer = screen.Group("Borders"),
                },
            }
        );
    }

    private static SceneObject Mask(Vector2 pivot, float radius)
    {
        var mask = RectTransform.Create("Mask");
        mask.Pivot = pivot;
        return mask.Object.Add(new CutOut { CornerRadius = radius }).Object;
    }

    private static SceneObject Border(Vector2 pivot, Sprite glow)
    {
        var border = RectTransform.Create("Border");
        border.Pivot = pivot;
        border.Picture(glow).Covering(-BorderReach, -BorderReach, -BorderReach, -BorderReach);
        border.Icon(Icons.Sparkle, 84).At(Anchor.TopLeft, 16, -12).Twinkling();
        border.Icon(Icons.Sparkle, 64).At(Anchor.BottomRight, -22, 12).Twinkling(phase: 0.3f);
        return border.Object;
    }

    /// <summary>The rim lies wholly outside the hole, so that all of the margin asked for round a target stays clear.</summary>
    private static void PaintGlow(Painter p, Figure hole)
    {
        // Within this clip, white covers the first 5 from the hole and gold goes on to 13, because
        // an edge band straddles its line: 6.5 out and 13 wide spans 0 to 13. The blur goes first,
        // to lie under both.
        using (p.Outside(hole))
        {
            p.Blur(hole.Grown(9), Tone.Gold.Base, 7);
            p.Fill(hole.Grown(6.5f).Edge(13), Tone.Gold.Light);
            p.Fill(hole.Grown(2.5f).Edge(5), Color.White);
        }
    }
}
