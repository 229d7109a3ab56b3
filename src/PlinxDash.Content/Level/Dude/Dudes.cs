/*
 * Keeps one template per colour and builds the dude behind it: the jointed model, a capsule to
 * tap, the effects and the components that the game reads. The position in All links a template to
 * its colour in both directions, so Colours.All has to list the colours by their enum values.
 */
namespace PlinxDash.Content;

/// <summary>The template of each dude colour. To the rules, that template is the colour.</summary>
public static class Dudes
{
    /// <summary>
    /// Build looks its own template up in All, so it has to wait inside the lambda until the array
    /// is assigned.
    /// </summary>
    public static Template[] All { get; } =
    [.. Colours.All.Select(colour => new Template($"{colour}Dude", () => Build(colour)))];

    public static Template Of(Colour colour) => All[(int)colour];

    /// <summary>
    /// Compares with the entries of All; a template that isn't among them gives (Colour)(-1), not
    /// an error.
    /// </summary>
    public static Colour ColourOf(Template type) => (Colour)Array.IndexOf(All, type);

    private static SceneObject Build(Colour colour)
    {
        var root = new SceneObject("Dude") { Layer = LayerC.DudeInputLayer };
        var model = DudeModel.Build(colour, root);
        var tapTarget = new CapsuleCollider
        {
            Center = Constants.DudeSittingColliderCenter,
            Height = Constants.DudeSittingColliderHeight,
            Radius = Constants.DudeSittingColliderRadius,
        };
        var item = new ItemComp
        {
            type = Of(colour),
            dudeInputCollider = root.Add(tapTarget),
            skinnedMeshRenderer = model.Skin,
            outlineGO = model.Outline,
            ropeParentTransform = model.RopeAnchor,
            waterEffectParticleSystem = Waiting(Effects.Wake(model.Rider)),
            splatParticleSystem = Waiting(Effects.Splat(model.Rider)),
            // Each dude's own splash sounds with it, so that dudes that reach the pool together are each heard.
            enterPoolParticleSystem = Waiting(Effects.Splash(root.Transform)).OnCue(Sounds.Splash),
        };
        return root.Feed(item).Feed(new AnimatorComp { animator = model.Animator }).Feed<InitializeComp>();
    }

    /// <summary>
    /// Goes through the nested systems too, so that no part of an effect starts by itself when the
    /// dude appears.
    /// </summary>
    private static ParticleSystem Waiting(ParticleSystem effect)
    {
        foreach (var part in effect.Object.AllInChildren<ParticleSystem>())
            part.PlayOnEnable = false;
        return effect;
    }
}
