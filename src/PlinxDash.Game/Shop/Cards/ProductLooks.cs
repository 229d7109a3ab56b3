namespace PlinxDash.Game;

/// <summary>Lets one card template wear a name, a colour and a picture of its own for each product.</summary>
public sealed class ProductLooks : Behaviour
{
    /// <summary>Each is named after its product. The first also serves for products that have none.</summary>
    public SceneObject[] looks = [];

    public void Show(string productId)
    {
        var chosen = Array.Find(looks, look => look.Name == productId) ?? looks[0];
        foreach (var look in looks)
            look.SetActive(look == chosen);
    }
}
