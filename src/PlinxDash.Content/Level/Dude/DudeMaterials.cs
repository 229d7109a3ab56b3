namespace PlinxDash.Content;

/// <summary>What a dude wears: <paramref name="Character"/> on its body, <paramref name="Colour"/> on waistband and mark.</summary>
public sealed record DudeMaterials(Material Character, Material Colour)
{
    private static readonly DudeMaterials[] Real =
    [
        .. Colours.All.Select(colour => new DudeMaterials(
            Skin(colour.Paint),
            Finish.Matte with
            {
                Color = colour.Paint.Lighter(0.93f),
            }
        )),
    ];

    public static DudeMaterials Sand { get; } =
        Disguise(Finish.Matte with { Color = Color.Hex("#DDB273"), Rim = 0.3f });
    public static DudeMaterials Dark { get; } = Disguise(Skin(Color.Hex("#4A5273")));

    /// <summary>All of these, as the rules look them up.</summary>
    public static DudeMaterialScriptable Table =>
        field ??= new DudeMaterialScriptable
        {
            materialMappingArray =
            [
                .. Colours.All.Select(colour => new DudeMaterialScriptable.MaterialMapping
                {
                    sceneObject = Dudes.Of(colour),
                    characterMaterial = Of(colour).Character,
                    colorMaterial = Of(colour).Colour,
                }),
            ],
            darkCharacterMaterial = Dark.Character,
            darkColorMaterial = Dark.Colour,
            sandCharacterMaterial = Sand.Character,
            sandColorMaterial = Sand.Colour,
        };

    public static DudeMaterials Of(Colour colour) => Real[(int)colour];

    private static Material Skin(Color color) => new(color) { Gloss = 0.16f, Rim = 0.3f };

    /// <summary>With one material all over, the mark melts into the head and gives nothing away.</summary>
    private static DudeMaterials Disguise(Material material) => new(material, material);
}
