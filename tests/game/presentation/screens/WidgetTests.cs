/*
 * Checks three widgets on their own: the price button, the bottom bar button and the scroll
 * helper. They are placed in the scene of a `ScreensWorld` that holds 100 coins, driven by direct
 * calls, and read back through their active flags, texts and positions. The same widget goes
 * through several states within one test, so what an earlier state leaves behind would show in a
 * later check.
 */
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class WidgetTests : IDisposable
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// The probe button is added while the scene is being built, under the finished `Hud` child, so
    /// it gets its first steps together with the other screens.
    /// </summary>
    private readonly ScreensWorld _world = new(coins: 100, more: root =>
        root.FindChild("Hud")!.Get<UiRect>().AddBuyButton("Probe").Named("Probe"));

    public void Dispose() => _world.Dispose();

    private static BuyButton Probe => Scene.FindAll<BuyButton>().Single(button => button.Name == "Probe");

    [Fact]
    public void A_reused_price_button_shows_nothing_of_its_last_state()
    {
        var button = Probe;
        var (price, count) = (button.pricePanels[0], button.pricePanels[1]);

        // The 100 coins cover the price of 30, so it is the count of 0 out of 5 that turns red and
        // closes the button.
        button.SetPrice(new Resource(ResourceType.Coin, 30), 0, 5);
        Assert.Equal(("0/5", Red), (count.amountText.Text, count.amountText.color));
        Assert.False(button.button.Interactable);

        button.SetFreePrice();
        Assert.False(price.resourceImage.Object.IsActiveSelf || count.Object.IsActiveSelf);
        Assert.Equal("Free", price.amountText.Text);

        button.SetInteractable(false);
        // This price comes without a count and costs more than the 100 coins. The icon hidden by
        // the free state must return, the text must be red, and the count must stay hidden.
        button.SetPrice(new ResourcesList { new Resource(ResourceType.Coin, 1500) });
        Assert.True(price.resourceImage.Object.IsActiveSelf && price.Object.IsActiveSelf);
        Assert.Equal(("1.50K", Red), (price.amountText.Text, price.amountText.color));
        Assert.False(count.Object.IsActiveSelf);

        button.SetLock("Open the shop first");
        Assert.True(button.lockObject.IsActiveSelf && !button.buyObject.IsActiveSelf);
        Assert.Equal("Open the shop first", button.lockPanel.amountText.Text);
        Assert.False(button.button.Interactable);

        // A count of 2 out of 5 leaves the button open, unlike 0 out of 5. The call also has to
        // undo the lock, the red colour and the earlier `SetInteractable(false)`.
        button.SetPrice(new Resource(ResourceType.Coin, 30), 2, 5);
        Assert.True(button.buyObject.IsActiveSelf && !button.lockObject.IsActiveSelf);
        Assert.Equal(("30", Color.White), (price.amountText.Text, price.amountText.color));
        Assert.True(button.button.Interactable);
    }

    [Fact]
    public void A_bottom_button_locks_without_its_marks_and_a_click_clears_the_new_message()
    {
        var holder = new SceneObject("Bottom");
        holder.Add<UiRect>();
        // `Select` is lazy and its function adds a child, so `ToArray` is needed to run it just
        // once per name and keep those three objects.
        var marks = new[] { "Lock", "Dot", "New" }.Select(name => holder.AddChild(name)).ToArray();
        var bottom = holder.Add(new BottomButton
        {
            button = holder.Add<Button>(),
            lockImage = marks[0],
            notification = marks[1],
            newMessage = marks[2],
        });
        Scene.Add(holder);
        _world.Step();

        bottom.SetNotification(true);
        bottom.SetNewMessage(true);
        // The event is raised directly, with no pointer involved. A click clears the new message
        // mark but leaves the notification, which only goes at the lock below.
        bottom.button.Clicked.Invoke();
        Assert.True(marks[1].IsActiveSelf && !marks[2].IsActiveSelf);

        bottom.Lock();
        Assert.False(bottom.button.Interactable || marks[1].IsActiveSelf);
        Assert.True(marks[0].IsActiveSelf);
        bottom.Unlock();
        Assert.True(bottom.button.Interactable && !marks[0].IsActiveSelf);
    }

    [Fact]
    public void A_scroll_to_an_element_that_is_gone_by_the_end_of_the_frame_goes_to_the_top()
    {
        var list = Scene.Find<UiCanvas>()!.Object.AddChild("List").Add<UiRect>();
        list.sizeDelta = new Vector2(400f, 600f);
        var content = list.Object.AddChild("Content").Add<UiRect>();
        content.sizeDelta = new Vector2(400f, 3000f);
        var last = content.Object.AddChild("Last").Add<UiRect>();
        (last.anchorMin, last.anchorMax, last.sizeDelta) = (Anchor.Bottom, Anchor.Bottom, new Vector2(400f, 100f));
        var scroll = list.Object.Add(new ScrollView { content = content });
        var scroller = list.Object.Add(new ScrollRectElement());
        _world.Step();

        // Position 0 is the bottom of the list and 1 the top. The last element sits at the bottom
        // edge of the 3000 high content, so aligning to its end gives 0.
        scroller.ScrollTo(last.Object, ScrollAlignment.End, 0f, 0f);
        _world.Step();
        Assert.Equal(0f, scroll.VerticalPosition, 0.01f);

        scroller.ScrollTo(last.Object, 0f);
        // The element is destroyed after the request but before the step that carries it out. The
        // list stands at the bottom from the first scroll, so reaching 1 proves that it moved to
        // the top and did not just stay where it was.
        last.Object.Destroy();
        _world.Step();
        Assert.Equal(1f, scroll.VerticalPosition, 0.01f);
    }
}
