/*
 * Covers two helpers for the interface: scrolling a row into view and switching a label between
 * localized and raw text. Each test builds its own world, as the class holds none.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class ScreenUtilityTests
{
    /// <summary>
    /// The view is 200 high and the row sits at -200, so moving the content by 200 centres it.
    /// Start adds 100 - 10 to bring the row to the padded top edge, giving 290; End subtracts the
    /// same 90, giving 110.
    /// </summary>
    [Theory]
    [InlineData(ScrollAlignment.Start, 0f, 290f)]
    [InlineData(ScrollAlignment.Center, 0.3f, 200f)]
    [InlineData(ScrollAlignment.End, 0f, 110f)]
    public void An_element_is_scrolled_into_view_also_while_paused(ScrollAlignment alignment, float seconds, float y)
    {
        using var world = new TestWorld();
        var view = new SceneObject("View");
        view.Add(new UiRect { sizeDelta = new Vector2(100f, 200f) });
        var content = view.AddChild("Content").Add(new UiRect { sizeDelta = new Vector2(100f, 1000f) });
        var row = content.Object.AddChild("Row", new Vector3(0f, -200f, 0f));
        var scroll = view.Add(new ScrollView { content = content });
        Scene.Add(view);
        PauseHandler.Pause();

        scroll.ScrollTo(row, alignment, padding: 10f, seconds);
        world.Run(seconds);

        Assert.Equal(y, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void Raw_text_outlasts_a_change_of_language()
    {
        using var world = new TestWorld();
        var terms = new Dictionary<string, string> { ["N"] = "No. {n}" };
        Localization.Install(new Language("en", "English", "English", terms));
        var label = world.Add(new Label());
        label.Object.Add<LocalizedText>();

        label.SetLocalizedParam("n", 3).SetLocalizedText("N");
        Assert.Equal("No. 3", label.Text);
        label.SetNonLocalizedText("raw");
        // Announces a language change, on which localized labels refresh; the raw text must have
        // detached this one from its term.
        Localization.Changed.Invoke();

        Assert.Equal("raw", label.Text);
    }
}
