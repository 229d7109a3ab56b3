/*
 * Builds two still scenes out of the renderer's own parts, without starting the game proper. Shoot
 * hands each builder method to Studio.Models, which adds the floor and camera first and then runs
 * the builder inside the new scene. The poolside scene stays alive for two pictures, as the popup
 * of the second is opened over the first. Each scene ends with its using block, so the materials
 * start from an empty one.
 */
namespace PlinxDash.Gallery;

/// <summary>The renderer's look in a few pictures: shading, outlines, shadows, water and each kind of material.</summary>
internal sealed class SampleAlbum : Album
{
    public override void Shoot(Studio studio)
    {
        using (var sample = studio.Models(Poolside, width: 4.6f, target: new Vector3(0, 0, 0.4f), pitch: 48))
        {
            sample.Wait(1.5f);
            studio.Shot("poolside");

            // The poolside driver is still running, so the popup is added to its scene, and the
            // wait gives it a second to open before the picture.
            Greeting();
            sample.Wait(1);
            studio.Shot("popup");
        }

        using (studio.Models(Materials))
            studio.Shot("materials");
    }

    private static void Poolside()
    {
        var scene = new SceneObject("Poolside");
        var shore = Contour.RoundedRectangle(3.8f, 4.2f, 1, steps: 10);
        // The studio's camera looks from -z, so a negative z puts the pool in front of the dudes,
        // who stand at z = 0.7.
        var pool = scene.Child("Pool").At(0, 0, -2.2f);
        pool.Part("Water", Solid.Sheet(shore), Material.Water(Palette.Water, Palette.DeepWater)).At(0, 0.04f, 0);
        pool.Part(
            "Rim",
            Solid.Tube(Contour.Lying(Contour.Grown(shore, 0.1f), 0.04f), 0.13f, 10, closed: true),
            Finish.Plastic(Palette.Sky)
        );

        AddDude(scene.Child("Standing").At(-1.3f, 0, 0.7f), Colour.Red, "Idle1");
        AddDude(scene.Child("Watching").At(0, 0, 0.7f), Colour.Yellow, "Idle1");
        AddDude(scene.Child("Sitting").At(1.3f, 0, 0.7f), Colour.Blue, "Sitting");
    }

    private static void Greeting()
    {
        var popup = Popup.WithPanel("Greeting", "Pool Party");
        popup.Body.Button("Dive In", Tone.Go);
        popup.Stage.AnchoredPosition = new Vector2(0, 580);
    }

    private static void AddDude(SceneObject root, Colour colour, string state)
    {
        var dude = DudeModel.Build(colour, root.Turned(0, 180, 0));
        dude.Outline.SetActive(state != "Sitting");
        dude.Animator.Play(state, 0);
    }

    private static void Materials()
    {
        var red = Colour.Red.Paint;
        var checks = new Texture(2, 2, [255, 255, 255, 255, 40, 140, 230, 255, 40, 140, 230, 255, 255, 255, 255, 255])
        {
            Repeats = true,
        };
        Material[] materials =
        [
            new(red) { Gloss = 0, Rim = 0 },
            new(red),
            new(red) { Gloss = 1, Rim = 1 },
            new(Colour.Purple.Paint) { Emission = new Color(0.3f, 0.2f, 0) },
            new(Color.White) { Texture = checks, TextureScale = new Vector2(3, 3) },
            new(Colour.Green.Paint.WithAlpha(0.5f)),
            Material.Unlit(Colour.Orange.Paint),
            Material.Glass(Palette.Water.WithAlpha(0.35f)),
            Material.Unlit(new Color(0.1f, 0.5f, 0.1f), blend: Blend.Additive),
        ];

        var shelf = new SceneObject("Materials");
        Mesh plain = Solid.Box(0.9f, 0.3f, 0.9f, 0.08f).At(0, 0.15f, 0) + Solid.Sphere(0.4f, 24).At(0, 0.68f, 0);
        // The texture coordinates are each point's x and z, so the checks are projected straight
        // down and stretch into stripes on upright sides.
        var uvs = Array.ConvertAll(plain.Positions.ToArray(), point => point.XZ);
        var model = new Mesh("Sample").Set(plain.Positions, plain.Normals, plain.Indices, uvs: uvs);
        // Fills three columns from the left and three rows from the back: material 0 lands at x =
        // -1.25, z = 2, material 5 at x = 1.25, z = 0 and material 8 at x = 1.25, z = -2. A tenth
        // would start a row at z = -4.
        for (var i = 0; i < materials.Length; i++)
            shelf.Part($"Material {i}", model, materials[i]).At((i % 3 - 1) * 1.25f, 0, (1 - i / 3) * 2);
    }
}
