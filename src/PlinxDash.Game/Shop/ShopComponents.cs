namespace PlinxDash.Game;

/// <summary>The shop: the templates of its cards, and the places in its list after which they go.</summary>
public struct ShopPopupComp : IComponent
{
    public Template seasonPassTemplate;
    public Template bundleTemplate;
    public RectTransform bundleSpawnAfterRect;
    public Template coinPackTemplate;
    public RectTransform coinSpawnAfterRect;
    public RectTransform contentRect;
}

/// <summary>The store product that a card or an offer sells.</summary>
public struct ProductIdComp_Shop : IComponent
{
    public string productId;
}

/// <summary>A price label, written once the store is ready.</summary>
public struct PriceTextComp_Shop : IComponent
{
    public bool initialized;
    public Label textLabel;
}

/// <summary>An offer whose showing, acceptance and rejection are reported.</summary>
public struct IAPOfferComp : IComponent;

/// <summary>A card or a popup that sells the removal of ads, and goes once they are removed.</summary>
public struct NoAdsUIComp : IComponent;

/// <summary>A cover for a card that can't be bought once ads are removed.</summary>
public struct NoAdsTintComp : IComponent
{
    public SceneObject tint;
}

/// <summary>Starts with the cover off.</summary>
public sealed class NoAdsTintSerialized : SerializedComponent<NoAdsTintComp>
{
    public override NoAdsTintComp GetComponent()
    {
        component.tint.SetActive(false);
        return component;
    }
}

/// <summary>On a popup that offers a rewarded ad: the notice for when there is none.</summary>
public struct NoAdsToDisplaySpawnerComp : IComponent
{
    public Template noAdsToDisplayEntityTemplate;
}
