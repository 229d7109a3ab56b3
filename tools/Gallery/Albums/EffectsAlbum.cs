/*
 * Shoots particle effects on two stages: a board of effects laid out in a grid, and a dark party
 * screen with confetti. Shoot builds a stage through the studio and hands the running game to
 * ShootStages, which lets time pass and takes numbered shots. The using blocks close the first
 * stage before the second opens. Board places its effects itself, and Swinging gives the ones that
 * need motion a moving arm to follow.
 */
namespace PlinxDash.Gallery;

/// <summary>The particle effects side by side, early, half-way and late in their lives.</summary>
internal sealed class EffectsAlbum : Album
{
    private const int Columns = 3;
    private const float Spacing = 2.9f;

    private static readonly Vector3 Aloft = new(0, 0.5f, 0);

    public override void Shoot(Studio studio)
    {
        using (var game = studio.Models(Board, width: 9, target: new Vector3(0, 0.6f, 0)))
            ShootStages(studio, game, "board", [0.12f, 0.15f, 0.2f]);

        using (var game = studio.Scene(Party))
            ShootStages(studio, game, "confetti", [0.3f, 1.2f]);
    }

    private static void ShootStages(Studio studio, EngineDriver game, string name, float[] waits)
    {
        // The waits are gaps, not times from the start: 0.12, 0.15 and 0.2 add up to shots at
        // about 0.12, 0.27 and 0.47 seconds.
        for (var i = 0; i < waits.Length; i++)
        {
            game.Wait(waits[i]);
            studio.Shot($"{name}-{i + 1}");
        }
    }

    private static void Board()
    {
        var water = Material.Water(Palette.Water, Palette.DeepWater);
        var pool = Solid.Sheet(Contour.RoundedRectangle(12, 4.4f, 1));
        // Lies at z -6.38, close to the first grid row at z -6.67, so the first three effects in
        // the list are the ones over water. Reordering the list moves others onto it.
        new SceneObject("Pool").Part("Water", pool, water).At(0, 0.01f, -2.2f * Spacing);

        (Behaviour Effect, Vector3 Offset)[] effects =
        [
            (Effects.Splash(), default),
            (Effects.Ripple(), default),
            (Effects.Wake(Swinging()), default),
            (Effects.LandingPuff(), default),
            (Effects.Poof(), Aloft),
            (Effects.Dust(null, Palette.WetSand), default),
            (Effects.Debris(null, Palette.Stone), Aloft),
            (Effects.Splinters(null, Palette.Wood), Aloft),
            (Effects.Shards(null, Palette.Ice), Aloft),
            (Effects.Crumble(null, Palette.Sand), Aloft),
            (Effects.Sparkles(), Aloft),
            (Effects.Pop(null, Colour.Red.Paint), Aloft),
            (Effects.Twinkle(null, Vector3.One, rate: 12), Aloft),
            (Effects.Stardust(Swinging()), Aloft),
            (Effects.Trail(Swinging(), Colour.Purple.Paint), Aloft),
        ];
        for (var i = 0; i < effects.Length; i++)
        {
            // Three to a row: i = 7 gives row 2, column 1, the middle of the grid, and i = 14
            // gives row 4, column 2, at x 2.9 and z 6.67 before the offset.
            var (row, column) = Math.DivRem(i, Columns);
            var transform = effects[i].Effect.Transform;
            // An effect hung under Swinging's arm has the stand as its grandparent. The stand is
            // moved, because the clip keeps writing the arm's own position; an effect without a
            // grandparent is moved itself.
            var stand = transform.Parent?.Parent ?? transform;
            stand.Position = new Vector3(column - 1, 0, 1.15f * (row - 2)) * Spacing + effects[i].Offset;
        }
    }

    private static Transform Swinging()
    {
        // The clip finds its target by name, so "Arm" must match the child made below. The arm
        // circles at a radius of 0.9 around the stand.
        var circling = AnimationClip.Looping(0.9f).On("Arm").Move(t => 0.9f * new Vector3(Wave.Cos(t), 0, Wave.Sin(t)));
        var stand = new SceneObject("Stand");
        stand.Add(new Animator { Controller = new AnimatorController().State("Circling", circling) });
        return stand.Child("Arm").Transform;
    }

    private static void Party()
    {
        const float width = 10.8f;
        Studio.AddCamera(Vector3.Zero, width, pitch: 0).Background = Palette.Ink;
        Effects.ConfettiRain(null, width).Object.At(0, 10.5f, 0);
        Effects.Confetti(lean: 25).Object.At(-5, -4, 0);
        Effects.Confetti(lean: -25).Object.At(5, -4, 0);
    }
}
