namespace PlinxDash.Game;

/// <summary>What dudes wear: their own colours, and the disguises that hide them.</summary>
public sealed class DudeMaterialScriptable
{
    public MaterialMapping[] materialMappingArray = [];
    public required Material darkColorMaterial;
    public required Material darkCharacterMaterial;
    public required Material sandCharacterMaterial;
    public required Material sandColorMaterial;

    public MaterialMapping? GetMaterialsWithType(Template type) =>
        Array.Find(materialMappingArray, mapping => mapping.sceneObject == type);

    public void CoverInSand(in ItemComp dude) => Dress(dude, sandCharacterMaterial, sandColorMaterial);

    public void Darken(in ItemComp dude) => Dress(dude, darkCharacterMaterial, darkColorMaterial);

    /// <summary>Shows the dude in its own colour.</summary>
    public void Reveal(in ItemComp dude)
    {
        var own = GetMaterialsWithType(dude.type) ?? throw new KeyNotFoundException($"{dude.type} has no materials.");
        Dress(dude, own.characterMaterial, own.colorMaterial);
    }

    private static void Dress(in ItemComp dude, Material character, Material color) =>
        dude.skinnedMeshRenderer.Materials = [character, color];

    /// <summary>The two materials of one type of dude.</summary>
    public sealed class MaterialMapping
    {
        public required Template sceneObject;
        public required Material colorMaterial;
        public required Material characterMaterial;
    }
}
