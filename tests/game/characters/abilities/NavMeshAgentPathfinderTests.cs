/*
 * Checks that a walker driven by NavMeshAgentPathfinder gets round a wall, and that its agent is
 * enabled only for the journey.
 */
using Quorvane.Vellomar.Characters.Abilities;

namespace Quorvane.Vellomar.Tests;

public sealed class NavMeshAgentPathfinderTests : IDisposable
{
    private readonly TestWorld _world = new();

    public NavMeshAgentPathfinderTests() => _world.Add(new Ground { outline = Ground.Rectangle(30f, 30f) });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_agent_steers_round_a_wall_and_sleeps_on_arrival()
    {
        // The wall covers x from -4 to 4, so the straight line along x = 1 is blocked and the
        // walker has to go round an end.
        _world.Add(new BoxCollider { Size = new Vector3(8f, 4f, 1f) });
        var root = new SceneObject("Walker") { Tag = "Enemy", Layer = Layers.Enemy };
        root.Add(new Character { model = root.AddChild("Model") });
        root.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        root.Add<CharacterMover>();
        root.Add<CharacterController>();
        var agent = root.Add(new NavAgent { Enabled = false });
        var pathfinder = root.Add(new NavMeshAgentPathfinder { navMeshAgent = agent });
        var movement = root.Add(new CharacterMovement { walkSpeed = 4f });
        root.Transform.Position = new Vector3(1f, 0f, -4f);
        Scene.Add(root);
        _world.Step();
        var goal = new Vector3(1f, 0f, 4f);

        pathfinder.SetDestination(goal);
        Assert.True(agent.Enabled);
        // The detour is roughly 11 units, and a speed of 4 allows 20 in this time.
        _world.Run(5f);

        Assert.InRange(Vector3.Distance(goal, root.Transform.Position), 0f, 0.6f);
        // Arrival must also switch the agent off and hand movement back from script control.
        Assert.Equal(CharacterPathfinder.Arrived, pathfinder.NextWaypointIndex);
        Assert.False(agent.Enabled);
        Assert.False(movement.IsScriptDriven);
    }
}
