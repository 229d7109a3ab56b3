namespace PlinxDash.Content.Tests;

public sealed class IconTests
{
    public static TheoryData<string> Names => [.. typeof(Icons).GetProperties().Select(icon => icon.Name)];

    // Icons are painted on first sight, so a bad outline would otherwise show only on the screen that uses it.
    [Theory]
    [MemberData(nameof(Names))]
    public void An_icon_is_painted_and_not_cut_off_at_its_edges(string name)
    {
        var texture = ((Sprite)typeof(Icons).GetProperty(name)!.GetValue(null)!).Texture;
        var (line, last) = (Enumerable.Range(0, texture.Width), texture.Width - 1);

        Assert.Contains(line, x => texture.GetPixel(x, last / 2).A > 0.5f);
        Assert.DoesNotContain(line, i => IsSolid(i, 0) || IsSolid(i, last) || IsSolid(0, i) || IsSolid(last, i));

        bool IsSolid(int x, int y) => texture.GetPixel(x, y).A > 0.9f;
    }
}
