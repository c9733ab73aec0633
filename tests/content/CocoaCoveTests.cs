/*
 * Checks the running game against the Cocoa Cove plan: collision, joystick, help button, and what
 * can be reached on foot. xUnit makes a new instance for each test, so each one starts its own
 * game and Dispose ends it. The reachability tests open the walls by hiding their closed visuals,
 * then step the game before they ask the NavMesh.
 */
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Tests.Content;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Tests;

public sealed class CocoaCoveTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private static Transform Player => LevelManager.Current!.Player!.Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_slides_along_the_register_instead_of_walking_through_it()
    {
        var register = CocoaCove.Plan.Register;
        Input.KeyAxis = -Vector2.UnitY;
        _game.Run(2f);
        var blocked = Player.Position;
        // The plan's Y is the world's Z. The register's near edge is its middle plus half its
        // depth, and the player's own middle must stop 0.3 to 0.5 short of it.
        Assert.InRange(blocked.Z - (register.At.Y + ShopModels.RegisterFootprint.Y / 2f), 0.3f, 0.5f);

        // Still pushing into the register, but now sideways too: Z must hold within 0.02 while X
        // gains more than 0.4 in 0.2 s.
        Input.KeyAxis = new Vector2(1f, -1f);
        _game.Run(0.2f);

        Assert.Equal(blocked.Z, Player.Position.Z, 0.02f);
        Assert.True(Player.Position.X > blocked.X + 0.4f);
    }

    [Fact]
    public void The_player_walks_only_while_the_joystick_is_held()
    {
        var start = Player.Position;
        _game.DragJoystick(new Vector2(150f, 0f), 1f);
        // Gives the player time to come to rest after the release, since the position read next
        // must then stay exactly the same for a second.
        _game.Run(0.3f);
        var stop = Player.Position;
        _game.Run(1f);

        Assert.InRange(stop.X - start.X, 4f, 5.5f);
        Assert.Equal(stop, Player.Position);
    }

    [Fact]
    public void The_help_button_sounds_and_opens_its_alert()
    {
        _game.Run(1f);
        var sounds = new SoundLog();

        _game.Press(Scene.FindAll<Button>().Single(button => button.Name == "Help"));

        Assert.Contains(sounds.Names, name => name.StartsWith("Button"));
        Assert.True(DefaultAlert.Instance.IsRunning);
    }

    [Fact]
    public void Every_piece_of_land_can_be_reached_from_the_start_once_the_walls_are_open_and_not_before()
    {
        var walls = Scene.FindAll<WallBehaviour>();
        // The first land is left out because it is where the player may already walk; once the
        // walls are open, all lands are checked.
        var beyond = CocoaCove.Island.Lands.Skip(1).ToArray();
        // With no walls the loop below would open nothing, and the test would say nothing about
        // them.
        Assert.NotEmpty(walls);
        Assert.All(beyond, land =>
            Assert.False(NavMesh.IsReachable(Player.Position, land.Bounds.Center, NavAreas.All)));

        foreach (var wall in walls)
        {
            wall.closedVisuals!.SetActive(false);
        }

        _game.Step();
        Assert.All(CocoaCove.Island.Lands, land =>
            Assert.True(NavMesh.IsReachable(Player.Position, land.Bounds.Center, NavAreas.All)));
    }

    [Fact]
    public void Once_the_walls_are_open_every_source_sweet_obelisk_islander_and_pad_can_be_reached()
    {
        foreach (var wall in Scene.FindAll<WallBehaviour>())
        {
            wall.closedVisuals!.SetActive(false);
        }

        _game.Step();
        var plan = CocoaCove.Plan;
        (string Name, Vector2 At)[] places =
        [
            .. plan.Zones.SelectMany(zone => zone.Sources.Select(source => ($"{source.Good} source", source.At))),
            .. plan.Zones.SelectMany(zone => zone.Enemies.Select(enemy => ($"{enemy.Sweet} spawner", enemy.At))),
            .. plan.Zones.Select(zone => ($"obelisk {zone.Level}", zone.Obelisk.At)),
            .. plan.Rescues.Select(rescue => (rescue.Name, rescue.At)),
            .. plan.Rescues.Select(rescue => ($"{rescue.Name}'s point", rescue.Point)),
            .. plan.Items.Select(item => (item.Name, item.At)),
        ];
        Assert.All(places, place =>
        {
            // Near enough to harvest, or to reach round what stands there.
            Assert.True(NavMesh.Sample(place.At.ToWorld(), 2.5f, NavAreas.All, out var near), place.Name);
            // Measures the distance again on the flat plan, where height plays no part.
            Assert.True(Vector2.Distance(near.ToPlan(), place.At) < 2.5f, place.Name);
            Assert.True(NavMesh.IsReachable(Player.Position, near, NavAreas.All), place.Name);
        });
        Assert.All(ZoneRules.PadsOf(plan), pad =>
        {
            // A pad is stood on: its middle lies on the ground that characters walk.
            var name = $"{pad.Owner}/{pad.Name}";
            // The tolerance is 0.3 here against 2.5 for the places above, so a pad beside the
            // walkable ground fails.
            Assert.True(NavMesh.Sample(pad.Ground.Center.ToWorld(), 0.3f, NavAreas.All, out var middle), name);
            Assert.True(NavMesh.IsReachable(Player.Position, middle, NavAreas.All), name);
        });
    }
}
