/*
 * Wears a rock down by one health for each neighbour mark that HandleRockDudeBoxBreak finds on it.
 * While health is left, Hit shows the matching cracks and rocks the entity; at zero it releases
 * the dude and turns the rock to debris.
 */
namespace PlinxDash.Game;

/// <summary>A rock with a dude inside.</summary>
public struct RockDudeBoxComp : IComponent
{
    /// <summary>The departures that it still takes to break it.</summary>
    public int health;
    public SceneObject originalDudeBoxModel;
    public SceneObject destroyedDudeBoxModel;
    public Rigidbody[] rigidbodyArray;
    public ParticleSystem breakEffectParticleSystem;
    public SceneObject noBreakModel;
    public SceneObject breakOneModel;
    public SceneObject breakTwoModel;
    public Template typeInside;

    public readonly void ShowCracks() => CrackStages.Show(health, noBreakModel, breakOneModel, breakTwoModel);
}

/// <summary>Cracks a rock each time a dude beside it leaves, until it bursts.</summary>
public sealed class RockDudeBoxSystem : LevelSystem
{
    public void HandleRockDudeBoxBreak() => Q().For<RockDudeBoxComp, CheckBreakNeighborComp>(HitStep);

    private Filter.IteratorWithEntity<RockDudeBoxComp, CheckBreakNeighborComp> HitStep => field ??= Hit;

    private void Hit(Entity entity, ref RockDudeBoxComp rock, ref CheckBreakNeighborComp hit)
    {
        rock.breakEffectParticleSystem.Play();
        // The count is lowered in the component itself, through the ref. From 3, the first hit
        // leaves 2 and the second 1, each with its own model, and the third falls through to the
        // burst.
        if (--rock.health > 0)
        {
            rock.ShowCracks();
            entity.RockFromHit();
            return;
        }

        Get<DudeReleaseSystem>().GrowIn(rock.typeInside, entity.GetTransform().Position, hit.neighborGridPos);
        Get<DebrisSystem>()
            .ActivateRigidbodies(entity, rock.originalDudeBoxModel, rock.destroyedDudeBoxModel, rock.rigidbodyArray);
        // Ends the rock's part in the query, so that further marks neither count nor release
        // another dude.
        entity.RemoveComponent<RockDudeBoxComp>();
    }
}
