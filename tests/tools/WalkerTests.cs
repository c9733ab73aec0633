/*
 * Drives Walker and Hands against a running TestGame and checks that the player ends up where it
 * was sent. Each pass calls WalkTo, which answers whether the player has arrived, and then
 * AfterFrame, inside the condition handed to RunUntil. One test visits the lands of CocoaCove on
 * foot; the other builds two shores and a moving platform to cross between them.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Playtest.Play;

namespace Quorvane.Vellomar.Tests;

public sealed class WalkerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case plays in its own game,
    /// which Dispose ends.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_bot_walks_the_player_round_the_shop_with_the_joystick_alone()
    {
        var player = LevelManager.Current!.Player!;
        var hands = new Hands();
        var walker = new Walker();
        foreach (var wall in Scene.FindAll<WallBehaviour>())
        {
            wall.closedVisuals!.SetActive(false);
        }

        foreach (var land in CocoaCove.Island.Lands)
        {
            Assert.True(NavMesh.Sample(land.Bounds.Center, 3f, NavAreas.All, out var place), land.ToString());
            var stop = place.ToPlan();
            _game.RunUntil(() =>
            {
                var arrived = walker.WalkTo(hands, player, place, 0.5f);
                hands.AfterFrame();
                // Checked on every pass, so one frame of key input fails the walk even if the
                // player would arrive.
                Assert.False(Input.KeyAxis != Vector2.Zero, "The bot used the keys.");
                return arrived;
            }, seconds: 60f);
            // Measured on the plan, leaving out height, and 0.1 looser than the reach of 0.5 given
            // to WalkTo.
            Assert.InRange(Vector2.Distance(player.Transform.Position.ToPlan(), stop), 0f, 0.6f);
        }

        hands.LetGo();
        _game.Run(0.5f);
        Assert.Equal(Vector2.Zero, InputManager.JoystickAxis);
    }

    /// <summary>
    /// Also, once over, the way may turn back before the player has stepped off: the raft leaves nobody who is
    /// getting off, so the player steps off and on again.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_bot_takes_the_ferry_to_a_shore_that_cannot_be_walked_to(bool isFerryHere, bool turnsBack)
    {
        // Two shores off the island's coast, with milk between them; the ferry waits at one of them.
        var here = new Vector3(200f, 0f, 0f);
        var there = here + new Vector3(30f, 0f, 0f);
        _game.AddGround(12f, 10f, here);
        _game.AddGround(12f, 10f, there);
        // With the shores centred at x 200 and 230, the ferry's two ends lie at x 210 and 220.
        var (near, far) = (new Vector2(here.X + 10f, 0f), new Vector2(there.X - 10f, 0f));
        var plan = new PlatformPlan
        {
            Name = "Ferry",
            From = isFerryHere ? near : far,
            To = isFerryHere ? far : near,
            MoveTime = 3f,
        };
        PlatformBuilder.Build(Scene.Add(new SceneObject("Crossing")), plan);
        var player = LevelManager.Current!.Player!;
        var ride = player.FindAbility<CharacterMovingPlatform>()!;
        player.Transform.Position = here;
        _game.Step(2);
        var (hands, walker) = (new Hands(), new Walker());
        if (turnsBack)
        {
            // The pattern "is var _" drops Walk's answer, so the wait ends on the ride's state
            // alone: the player is getting off at the far side when the target changes back to the
            // first shore.
            _game.RunUntil(() => Walk(there) is var _ && ride.CurrentState == CharacterPlatformState.Exiting);
        }

        var target = turnsBack ? here : there;
        _game.RunUntil(() => Walk(target), seconds: 60f);

        Assert.InRange(Vector3.Distance(player.Transform.Position, target), 0f, 0.6f);

        bool Walk(Vector3 to)
        {
            var arrived = walker.WalkTo(hands, player, to, 0.5f);
            hands.AfterFrame();
            return arrived;
        }
    }
}
