namespace PlinxDash.Testing;

public sealed partial class GameDriver
{
    /// <summary>Boots, fills the pool without a match, and waits for the play-on popup.</summary>
    public static GameDriver Lose(Action<GameDriver>? prepare = null)
    {
        var game = Play("R B Y G P O K T\nR B Y G P O K T\n. . . . . . . .", prepare);
        game.TapInTurn(Enumerable.Range(0, 7).Select(x => new Vector2Int(x, 2)));
        game.WaitUntil(() => game.CanTap("Give Up"), description: "the play-on popup");
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Buys a product that is on offer, and says yes to the store.</summary>
    public GameDriver Buy(string productId) => TapPriceOf(productId).Click("Buy");

    /// <summary>Scrolls a product's card into view, if it is in a list, and taps its price.</summary>
    public GameDriver TapPriceOf(string productId)
    {
        var price = Bound<ProductIdComp_Shop>()
            .Last(card => card.GetComponent<ProductIdComp_Shop>().productId == productId)
            .GetComponent<PriceTextComp_Shop>()
            .textLabel.Object.FindInParents<Button>()!;

        CentreInList(price);
        Tap(price);
        Step();
        return this;
    }

    /// <summary>Scrolls the list that holds a button, if one does, until the button stands in its middle.</summary>
    private void CentreInList(Button button)
    {
        if (button.Object.FindInParents<ScrollView>() is not { Content: { } content } list)
            return;
        var offCentre = (button.Rect.WorldCenter - list.Rect.WorldCenter).Y / content.LossyScale.Y;
        list.VerticalNormalizedPosition = Maths.Clamp01(
            list.VerticalNormalizedPosition + offCentre / (content.Size.Y - list.Rect.Size.Y)
        );
        Step(2);
    }
}
