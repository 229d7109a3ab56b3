/*
 * Checks how the analytics service treats a handler that throws, on a device and in the editor,
 * and one meant for the other environment. Each test builds its own game through ServiceGame,
 * sends the same event with Send and then reads the log, the exception or the name of the
 * handler's object.
 */
namespace Tarvo.Framework.Tests;

public sealed class AnalyticsServiceTests
{
    [Fact]
    public void On_a_device_a_broken_handler_is_logged_and_the_next_still_hears()
    {
        using var game = ServiceGame.With<AnalyticsService>(service =>
        {
            service.AddHandler<Broken>();
            service.AddHandler<EditorAnalyticsHandler>();
        });
        game.ExpectError("Exception Details:");

        Send();

        // The searched text sits only in the inner IOException, so a match shows that the log goes
        // down to the inner exception.
        Assert.True(game.Logged("\n    Message: cause"));
        Assert.True(
            game.Logged("[EditorAnalyticsHandler] won Params: event_name_common_key:won, level_no_common_key:3, ")
        );
    }

    [Fact]
    public void In_the_editor_a_broken_handler_reaches_the_caller()
    {
        using var game = ServiceGame.With<AnalyticsService>(service => service.AddHandler<Broken>(), isEditor: true);

        Assert.Throws<InvalidOperationException>(Send);
    }

    [Theory]
    [InlineData(true, ExecutionType.RuntimeOnly)]
    [InlineData(false, ExecutionType.EditorOnly)]
    public void A_handler_of_the_other_environment_is_switched_off(bool isEditor, ExecutionType foreign)
    {
        using var game = ServiceGame.With<AnalyticsService>(service => service.AddHandler<Broken>(foreign), isEditor);

        // Broken throws on every call, so in the editor row a plain return already shows that it
        // was not reached.
        Send();

        Assert.EndsWith(" DISABLED", Scenes.Find<Broken>(includeInactive: true)!.Object.Name);
    }

    private static void Send() =>
        AnalyticsService.Instance.SendEvent(
            ParameterMap.New().Set(CommonKeys.EventName, "won").Set(CommonKeys.LevelNo, 3)
        );

    private sealed class Broken : Handler, IAnalyticsHandler
    {
        public void SendEvent(ParameterMap parameterMap) =>
            throw new InvalidOperationException("", new IOException("cause"));
    }
}
