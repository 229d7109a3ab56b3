/*
 * Paints the logo from pen strokes and puts it together as a tree of images. Logo lays down the
 * splash, then the backings of the letters, then their faces, then the dot and the sparkles; later
 * images cover earlier ones. Letters holds each letter's course, colour, place and tilt, and a
 * letter paints its own two sprites when they are first asked for. Movement comes from a Sway on
 * each image, so nothing here runs per frame.
 */
using static PlinxDash.Content.Figure;

namespace PlinxDash.Content;

/// <summary>The game's logo: blown-up toy letters that bob on a splash, with a dude's head to dot the i.</summary>
public static class LogoArt
{
    /// <summary>
    /// The width of a letter's stroke on the icon grid before LetterScale: 23 * 0.8 leaves 18.4.
    /// </summary>
    private const float Pen = 23;
    private const float LetterScale = 0.8f;

    private static readonly Tone Water = new("#8FE6FF", "#1FA9EC", "#12479A");
    private static readonly Tone Foam = new("#FFFFFF", "#BDEBFF", "#12479A");

    /// <summary>
    /// Static fields are set in the order they are written, so Foam has to stay above this array,
    /// which reads it. The first five letters form the upper line and the last four the lower one.
    /// </summary>
    private static readonly Letter[] Letters =
    [
        new("M31 83V18H49C78 18 78 59 49 59H31", Tone.Red, new(-305, 92), 340, 8),
        new("M35 18V82H68", Tone.Orange, new(-132, 122), 310, 4),
        new("M50 52V83", Tone.Gold, new(-12, 130), 310, 0),
        new("M28 83V18L72 83V18", Tone.Go, new(135, 122), 310, -4),
        new("M29 19L71 82M71 19L29 82", Tone.Hard, new(322, 92), 325, -9),
        new("M29 18V82H43C84 82 84 18 43 18Z", Foam, new(-235, -128), 262, 3),
        new("M24 83L50 18L76 83M35 70H65", Foam, new(-72, -118), 262, 1),
        new("M69 24C57 12 31 15 31 33C31 52 69 46 69 66C69 85 41 88 29 76", Foam, new(82, -118), 262, -2),
        new("M30 18V83M70 18V83M30 51H70", Foam, new(232, -128), 262, -5),
    ];

    private static Sprite Splash => field ??= Painter.Sprite(1040, 800, PaintSplash);
    private static Sprite Dot => field ??= Painter.Icon(p => SwimmerArt.PaintHead(p, Tone.Gold));

    /// <summary>The logo, about 980 by 720; scale its transform for another size.</summary>
    public static RectTransform Logo(this RectTransform parent)
    {
        var logo = parent.Box("Logo", 980, 720);
        logo.Picture(Splash, 1040, 800).At(0, 10);

        // Every backing comes before any face, so that the backings merge into one outline round the word.
        foreach (var layer in new Func<Letter, Sprite>[] { letter => letter.Backing, letter => letter.Face })
        {
            // A letter's backing and face are separate images with a Sway each, and stay together
            // because both get the same place, tilt and phase. The place must be set before Bob,
            // which reads the phase from it: x = -305 gives 0.34 and x = 322 gives -0.36, so the
            // last letter trails the first by 0.7 of a 2.4-second cycle, about 1.7 seconds.
            foreach (var letter in Letters)
                Bob(logo.Icon(layer(letter), letter.Size).At(letter.Centre.X, letter.Centre.Y).Tilted(letter.Tilt));
        }

        logo.Icon(Dot, 150)
            .At(-12, 235)
            .Object.Add(
                new Sway
                {
                    Reach = new(0, 12),
                    Degrees = 8,
                    Seconds = 1.2f,
                }
            );
        logo.Icon(Icons.Sparkle, 90).At(400, 215).Twinkling();
        logo.Icon(Icons.Sparkle, 70).At(-335, -70).Twinkling(phase: 0.5f);
        return logo;
    }

    /// <summary>A wave that runs through the word from the left.</summary>
    private static void Bob(Image letter) =>
        letter.Object.Add(
            new Sway
            {
                Reach = new(0, 6),
                Degrees = 1.2f,
                Seconds = 2.4f,
                Phase = letter.Rect.AnchoredPosition.X / -900,
            }
        );

    private static void PaintSplash(Painter p)
    {
        // The left half only; it starts and ends at x = 520, the middle of the 1040-wide picture,
        // where its mirror image joins it.
        var half = Area(
            "M520 150C470 150 455 215 425 190C395 160 400 85 345 85C290 90 315 180 280 195C235 205 205 120 150 145C100 178 160 250 135 285C105 315 35 290 30 345"
                + "C30 400 105 400 105 450C100 495 45 505 62 552C85 595 150 550 180 590C205 625 175 690 230 700C285 705 290 650 335 665C375 685 380 745 435 738C480 728 475 690 520 690Z"
        );
        // A drop is shaped round the origin, then scaled, turned and moved, in that order. Radius
        // 24 scales the basic drop by 2.4, which takes its tail from 21 to about 50 from its
        // centre.
        var drops =
            Drop(72, 82, 24, -45)
            + Drop(255, 70, 19, -22)
            + Drop(110, 665, 21, -130)
            + Circle(42, 225, 13)
            + Circle(318, 742, 12);
        // Growing by 1 makes the halves overlap, as they would otherwise only touch along the
        // middle.
        var splash = (half + half.Mirrored(520)).Grown(1) + drops + drops.Mirrored(520);
        p.Blur(splash.Moved(0, 16), Water.Dark.WithAlpha(0.3f), 12);
        p.Outline(splash, Color.White, 12);
        p.Bevel(splash, Water, 12);
    }

    /// <summary>A drop in flight, its tail pointing back down.</summary>
    private static Figure Drop(float x, float y, float radius, float degrees) =>
        (Circle(0, 0, 10) + Area("M-8.6 5L0 21L8.6 5Z")).Scaled(radius / 10, 0, 0).Turned(degrees, 0, 0).Moved(x, y);

    /// <param name="Course">The pen's path on the icon grid.</param>
    private sealed record Letter(string Course, Tone Tone, Vector2 Centre, float Size, float Tilt)
    {
        public Sprite Backing => field ??= Painter.Icon(PaintBacking, Painter.LargeIcon);
        public Sprite Face => field ??= Painter.Icon(PaintFace, Painter.LargeIcon);

        /// <summary>
        /// Backing and face share the course and the scaling, so they line up. The backing's 38
        /// becomes 30.4 against the face's 18.4, which leaves a rim of 6 on each side.
        /// </summary>
        private Figure Stroke(float width) => Line(width, Course).Scaled(LetterScale, 50, 45);

        private void PaintBacking(Painter p)
        {
            // Four copies, at 0, 2, 4 and 6 further down, give the letter a thick lower edge.
            for (var drop = 0; drop <= 6; drop += 2)
                p.Fill(Stroke(Pen + 15).Moved(0, drop), UiColours.Ink);
        }

        private void PaintFace(Painter p)
        {
            var body = Stroke(Pen);
            p.Solid(body, Tone, 1.8f);
            // A thinner stroke less its own copy, moved right and down, leaves slivers along the
            // upper left edges as a gloss.
            var core = Stroke(Pen * 0.55f);
            p.Shine(core - core.Moved(1.8f, 2.4f), 0.7f);
        }
    }
}
