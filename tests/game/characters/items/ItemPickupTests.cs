/*
 * Runs the whole game to check the two stages of a pickup. Standing on the item hides its root and
 * opens the popup, while IsPickedUp and OnPickup wait until the popup is closed.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Tests;

public sealed class ItemPickupTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Standing_on_a_find_puts_it_away_and_it_counts_as_picked_up_once_the_popup_is_closed()
    {
        _game.RunUntil(() => PlayerBehavior.Initialized);
        var parent = Scene.Add(new SceneObject("Finds"));
        // Built at the player's own position, so the pickup starts without a walk.
        var item = ItemPickupBuilder.Build(parent, new ItemPickupPlan("RecipeBook", PlayerBehavior.Position.ToPlan()));
        var pickups = 0;
        item.OnPickup += () => pickups++;

        _game.Run(1.5f);
        Assert.False(item.root.IsActive);
        Assert.True(NewItemPopup.Instance.IsRunning);
        Assert.False(item.IsPickedUp);

        _game.Press(NewItemPopup.Instance.closeButton!);
        _game.Run(1f);

        Assert.True(item.IsPickedUp);
        Assert.Equal(1, pickups);
        Assert.False(NewItemPopup.Instance.IsRunning);
    }
}
