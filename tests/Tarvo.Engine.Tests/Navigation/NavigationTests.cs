/*
 * Checks mesh queries, path search and walking agents on one small deck. Each test calls Deck,
 * which builds a surface with its sources as children, then queries NavMesh directly or adds
 * agents with Agent and steps the engine frame by frame. NavMesh is static and finds the surface
 * by itself, so the engine must be running before Deck is called. xUnit makes a new instance for
 * each case, so each starts on an empty scene with its own engine.
 */
namespace Tarvo.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// A mask and not an area number: bit 0 lets in area 0, the plain ground, and leaves out the
    /// pool's area 1.
    /// </summary>
    private const int Walkable = 1;

    private readonly EngineDriver _game = EngineDriver.WithScene(() => { });

    public void Dispose() => _game.Dispose();

    /// <summary>A 20 × 20 deck at height 0 with a wall across it, open at its left end, and a pool of area 1 in one corner.</summary>
    private static NavMeshSurface Deck(bool closeTheWall = false)
    {
        var surface = new SceneObject("Deck").Add(
            new NavMeshSurface { Area = new Bounds(Vector3.Zero, new Vector3(20, 4, 20)) }
        );
        Source(surface, "Ground", Vector3.Zero, new Vector2(20, 20), NavMeshSourceKind.Walkable);
        Source(surface, "Pool", new Vector3(7, 0, -7), new Vector2(4, 4), NavMeshSourceKind.Walkable, area: 1);
        // Centred at x = 2 and 16 wide, the wall spans -6 to 10 and leaves a gap from -10 to -6.
        // Closed, it is centred at 0 and 20 wide, and so spans the whole deck. Either way its
        // faces lie at z = -0.5 and 0.5.
        Source(
            surface,
            "Wall",
            new Vector3(closeTheWall ? 0 : 2, 0, 0),
            new Vector2(closeTheWall ? 20 : 16, 1),
            NavMeshSourceKind.Obstacle
        );
        return surface;
    }

    private static void Source(
        NavMeshSurface surface,
        string name,
        Vector3 at,
        Vector2 size,
        NavMeshSourceKind kind,
        int area = 0
    )
    {
        var source = new SceneObject(name, surface.Transform);
        // The place is set before the component is added, so the source is already where it
        // belongs when it is created.
        source.Transform.Position = at;
        source.Add(
            new NavMeshSource
            {
                Kind = kind,
                Size = size,
                Area = area,
            }
        );
    }

    [Fact]
    public void A_path_turns_round_the_end_of_a_wall_and_a_closed_wall_gives_a_partial_one()
    {
        var open = Deck();
        var path = new NavMeshPath();
        var (from, to) = (new Vector3(4, 0, -5), new Vector3(4, 0, 5));

        Assert.True(NavMesh.CalculatePath(from, to, Walkable, path));
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        Assert.True(path.Corners.Count >= 3, "The wall must bend the walk.");
        // The first and last corners are the end points at x = 4, so they are left out. The turns
        // between them must lie by the wall's end at x = -6, give or take 0.5.
        Assert.All(
            path.Corners.Skip(1).SkipLast(1),
            corner => Assert.True(corner.X < -5.5f, $"Corner {corner} cuts the wall.")
        );
        Assert.Equal(to, path.Corners[^1]);
        // The lower bound is the straight way round a point 0.3 beyond the wall's end: 2 × √(10.3²
        // + 5²) ≈ 22.9, less 0.2. A shorter path would cut through the wall.
        Assert.InRange(path.Length, 2 * Vector3.Distance(from, new Vector3(-6.3f, 0, 0)) - 0.2f, 25);

        open.Object.Destroy();
        // Destruction is carried out when the frame ends, so a frame must pass before the second
        // deck is laid, or two would stand at once.
        _game.Step();
        Deck(closeTheWall: true);
        // A partial path still counts as found. Status tells it from a complete one, and its last
        // corner lies on the near side of the wall, whose face is at z = -0.5.
        Assert.True(NavMesh.CalculatePath(from, to, Walkable, path));
        Assert.Equal(NavMeshPathStatus.Partial, path.Status);
        Assert.InRange(path.Corners[^1].Z, -1.5f, -0.5f);
    }

    [Fact]
    public void Sampling_and_paths_keep_to_the_areas_of_the_mask()
    {
        Deck();
        var inPool = new Vector3(7, 0, -7);

        Assert.True(NavMesh.SamplePosition(inPool, out var anyArea, 1, NavMesh.AllAreas));
        Assert.Equal(1, anyArea.Area);
        // The pool spans x 5 to 9 and z -9 to -5, so this point is inside it, 1 from the rim and
        // 0.5 up. The ground is about 1.12 away, within the reach of 2.
        Assert.True(NavMesh.SamplePosition(new Vector3(6, 0.5f, -6), out var nearPool, 2, Walkable));
        Assert.Equal(0, nearPool.Area);
        // The pool's centre is 2 from its rim, so a reach of 1 finds no ground that the mask
        // allows.
        Assert.False(NavMesh.SamplePosition(inPool, out _, 1, Walkable));
        Assert.False(NavMesh.SamplePosition(new Vector3(0, 0, 30), out _, 1, NavMesh.AllAreas));

        var path = new NavMeshPath();
        // A goal that the mask shuts out gives no path at all, not a partial one.
        Assert.False(NavMesh.CalculatePath(new Vector3(-5, 0, -5), inPool, Walkable, path));
        Assert.True(NavMesh.CalculatePath(new Vector3(-5, 0, -5), inPool, NavMesh.AllAreas, path));
    }

    [Fact]
    public void The_closest_edge_is_where_the_walkable_ground_meets_the_pool()
    {
        Deck();

        Assert.True(NavMesh.FindClosestEdge(new Vector3(4.5f, 0, -7), out var edge, Walkable));
        // The pool's rim lies at x = 5: another area is no wall, so agents may walk right up to it.
        Assert.Equal(5, edge.Position.X, 0.01f);
        Assert.Equal(-7, edge.Position.Z, 0.2f);
        // The normal points away from the pool, back towards the ground that was asked from.
        Assert.Equal(-1, edge.Normal.X);
    }

    [Fact]
    public void An_agent_walks_at_once_slows_down_and_stops_at_its_stopping_distance()
    {
        Deck();
        var agent = Agent(new Vector3(-5, 0, -5), priority: 0);
        var path = new NavMeshPath();
        NavMesh.CalculatePath(agent.Transform.Position, new Vector3(5, 0, -5), Walkable, path);

        agent.SetPath(path);
        _game.Step();
        Assert.True(agent.Velocity.Length() > 0.1f);
        // The way is 10 long and one frame at speed 3 covers only a little of it, so an agent that
        // waited for a later frame or jumped ahead would fail here.
        Assert.InRange(agent.RemainingDistance, 9, 10);

        // 10 units at speed 3 take about 3.3 seconds; the rest leaves room for speeding up and
        // slowing down.
        _game.Wait(5);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.InRange(agent.RemainingDistance, 0, agent.StoppingDistance);
        Assert.True(Vector3.Distance(agent.Transform.Position, agent.Destination) < agent.StoppingDistance);
        Assert.True(Vector3.Dot(agent.Transform.Forward, Vector3.UnitX) > 0.99f);

        // An agent that is switched off may be given a path but must not set off along it.
        agent.Enabled = false;
        agent.SetPath(path);
        _game.Wait(1);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Two_agents_face_to_face_pass_each_other_and_the_less_important_one_gives_way()
    {
        Deck();
        var first = Agent(new Vector3(-6, 0, 5), priority: 0);
        var second = Agent(new Vector3(6, 0, 5), priority: 1);
        first.SetDestination(new Vector3(6, 0, 5));
        second.SetDestination(new Vector3(-6, 0, 5));

        // Distances are taken after every frame, since the end positions alone would not show that
        // the two had run through each other.
        float closest = float.MaxValue;
        float firstStraying = 0,
            secondStraying = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            _game.Step();
            closest = Math.Min(closest, Vector3.Distance(first.Transform.Position, second.Transform.Position));
            firstStraying = Math.Max(firstStraying, MathF.Abs(first.Transform.Position.Z - 5));
            secondStraying = Math.Max(secondStraying, MathF.Abs(second.Transform.Position.Z - 5));
        }

        Assert.True(closest > first.Radius, $"They came within {closest}.");
        // The lower number is the more important: the agent with priority 1 must leave the line z
        // = 5 further than the one with priority 0.
        Assert.True(secondStraying > firstStraying);
        Assert.True(first.RemainingDistance < 0.2f && second.RemainingDistance < 0.2f);
    }

    /// <summary>
    /// The one that it walks through: a less important agent at rest, which it pushes aside; or an agent switched off,
    /// whose owner holds it in place and which it steers round.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_never_walks_through_one_that_stands_in_its_way(bool switchedOff)
    {
        Deck();
        var walker = Agent(new Vector3(-6, 0, 5), priority: 0);
        var standing = Agent(new Vector3(0, 0, 5), priority: 1);
        // One frame runs with both agents on, so the standing one has started before it may be
        // switched off.
        _game.Step();
        standing.Enabled = !switchedOff;
        walker.SetDestination(new Vector3(6, 0, 5));

        float closest = float.MaxValue;
        for (int frame = 0; frame < 400; frame++)
        {
            _game.Step();
            closest = Math.Min(closest, Vector3.Distance(walker.Transform.Position, standing.Transform.Position));
        }

        Assert.True(closest > 0.8f * (walker.Radius + standing.Radius), $"They came within {closest}.");
        Assert.True(walker.RemainingDistance < 0.2f);
        // Checks both cases at once: switched off, the agent must not have moved at all; left on,
        // it must have been pushed from its place.
        Assert.Equal(switchedOff, standing.Transform.Position == new Vector3(0, 0, 5));
    }

    /// <summary>
    /// A less important walker pressed against the wall meets a more important one head-on along it: out in the open it is
    /// pushed back along the wall or slips out sideways; in the corner where the wall meets the deck's edge it rests
    /// with no way back; in a lane a body wide that ends at the wall it can neither go back nor aside, and the one that
    /// comes on must stop short. It is never walked through.
    /// </summary>
    [Theory]
    [InlineData("open", 8, -4, true)]
    [InlineData("corner", 2, 9.6f, false)]
    [InlineData("lane", 6, 0.9f, true)]
    public void A_walker_pressed_against_an_edge_is_never_walked_through_by_one_coming_along_it(
        string where,
        float comesFrom,
        float goesTo,
        bool othersWalks
    )
    {
        var surface = Deck();
        bool lane = where == "lane";
        if (lane)
            // A block beside the right end of the deck leaves a lane between them, closed by the wall below.
            Source(surface, "Block", new Vector3(8.8f, 0, 4), new Vector2(0.4f, 7), NavMeshSourceKind.Obstacle);
        // Turns one coordinate into a place: along z in the middle of the lane, which runs from x
        // = 9 to the deck's edge at 10, or else along x, 0.35 from the wall's face.
        Vector3 At(float along) => lane ? new Vector3(9.5f, 0, along) : new Vector3(along, 0, 0.85f);
        var walker = Agent(At(comesFrom), priority: 0);
        var pressed = Agent(
            At(
                where == "corner" ? 9.6f
                : lane ? 0.9f
                : -4
            ),
            priority: 1
        );
        _game.Step();
        walker.SetDestination(At(goesTo));
        if (othersWalks)
            pressed.SetDestination(At(lane ? 6 : 8));

        float closest = float.MaxValue;
        for (int frame = 0; frame < 400; frame++)
        {
            _game.Step();
            closest = Math.Min(closest, Vector3.Distance(walker.Transform.Position, pressed.Transform.Position));
        }

        Assert.True(closest > 0.8f * (walker.Radius + pressed.Radius), $"They came within {closest}.");
        // Only in the open is there room for both to arrive. In the corner the goal is taken and
        // in the lane each bars the other's way, so there only the gap between them counts.
        if (where == "open")
            Assert.True(
                walker.RemainingDistance < 0.2f && pressed.RemainingDistance < 0.2f,
                $"They stopped {walker.RemainingDistance} and {pressed.RemainingDistance} short, at {walker.Transform.Position} and {pressed.Transform.Position}."
            );
    }

    /// <summary>
    /// The agent is placed before the component is added, so it is created standing there. Its
    /// radius is left at the default, which is why the tests read it from the agent.
    /// </summary>
    private static NavMeshAgent Agent(Vector3 at, int priority)
    {
        var body = new SceneObject("Agent");
        body.Transform.Position = at;
        return body.Add(
            new NavMeshAgent
            {
                Speed = 3,
                AvoidancePriority = priority,
                StoppingDistance = 0.2f,
            }
        );
    }
}
