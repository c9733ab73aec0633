/*
 * Exercises trigger zones that react to the player or to chosen carriers, and one that heals.
 * AddZone puts a zone on a box of side 2 at the origin and writes its enter and exit events to the
 * shared _reports list. The tests move, kill or disable things, run a few frames so that the
 * contacts are noticed, and compare the list with the expected order.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerTriggerZoneTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _reports = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Two_colliders_of_the_player_make_one_stay()
    {
        var zone = AddZone(new PlayerTriggerZone());
        var player = TestCharacters.Build(CharacterType.Player).Place(10f);
        // The hand sits 0.5 to the side with a radius of 0.2. With the player at x = -1.6 it
        // reaches to -0.9, just past the box's edge at -1.
        var hand = player.Object.AddChild("Hand", new Vector3(0.5f, 1f, 0f));
        // The hand carries the player's tag and layer, so the zone meets two colliders that both
        // pass for the player.
        hand.Tag = Tags.Player;
        hand.Layer = Layers.Player;
        hand.Add(new SphereCollider { Radius = 0.2f });
        _world.Step(2);

        player.Transform.Position = new Vector3(-0.5f, 0f, 0f);
        _world.Step(3);
        Assert.Same(player, zone.Player);

        // The hand still reaches in.
        player.Transform.Position = new Vector3(-1.6f, 0f, 0f);
        _world.Step(3);
        Assert.Equal(["enter"], _reports);

        player.Transform.Position = new Vector3(10f, 0f, 0f);
        _world.Step(3);
        Assert.Equal(["enter", "exit"], _reports);
        Assert.Null(zone.Player);
    }

    [Theory]
    [InlineData("walk off")]
    [InlineData("die")]
    [InlineData("die and come back")]
    [InlineData("zone off")]
    [InlineData("zone hidden")]
    public void Every_way_out_runs_the_exit_action_once(string how)
    {
        var zone = AddZone(new PlayerTriggerZone());
        var player = TestCharacters.Build(CharacterType.Player).Place();
        _world.Step(3);

        // A name missing from this switch would leave the player inside, and the expected exit
        // would then fail the test.
        switch (how)
        {
            case "walk off": player.Transform.Position = new Vector3(10f, 0f, 0f); break;
            case "die": player.Health!.Kill(); break;
            case "zone off": zone.Enabled = false; break;
            case "zone hidden": zone.Object.SetActive(false); break;
            case "die and come back":
                player.Health!.Kill();
                // These frames let the exit be reported before the player returns; the new spawn
                // object lies at the origin, inside the zone, which causes the second enter.
                _world.Step(3);
                player.RespawnAt(new SceneObject("Spawn").Transform, Vector3.UnitZ);
                break;
        }

        _world.Step(3);

        var expected = how == "die and come back" ? ["enter", "exit", "enter"] : new[] { "enter", "exit" };
        Assert.Equal(expected, _reports);
        Assert.Equal(how == "die and come back", zone.Player != null);
    }

    [Fact]
    public void A_player_zone_ignores_others_and_a_carrier_zone_reports_only_its_kinds()
    {
        AddZone(new PlayerTriggerZone());
        var carriers = new CarrierTriggerZone { carrierType = ResourceCarrierType.Player | ResourceCarrierType.Buyer };
        // This zone gets its own box and listener instead of AddZone, so its reports do not mix
        // with those of the player zone at the same spot.
        _world.Add(new BoxCollider { isTrigger = true, Size = new Vector3(2f) }).Object.Add(carriers);
        var reported = new List<string>();
        carriers.onTriggerEnter.AddListener(other => reported.Add(other.Tag));
        foreach (var tag in new[] { Tags.Buyer, Tags.Waiter, Tags.Player })
        {
            var visitor = TestCharacters.Build().Place();
            visitor.Object.Tag = tag;
        }

        _world.Step(3);

        // The waiter touches both zones but belongs to neither, and the buyer counts only for the
        // carrier zone.
        Assert.Equal([Tags.Buyer, Tags.Player], reported);
        Assert.Equal(["enter"], _reports);
    }

    [Fact]
    public void A_regeneration_zone_is_safe_and_heals_a_fifth_every_second()
    {
        AddZone(new RegenerationZone());
        var player = TestCharacters.Build(CharacterType.Player).Place();
        player.Health!.SetHealth(30f);
        // The player already stands in the zone, but safety begins only once frames have run.
        Assert.False(PlayerBehavior.InSafety);
        _world.Step(3);
        Assert.True(PlayerBehavior.InSafety);

        _world.Run(2.1f);
        // Two heals of 20, a fifth of 100, raise 30 to 70 in just over two seconds.
        Assert.Equal(70f, player.Health.CurrentHealth);
        _world.Run(3f);
        // Further heals would give 90 and then 110, so the value has to stop at the maximum of
        // 100.
        Assert.Equal(100f, player.Health.CurrentHealth);

        player.Health.Kill();
        _world.Run(2f);
        // Death ends the safety even though the body has not been moved out of the zone.
        Assert.False(PlayerBehavior.InSafety);
    }

    private T AddZone<T>(T zone)
        where T : TriggerZone
    {
        var holder = _world.Add(new BoxCollider { isTrigger = true, Size = new Vector3(2f) });
        holder.Object.Add(zone);
        // The listeners are attached before the caller runs a frame, so the first enter is not
        // missed.
        zone.onTriggerEnter.AddListener(_ => _reports.Add("enter"));
        zone.onTriggerExit.AddListener(_ => _reports.Add("exit"));
        return zone;
    }
}
