namespace Tarvo.Framework;

/// <summary>An authored canvas with one object, or none, in each cell.</summary>
public struct GridTemplateCanvasComp : IComponent
{
    public GridContainer<SceneObject?> templateGridsContainer;
}

/// <summary>The templates that an author may paint onto a canvas.</summary>
public sealed class TemplatePaletteScriptable
{
    public Template[] templateList = [];
}
