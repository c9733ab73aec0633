/*
 * Checks tooltips, resource bursts and the places that granted resources fly to, on the HUD of a
 * `ScreensWorld`. Input goes in as taps or as direct calls to the shared `TooltipSystem` and
 * `UIEffectManager`; the world then runs long enough for openings and flights to play out before
 * sizes, places and counts are read.
 */
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Effects;

namespace Quorvane.Vellomar.Tests;

public sealed class TooltipAndEffectTests : IDisposable
{
    private readonly ScreensWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static Tooltip Bubble => TooltipSystem.Instance.tooltip;

    [Fact]
    public void A_tap_opens_the_tip_beside_its_element_and_the_next_touch_closes_it()
    {
        var element = Scene.Find<UiCanvas>()!.Object.AddChild("Coins").Add<UiRect>();
        element.sizeDelta = new Vector2(200f, 100f);
        var trigger = element.Object.Add(new TooltipTrigger { message = "Hud/Controls", widthPercent = 40 });
        _world.Tap(element);
        _world.Run(1f);

        Assert.True(Bubble.Object.IsActive);
        // The width is a share of the screen's: 40 percent of 1080 is 432.
        Assert.Equal(432f, Bubble.panel.Size.X);
        // Y grows upwards, so a panel whose top is under the element's bottom edge stands clear
        // below it.
        Assert.True(Bubble.panel.ScreenBox.Max.Y < element.ScreenBox.Min.Y);

        trigger.SetMessageTerm("");
        _world.Tap(element);
        Assert.False(Bubble.Object.IsActive);
    }

    [Fact]
    public void A_tip_that_would_leave_the_screen_is_moved_back_onto_it()
    {
        var help = Scene.FindAll<Button>().First(button => button.Name == "Help");
        // At 100 percent the panel is as wide as the screen and cannot fit beside the button, so
        // it has to be pushed back until its right edge meets the screen's.
        TooltipSystem.Instance.Show("Hud/Controls", TooltipSide.Right, 100, help.Rect);
        _world.Run(1f);

        Assert.Equal(Screen.Size.X, Bubble.panel.ScreenBox.Max.X, 1f);
        Assert.Equal(1080f, Bubble.panel.Size.X);
    }

    [Fact]
    public void Bursts_are_capped_and_a_stop_sends_every_effect_of_the_kind_back_to_its_pool()
    {
        var effects = UIEffectManager.Instance!;
        effects.PlayEffect(ResourceType.Coin, 3, null, null);
        effects.PlayEffect(ResourceType.Coin, 250, null, null);
        _world.Run(0.45f);
        // The request for 3 shows 3 particles and the one for 250 shows only 10. `Order` sorts the
        // counts, so it doesn't matter which effect is found first.
        Assert.Equal([3, 10], Scene.FindAll<UiParticleImage>(activeOnly: true).Select(Particles).Order());

        effects.PlayEffect(UIEffectType.CoinsBurst, Bubble.Transform);
        effects.PlayEffect(UIEffectType.CoinsBurst, Bubble.Transform);
        Assert.Equal(2, effects.CountPlaying(UIEffectType.CoinsBurst));
        effects.StopEffect(UIEffectType.CoinsBurst);

        Assert.Equal(0, effects.CountPlaying(UIEffectType.CoinsBurst));
        // The count falls to zero at the stop itself. The two seconds let the two resource bursts
        // end as well, so that no effect is left active.
        _world.Run(2f);
        Assert.Empty(Scene.FindAll<UiParticleImage>(activeOnly: true));
    }

    [Fact]
    public void A_granted_resource_flies_to_its_balance_or_to_the_strip_when_it_has_no_cell()
    {
        var strip = BalanceStrip.AddTo(Scene.Find<UiCanvas>()!.Get<UiRect>());
        ResourcesManager.SetAmount(ResourceType.Coin, 5);
        _world.Step(2);
        var attractor = new ResourceAttractor();

        var coins = strip.GetElement(ResourceType.Coin)!.icon!.Transform;
        Assert.Same(coins, attractor.GetAttractorTarget(ResourceType.Coin));
        Assert.Same(strip.Transform, attractor.GetAttractorTarget(ResourceType.CleaningEnergy));
    }

    private static int Particles(UiParticleImage effect) => effect.Object.Children.Count(child => child.IsActive);
}
