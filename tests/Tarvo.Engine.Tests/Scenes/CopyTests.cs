/*
 * Checks that copies made from a template are whole and independent. A Template builds its tree
 * with the given function and Instantiate hands out live copies, while the template's own tree
 * stays dormant. Holder carries references of several kinds and records what happens to it, so the
 * tests can tell a copy from the tree it came from.
 */
namespace Tarvo.Engine.Tests;

public class CopyTests
{
    [Fact]
    public void References_into_the_tree_lead_to_the_copy_and_all_others_are_kept()
    {
        using var driver = EngineDriver.WithScene(() => { });
        var outside = new SceneObject("Outside");
        // Declared first so that the builder can refer to it. The builder reads the variable when
        // it runs, which must be after the constructor has returned, or Origin would be null.
        Template template = null!;
        template = new Template(
            "Thing",
            () =>
            {
                var root = new SceneObject("Thing");
                var arm = root.Child("Arm");
                var other = arm.Add<Holder>();
                root.Add(
                    new Holder
                    {
                        Origin = template,
                        Objects = [arm, outside],
                        Joints = [new Joint(arm.Transform, [other])],
                        Poke = other.Count,
                    }
                );
                return root;
            }
        );

        var copy = template.Instantiate().Get<Holder>();
        var copiedArm = copy.Transform.Find("Arm")!;
        // The delegate is bound to a holder inside the tree, so it must be bound anew: the call
        // has to count on the copied arm and leave the template's at 0.
        copy.Poke!();

        Assert.Same(template, copy.Origin);
        Assert.Equal([copiedArm.Object, outside], copy.Objects);
        Assert.Same(copiedArm, copy.Joints[0].Bone);
        Assert.Same(copiedArm.Object.Get<Holder>(), copy.Joints[0].Holders[0]);
        Assert.Equal(1, copiedArm.Object.Get<Holder>().Pokes);
        Assert.All(
            template.Root.AllInChildren<Holder>(),
            original => Assert.Equal((0, false), (original.Pokes, original.Created))
        );
        Assert.True(copy.Created);
    }

    [Fact]
    public void A_stocked_copy_waits_dormant_and_is_placed_as_a_fresh_one_would_be()
    {
        using var driver = EngineDriver.WithScene(() => { });
        var template = new Template(
            "Thing",
            () =>
            {
                var root = new SceneObject("Thing");
                root.Child("Arm").Add<Holder>();
                return root;
            }
        );
        template.Stock(2);
        template.Stock(1);
        // Neither the template's tree nor the copies in stock may be found in the scene.
        Assert.Empty(Scenes.FindAll<Holder>());

        var stocked = new[] { template.Instantiate(), template.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity) };
        var fresh = template.Instantiate();

        // No copy may be handed out twice.
        Assert.Equal(3, stocked.Append(fresh).Distinct().Count());
        Assert.All(stocked.Append(fresh), copy => Assert.True(copy.FindInChildren<Holder>()!.Created));
        Assert.Equal(new Vector3(1, 2, 3), stocked[1].Transform.Position);
        Assert.All(template.Root.AllInChildren<Holder>(), original => Assert.False(original.Created));
    }

    private readonly record struct Joint(Transform Bone, Holder[] Holders);

    private sealed class Holder : Behaviour
    {
        public Template? Origin { get; init; }
        public SceneObject[] Objects { get; init; } = [];
        public List<Joint> Joints { get; init; } = [];
        public Action? Poke { get; init; }
        public int Pokes { get; private set; }
        /// <summary>
        /// Set by OnCreate, which does not run while a tree is dormant, and so tells live holders
        /// from waiting ones.
        /// </summary>
        public bool Created { get; private set; }

        public void Count() => Pokes++;

        protected override void OnCreate() => Created = true;
    }
}
