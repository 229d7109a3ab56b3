/*
 * Checks where settings come from and what guards them: the shipped asset, a scene's override and
 * text passed to Overwrite. Start registers the given Prices object as the shipped resource and
 * runs the given scene, so a test can keep hold of the shipped object and compare it with
 * Prices.Instance afterwards.
 */
namespace Tarvo.Framework.Tests;

public sealed class GlobalSettingsTests
{
    [Fact]
    public void The_game_changes_only_its_copy_and_a_bad_override_changes_nothing()
    {
        var shipped = new Prices();
        using var game = Start(shipped, () => { });

        // Writing into the array, not just a field, shows that the copy is deep: the shipped
        // ladder stays [1,2].
        Prices.Instance.ladder[0] = 9;
        Prices.Instance.Overwrite("""{"refill":7}""");
        // The refill of 8 is valid and comes before the bad ladder, yet refill stays 7 below, so
        // an override applies whole or not at all.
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
                // The reader is added ahead of the override, so creation order alone would let it
                // wake with the shipped settings.
                new SceneObject("Reader").Add(reader);
                new SceneObject("Override").Add(new SettingsOverrideBehaviour { settings = [own] });
            }
        );

        Assert.Same(own, reader.Seen);
    }

    [Fact]
    public void Shipped_and_scene_values_meet_the_checks_of_remote_ones_and_a_fault_is_an_error()
    {
        var shipped = new Prices { refill = -1 };
        using var game = Start(shipped, () => { });
        game.ExpectError("refill is below 0");

        _ = Prices.Instance;
        // Overwrite throws on a fault, whereas faulty shipped or scene values are only logged.
        Assert.Throws<FormatException>(() => Prices.Instance.Overwrite("""{"refill":-2}"""));
        new SceneObject("Override").Add(new SettingsOverrideBehaviour { settings = [new Prices { refill = -3 }] });

        // Both expected openings are exactly 29 characters long, which is where the cut falls.
        // Just two entries also means that the rejected Overwrite logged no error of its own.
        Assert.Equal(
            ["[Settings] The shipped Prices", "[Settings] The scene's Prices"],
            game.Logs.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message[..29].TrimEnd())
        );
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

        protected override IEnumerable<string> FindFaults()
        {
            if (refill < 0)
                yield return "refill is below 0.";
        }
    }

    private sealed class Reader : Behaviour
    {
        public Prices? Seen { get; private set; }

        protected override void OnCreate() => Seen = Prices.Instance;
    }
}
