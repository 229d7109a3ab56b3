namespace Tarvo.Framework;

/// <summary>Gives a template an id that can be saved in its place.</summary>
public sealed class TemplateIdBehaviour : Behaviour
{
    public string id = "";
}

/// <summary>Finds the template that a saved id stands for.</summary>
public sealed class TemplateLookUpBehaviour : Behaviour
{
    public TemplateDictionary templateDictionary = [];

    public Template GetTemplate(string templateId) => templateDictionary[templateId];

    /// <summary>Templates by id.</summary>
    public sealed class TemplateDictionary : SerializedDictionary<string, Template>;
}
