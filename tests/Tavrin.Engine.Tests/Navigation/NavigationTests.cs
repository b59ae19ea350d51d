/*
 * Walks and plans on a yard of 20 by 20 with one obstacle in it. The constructor builds both and
 * puts the agent west of the obstacle, so that a goal to the east needs a way round. Tests may add
 * floors and obstacles later, and paths set after that must take them into account.
 */
namespace Tavrin.Engine.Tests;

public sealed class NavigationTests : WorldTest
{
    private readonly NavSurface yard;
    private readonly NavAgent agent;

    public NavigationTests()
    {
        // With its margin the obstacle covers x 8..12 and z 4..14.
        yard = SceneObject.Spawn("Yard").Add<NavSurface>();
        yard.AddFloor(new Rect(0, 0, 20, 20)).AddObstacle(new Rect(8.5f, 4.5f, 3, 9));
        agent = SceneObject.Spawn("Agent").Add<NavAgent>();
        agent.Warp(new(4, 0, 7));
    }

    [Fact]
    public void AWalkerTakesTheShorterWayRoundAndStopsShortOfItsGoal()
    {
        agent.StoppingDistance = 0.1f;
        Assert.True(agent.SetDestination(new(16, 0, 7)));
        // Round z = 4 the way is 5 + 4 + 5 = 14 long, round z = 14 about 20.1.
        Assert.Equal([new(4, 0, 7), new(8, 0, 4), new(12, 0, 4), new(16, 0, 7)], agent.Corners);
        Assert.Equal(PathStatus.Complete, agent.Status);

        Run(2);
        // The agent is now on the middle leg, which runs along X, hence the yaw of 90 and a
        // velocity in X alone. The distance counts to the goal itself, not to where the agent will
        // stop.
        Assert.Equal(14f - 2f * agent.Speed, agent.RemainingDistance, 0.01f);
        Assert.Equal(90f, agent.Transform.Forward.Yaw(), 0.1f);
        Assert.Equal(agent.Speed, agent.Velocity.X, 0.01f);

        Run(3);
        Assert.False(agent.HasPath);
        Assert.Equal(0.1f, Vector3.Distance(agent.Transform.Position, agent.Destination), 0.01f);
    }

    [Fact]
    public void APlannersPathFollowsThePositionItIsTold()
    {
        agent.MovesObject = false;
        agent.SetDestination(new(16, 0, 7));
        Step(10);
        Assert.Equal(new(4, 0, 7), agent.Transform.Position);

        // The path is planned anew from the given position, which drops the corner at x = 8.
        agent.NextPosition = new(9, 0, 3);
        Assert.Equal([new(9, 0, 3), new(12, 0, 4), new(16, 0, 7)], agent.Corners);
        // From here the way round z = 14 is shorter, about 13.1 against 19.1. The next corner is
        // the far one, as the path may run along the obstacle's edge.
        agent.NextPosition = new(7, 0, 14);
        Assert.Equal(new(12, 0, 14), agent.SteeringTarget);
    }

    [Fact]
    public void SamplesAndPathsKeepToTheFloorAndItsArea()
    {
        // The point is inside the obstacle, one unit from its edge at x = 8, so a reach of 0.9
        // fails and 1.1 succeeds.
        Assert.False(Navigation.Sample(new(9, 0, 9), out _, 0.9f));
        Assert.True(Navigation.Sample(new(9, 0, 9), out Vector3 point, 1.1f));
        Assert.Equal(new(8, 0, 9), point);
        Assert.True(Navigation.ClosestEdge(new(1, 0, 9), out point));
        // The floor's own edge has no margin, unlike an obstacle's.
        Assert.Equal(new(0, 0, 9), point);

        // With its margin this wall covers x 14.5 to 15.7 over the whole depth, so the path ends
        // at 14.5, as near to the goal as it can get.
        yard.AddObstacle(new Rect(15, -1, 0.2f, 22));
        agent.SetDestination(new(16, 0, 2));
        Assert.Equal(PathStatus.Partial, agent.Status);
        Assert.Equal(new(14.5f, 0, 2), agent.Corners[^1]);

        yard.Area = 3;
        // A mask of 1 leaves out area 3, so there is no floor for this agent at all.
        agent.AreaMask = 1;
        Assert.False(agent.SetDestination(new(1, 0, 1)));
        Assert.Equal(PathStatus.Invalid, agent.Status);
    }

    [Fact]
    public void PathsThroughClutterStayOnTheFloorAndAreAsLongBothWays()
    {
        // Moved and turned, so that mixing up the yard's own coordinates with the world's would
        // show.
        yard.Transform.SetPositionAndRotation(new(300, 0, -200), Rotations.Yaw(25f));
        yard.AddFloor(new Rect(0, 0, 80, 80));
        for (int i = 0; i < 70; i++)
            yard.AddObstacle(new Rect(Rng.Range(0f, 75f), Rng.Range(0f, 75f), Rng.Range(1f, 7f), Rng.Range(1f, 7f)));

        for (int i = 0; i < 300; i++)
        {
            // Either point may fall inside an obstacle, so the way back below uses the corners
            // that were found, not the points asked for.
            agent.Warp(Anywhere());
            Assert.True(agent.SetDestination(Anywhere()));
            (Vector3[] corners, float length) = ([.. agent.Corners], agent.RemainingDistance);
            foreach ((Vector3 from, Vector3 to) in corners.Zip(corners.Skip(1)))
            {
                for (float t = 0f; t < 1f; t += 0.05f)
                    Assert.True(Navigation.Sample(Vector3.Lerp(from, to, t), out _, 0.02f));
            }

            agent.Warp(corners[^1]);
            agent.SetDestination(corners[0]);
            // The shortest way is equally long in both directions; a difference means that one of
            // the two was not the shortest.
            Assert.Equal(length, agent.RemainingDistance, 0.05f);
        }

        Vector3 Anywhere() => yard.Transform.TransformPoint(new(Rng.Range(0f, 80f), 0, Rng.Range(0f, 80f)));
    }
}
