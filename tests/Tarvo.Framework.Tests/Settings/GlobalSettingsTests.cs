namespace Tarvo.Framework.Tests;

public sealed class GlobalSettingsTests
{
    [Fact]
    public void The_game_changes_only_its_copy_and_a_bad_override_changes_nothing()
    {
        var shipped = new Prices();
        using var game = Start(shipped, () => { });

        Prices.Instance.ladder[0] = 9;
        Prices.Instance.Overwrite("""{"refill":7}""");
        Assert.ThrowsAny<Exception>(() => Prices.Instance.Overwrite("""{"refill":8,"ladder":"none"}"""));

        Assert.Equal("""{"refill":7,"ladder":[9,2]}""", RecordJson.Write(Prices.Instance));
        Assert.Equal("""{"refill":5,"ladder":[1,2]}""", RecordJson.Write(shipped));
    }

    [Fact]
    public void A_scene_s_own_settings_are_in_force_before_anything_in_it_wakes()
    {
        var own = new Prices();
        var reader = new Reader();
        using var game = Start(
            new Prices(),
            () =>
            {
                new SceneObject("Reader").Add(reader);
                new SceneObject("Override").Add(new SettingsOverrideBehaviour { settings = [own] });
            }
        );

        Assert.Same(own, reader.Seen);
    }

    private static EngineDriver Start(Prices shipped, Action scene) =>
        new(
            new GameDefinition(
                "Test",
                "1",
                [typeof(SettingsAsset).Assembly],
                catalog =>
                {
                    catalog.AddResource(Prices.GetResourcesPath(), () => shipped);
                    catalog.AddScene("Test", scene);
                }
            )
        );

    private sealed class Prices : GlobalSettings<Prices>
    {
        public int refill = 5;
        public int[] ladder = [1, 2];
    }

    private sealed class Reader : Behaviour
    {
        public Prices? Seen { get; private set; }

        protected override void OnCreate() => Seen = Prices.Instance;
    }
}
