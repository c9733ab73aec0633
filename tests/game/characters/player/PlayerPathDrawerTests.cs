/*
 * Checks the line that guides the player to a target: it is laid round obstacles and its points
 * are kept until the player leaves the path.
 */
using Quorvane.Vellomar.Characters;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerPathDrawerTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_line_leads_round_a_wall_and_is_kept_while_the_player_stands_at_its_second_point()
    {
        _world.AddGround(30f, 30f);
        _world.AddWall(0f, 0f, 8f, 1f);
        var player = new SceneObject("Player").Transform;
        player.Position = new Vector3(0f, 0f, -4f);
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(0f, 0f, 4f);
        var line = _world.Add(new LineView());
        line.Object.Add(new PlayerPathDrawer { character = player, target = target });
        _world.Step(2);

        var first = line.Points.ToArray();
        Assert.Equal(player.Position, first[0]);
        Assert.Equal(target.Position, first[^1]);
        // The wall is 8 wide around zero and ends at 4 on either side, so the line must pass near
        // an end.
        Assert.Contains(first, point => MathF.Abs(point.X) > 3.5f);

        player.Position = first[1] + new Vector3(0.1f, 0f, 0f);
        _world.Step();
        // The first point moves with the player, so only the later ones are compared.
        Assert.Equal(first[1..], line.Points.Skip(1));

        player.Position = new Vector3(6f, 0f, 0f);
        _world.Step();
        Assert.NotEqual(first[1], line.Points[1]);
    }
}
