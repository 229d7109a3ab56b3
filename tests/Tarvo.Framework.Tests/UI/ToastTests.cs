/*
 * Checks the size and line breaks of a single toast, then how two of them stack, survive a scene
 * change and run out.
 */
namespace Tarvo.Framework.Tests;

public sealed class ToastTests : UITest
{
    [Theory]
    [InlineData(9, 90, 1)]
    [InlineData(30, 300, 1)]
    [InlineData(31, 300, 2)]
    [InlineData(95, 300, 4)]
    public void A_message_breaks_every_thirty_letters(int letters, float width, int lines)
    {
        var toast = new NotificationWindow(new string('x', letters), 1);
        Assert.Equal((new Vector2(width, lines * 20), lines), (toast.rect.Size, toast.message.Split('\n').Length));
    }

    [Fact]
    public void Toasts_stack_from_the_top_right_outlive_the_scene_and_expire()
    {
        NotificationManager.AddNotification("Wrong hex", 1);
        NotificationManager.AddNotificationWithTexture(Texture.White, null, 0.5f);
        Scenes.Load(0);
        Driver.Step(3);
        var toasts = NotificationManager.Instance.Toasts;

        // The newer toast comes first in the list and sits at the top.
        Assert.Equal((0, 21), (toasts[0].textureRect.Y, toasts[1].rect.Y));
        Assert.Equal(toasts[1].rect.Max.X, toasts[0].textureRect.Max.X, 0.01);

        Driver.Wait(0.5f);
        // The texture's half second is over, so the message moves up into its place.
        Assert.Equal(("Wrong hex", 0), (Assert.Single(toasts).message, toasts[0].rect.Y));
        Driver.Wait(0.5f);
        Assert.Empty(toasts);
    }
}
