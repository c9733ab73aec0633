/*
 * Times the rescue of the islander in each of zones 1 to 4. Obelisks of the lower zones are broken
 * first, then the stick steers the player at the islander in steps of 0.1 s until onCleaned fires.
 * The stored status is read right then, before the waits for the payment and the walk home.
 */
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class RescuePaceTests : IDisposable
{
    /// <summary>Game seconds of vacuuming by the islander that a rescue may take at most.</summary>
    private const float LongestVacuuming = 25f;

    private readonly TestGame _game = TestGame.Start(map: 0);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void An_islander_is_freed_soon_and_the_save_keeps_it_before_the_long_walk_home(int zone)
    {
        // Zone 3 breaks obelisks 1 and 2, and zone 1 breaks none. The state is set before the
        // event, so a listener that reads it finds the obelisk already broken.
        for (var level = 1; level < zone; level++)
        {
            StateManager.SetObeliskBroken(level);
            EventBus.Dispatch(new ObeliskBroken(level));
        }

        _game.Run(zone + 1f);
        var rescue = Scene.FindAll<Salvation>().Single(salvation => salvation.slimeZone.ZoneLevel == zone);
        var player = LevelManager.Current!.Player!;
        var islander = rescue.HelperTransform.Position;
        var coins = ResourcesManager.GetAmount(ResourceType.Coin);
        var freed = false;
        // Added before the player comes near, or an early rescue would go unheard and the loop
        // would run into its limit.
        rescue.onCleaned.AddListener(() => freed = true);

        // In from the south and up to the islander, vacuum running, as a player steers at them.
        player.Transform.Position = islander - new Vector3(0f, 0f, 3f);
        _game.Step(2);
        var start = Clock.Time;
        while (!freed)
        {
            Assert.True(Clock.Time - start < LongestVacuuming, $"Still stuck after {LongestVacuuming} s.");
            var toIslander = (islander - player.Transform.Position).ToPlan();
            // Normalizing a zero vector gives NaN, so the stick rests once the player is within
            // 0.1 of the islander.
            InputManager.JoystickAxis = toIslander.Length() > 0.1f ? Vector2.Normalize(toIslander) : Vector2.Zero;
            _game.Run(0.1f);
        }

        InputManager.JoystickAxis = Vector2.Zero;
        Assert.Equal(SalvationStatus.Saved, StateManager.GetSalvationStatus(rescue.Name));
        _game.RunUntil(() => ResourcesManager.GetAmount(ResourceType.Coin) == coins + rescue.rewardCoins);
        _game.RunUntil(
            () => Vector3.Distance(rescue.HelperTransform.Position, rescue.pointAfterSalvation.Position)
                <= rescue.distanceToPointThreshold,
            seconds: 60f);
        _game.Run(1f);
        Assert.True(rescue.Helper.Object.IsActive);
        Assert.Equal(SalvationStatus.Saved, rescue.CurrentStatus);
    }
}
