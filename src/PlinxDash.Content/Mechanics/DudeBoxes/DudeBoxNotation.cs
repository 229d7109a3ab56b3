/*
 * Turns the tokens for cabins, boulders and ice cubes into entries of the level plan. Read takes
 * the dude's colour and the hit count from the token at once, while the lambdas it adds to the
 * plan capture these values and place the model when they are given a scene. The models come from
 * their templates without a dude, so the content is set on the placed component.
 */
namespace PlinxDash.Content;

/// <summary>"box:R" is a cabin with a red dude; "rock:R:2" and "ice:R:2" hold theirs for two hits.</summary>
public sealed class DudeBoxNotation : SingleNotation
{
    public override string[] Keywords => ["box", "rock", "ice"];

    protected override void Read(Token token, LevelPlan plan)
    {
        plan.RejectWalledIn(token);
        var dude = Dudes.Of(token.Dude(1));
        if (token.Keyword == "box")
        {
            plan.Add(
                Mechanic.Cabin,
                scene => scene.Place(CabinModel.Template, token.Cell).Fed<DudeBoxComp>().typeInside = dude
            );
            return;
        }

        // A box has returned by now, so the third word is read for rock and ice alone.
        var health = token.Number(2, 1, CrackStages.Whole);
        if (token.Keyword == "rock")
            plan.Add(
                Mechanic.FossilStone,
                scene => Fill(ref scene.Place(RockModel.Template, token.Cell).Fed<RockDudeBoxComp>(), dude, health)
            );
        else
            plan.Add(
                Mechanic.IceCube,
                scene => Fill(ref scene.Place(IceModel.Template, token.Cell).Fed<IceDudeBoxComp>(), dude, health)
            );
    }

    private static void Fill(ref RockDudeBoxComp rock, Template dude, int health)
    {
        (rock.typeInside, rock.health) = (dude, health);
        // ShowCracks takes no argument, so the health must be set before it is called.
        rock.ShowCracks();
    }

    private static void Fill(ref IceDudeBoxComp ice, Template dude, int health)
    {
        (ice.typeInside, ice.health) = (dude, health);
        ice.ShowCracks();
    }
}
