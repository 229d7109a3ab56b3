/*
 * Checks when a sprite repaints its texture and that a packed texture stays readable and writable.
 * The class changes the global screen size, so it notes the size at construction and Dispose puts
 * it back for later tests.
 */
namespace Tarvo.Engine.Tests;

public sealed class SpriteTests : IDisposable
{
    private readonly (int Width, int Height) _screenBefore = (Screen.Width, Screen.Height);

    public void Dispose() => Screen.Resize(_screenBefore.Width, _screenBefore.Height);

    [Fact]
    public void A_sprite_is_painted_again_for_a_larger_screen_but_not_for_a_smaller_one()
    {
        var details = new List<float>();
        var sprite = new Sprite("Logo", Vector2.One, Paint);

        foreach (var height in new[] { 960, 800, 1920, 960, 1920 })
        {
            Screen.Resize(height * 9 / 16, height);
            _ = sprite.Texture;
        }

        // Only 960 and the first 1920 call for more detail than is already painted; 800 and the
        // later sizes reuse the texture.
        Assert.Equal([0.5f, 1], details);

        Texture Paint()
        {
            details.Add(Sprite.Detail);
            return Texture.White;
        }
    }

    [Fact]
    public void A_packed_texture_keeps_its_pixels_and_what_is_written_afterwards()
    {
        var texture = new Texture(2, 1, [1, 2, 3, 4, 5, 6, 7, 8]).Pack();
        var copy = new byte[texture.ByteCount];

        texture.CopyPixelsTo(copy);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], copy);

        // A write made after packing has to show up in the next copy.
        texture.Pixels[0] = 9;
        texture.CopyPixelsTo(copy);
        Assert.Equal([9, 2, 3, 4, 5, 6, 7, 8], copy);
    }
}
