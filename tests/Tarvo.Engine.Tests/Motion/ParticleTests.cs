/*
 * Checks the life of particle systems and where their particles appear. One test follows an effect
 * with a delayed child layer from before it is played until it destroys itself, counting live
 * particles on the way. The other moves an emitter around a single frame and reads the first
 * vertex of the batch that Fill writes.
 */
namespace Tarvo.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly EngineDriver _game = EngineDriver.WithScene(() => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_detached_effect_outlives_its_owner_until_its_last_layer_ends_and_leaves_the_game_random_alone()
    {
        var owner = new SceneObject("Box");
        var effect = owner
            .Child("Effect")
            .Add(
                new ParticleSystem
                {
                    Burst = 5,
                    Lifetime = 0.2f,
                    DestroyWhenDone = true,
                }
            );
        var smoke = effect
            .Object.Child("Smoke")
            .Add(
                new ParticleSystem
                {
                    Rate = 20,
                    Duration = 0.5f,
                    Delay = 0.25f,
                }
            );
        // Set before the first frame, this also holds back the smoke below it. An effect that has
        // not played yet must not count as done, or it would destroy itself during the wait.
        effect.PlayOnEnable = false;
        var random = GameRandom.State;
        _game.Wait(0.5f);
        Assert.False(effect.IsAlive || effect.IsDestroyed);

        effect.Play();
        // Detached before its owner is destroyed, or it would go with it.
        effect.Transform.SetParent(null, true);
        owner.Destroy();
        _game.Step();
        Assert.Equal((5, 0), (effect.Particles.Length, smoke.Particles.Length));
        _game.Wait(1);
        // The smoke emits from 0.25 s to 0.75 s, so 20 * 0.5 = 10 particles are out. The burst,
        // living 0.2 s, is gone, yet the effect stays for the smoke's sake.
        Assert.Equal((0, 10), (effect.Particles.Length, smoke.Particles.Length));
        _game.Wait(1);
        Assert.True(effect.IsDestroyed);
        // Equal states show that the effects drew nothing from the game's own random numbers.
        Assert.Equal(random, GameRandom.State);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 8)]
    public void Particles_are_born_where_the_emitter_ends_the_frame_and_only_local_ones_follow_it(bool world, float x)
    {
        var system = new SceneObject("Effect").Add(new ParticleSystem { Burst = 1, WorldSpace = world });
        // Moved after it was added but before the first frame, so a particle born at once in Add
        // would sit at 0 and not at 3.
        system.Transform.Position = new Vector3(3, 0, 0);
        system.Transform.LocalScale = new Vector3(4);
        _game.Step();
        system.Transform.Position = new Vector3(8, 0, 0);

        var batch = new TriangleBatch();
        system.Fill(batch, new ViewPoint(Vector3.Back, Vector3.Right, Vector3.Up, Vector3.Forward));
        // The scale of 4 makes a square with a half side of 2, whose first vertex is its upper
        // left corner. In world space the particle stays at 3, giving x 1; a local one follows to
        // 8, giving 6.
        Assert.Equal(new Vector3(x - 2, 2, 0), batch.Vertices[0].Position);
    }
}
