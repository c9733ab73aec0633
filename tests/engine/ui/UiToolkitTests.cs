/*
 * Checks the UI toolkit from layout and drawing to touch input, text direction and translation.
 * The constructor builds a HUD canvas under a root that is not yet in the scene; a test adds its
 * elements and, where it needs the screen or input, puts the root into the scene with Scene.Add.
 * Input goes through _world.Tap and _world.Drag, which press and release at screen points, so
 * covering and clipping affect the outcome. Layout is often read, changed and read again, to show
 * that an earlier result is not kept too long.
 */
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class UiToolkitTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _root = new("Root");
    private readonly UiRect _canvas;

    public UiToolkitTests() => _canvas = _root.AddScreenCanvas("Canvas", UiLayer.Hud);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The scales fit the smaller of width / 1080 and height / 1920: 1920 by 480 gives 0.25 from
    /// its height, 270 by 960 gives 0.25 from its width.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0.5f)]
    [InlineData(1920f, 480f, 0.25f)]
    [InlineData(270f, 960f, 0.25f)]
    public void Anchors_follow_the_screens_edges(float width, float height, float scale)
    {
        var corner = _canvas.AddBox("Corner").Sized(200f, 100f).At(Anchor.TopRight, -40f, -40f);
        Scene.Add(_root);
        // Laying out at the old screen size first means the resize below has to replace a finished
        // layout. At 540 by 960 the offset of 40 becomes 20 and the box spans (420, 890) to (520,
        // 940).
        corner.UpdateLayout();

        Screen.Size = new Vector2(width, height);

        var topRight = Screen.Size - new Vector2(40f * scale);
        Assert.Equal(new UiBox(topRight - new Vector2(200f, 100f) * scale, topRight), corner.ScreenBox);
    }

    [Fact]
    public void A_column_grows_with_wrapped_text_and_a_fixed_box_shrinks_it()
    {
        var column = _canvas.AddBox("Column").Sized(400f, 0f).AsColumn(padding: 10f);
        var wrapped = column.AddParagraph();
        var boxed = _canvas.AddText().Sized(400f, 60f);
        wrapped.Text = "Short";
        // The padding of 10 above and below is taken off, leaving the height of the text alone.
        var oneLine = column.Size.Y - 20f;

        wrapped.Text = boxed.Text = "A message that needs more than one line";

        Assert.True(column.Size.Y - 20f >= oneLine * 2f);
        Assert.Equal(wrapped.fontSize, wrapped.FittedFontSize);
        // The fixed box cannot grow past 60, so its font has to drop to half or less to fit,
        // whereas the paragraph above keeps its full size and makes the column taller.
        Assert.InRange(boxed.FittedFontSize, 15f, boxed.fontSize / 2f);
    }

    [Fact]
    public void An_element_moved_or_given_a_layout_after_it_was_read_is_placed_anew()
    {
        var row = _canvas.AddBox("Row").Sized(600f, 100f).At(Anchor.BottomLeft, 0f, 0f);
        var box = _canvas.AddBox("Box").Sized(100f, 100f);
        Scene.Add(_root);
        Assert.Equal(Screen.Size / 2f, box.ScreenBox.Center);

        // Without keepWorldPose the box keeps its centred anchoring and so lands in the middle of
        // its new parent. Both are 100 high, which is why left alignment then makes their lower
        // left corners coincide.
        box.Object.SetParent(row.Object, keepWorldPose: false);
        Assert.Equal(row.ScreenBox.Center, box.ScreenBox.Center);

        row.AsRow(alignment: Anchor.Left);
        Assert.Equal(row.ScreenBox.Min, box.ScreenBox.Min);
    }

    [Fact]
    public void A_button_clicks_only_when_usable_uncovered_and_released_over_it()
    {
        var button = _canvas.AddTapArea("Button").Sized(300f, 100f);
        var cover = _root.AddScreenCanvas("Cover", UiLayer.Menus).Blocking().Get<UiCanvas>();
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);
        Scene.Add(_root);
        var middle = Screen.Size / 2f;

        // Three attempts must fail, each for its own reason: the menu canvas covers the button,
        // the finger is released at the corner, and the button is not interactable. The last uses
        // Tap, which itself asserts that a touch reaches the target, so a disabled button must
        // still be hit by touches.
        _world.Drag(middle, middle);
        cover.Enabled = false;
        _world.Drag(middle, Vector2.Zero);
        button.Interactable = false;
        _world.Tap(button);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        _world.Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_while_paused_scrolls_to_its_end_without_clicking()
    {
        var list = _canvas.AddScrollList(spacing: 0f).Sized(400f, 400f);
        var rows = Enumerable.Range(0, 4).Select(i => list.content.AddTapArea($"Row{i}").Sized(400f, 200f)).ToList();
        // Rows must take part in the list's layout to be stacked: four of 200 make 800 of content
        // in a view of 400, so the furthest scroll is 400.
        rows.ForEach(row => row.Rect.ignoresLayout = false);
        rows.ForEach(row => row.Clicked.AddListener(() => Log.Error("A drag clicked a row.")));
        Scene.Add(_root);
        Clock.TimeScale = 0f;
        Assert.Null(UiHits.FindTapPoint(rows[3].Object));

        // The finger moves just 90 pixels, so the list has to coast the rest of the way during the
        // two seconds, although game time stands still.
        _world.Drag(Screen.Size / 2f, Screen.Size / 2f + new Vector2(0f, 90f));
        _world.Run(2f);

        Assert.Equal(400f, list.content.AnchoredPosition.Y, 0.01f);
        Assert.NotNull(UiHits.FindTapPoint(rows[3].Object));
        Assert.Null(UiHits.FindTapPoint(rows[0].Object));
    }

    [Fact]
    public void A_dropdown_and_an_input_field_are_worked_by_taps_and_keys()
    {
        var form = _canvas.AddColumn();
        var (dropdown, field) = (form.AddDropdown("Kind", 500f), form.AddInputField("Amount", 500f));
        dropdown.SetOptions(["One", "Two"]);
        Scene.Add(_root);

        _world.Tap(field);
        // The backspace removes the 2, leaving "13". The later "9" is typed after the dropdown was
        // tapped, and must not reach the field.
        Input.Type("12\b3");
        _world.Step();
        _world.Tap(dropdown);
        Input.Type("9");
        _world.Tap(dropdown.rows.FindChild("Two")!.Get<Button>());

        Assert.Equal((1, "Two", "13"), (dropdown.Value, dropdown.caption.Text, field.Text));
        Assert.False(dropdown.popup.IsRunning);
    }

    [Fact]
    public void A_tab_strip_shows_one_page_and_reports_only_selections()
    {
        var (row, group) = (_canvas.AddRow(), new ToggleGroup());
        // Toggles share one group, so selecting a tab releases the other. Each tab gets a page of
        // its own, though the pages have the same name.
        Tab AddTab(string name)
        {
            var toggle = row.AddBox(name).Sized(200f, 100f).Object.Add(new Toggle { Group = group });
            return toggle.Object.Add(new Tab { toggle = toggle, contentPanel = _canvas.AddBox("Page").Object });
        }

        var strip = row.Object.Add(new TabController { tabs = [AddTab("First"), AddTab("Second")] });
        var selected = new List<string>();
        strip.SubscribeOnSelected(tab => selected.Add(tab.Name));
        Scene.Add(_root);

        strip.Select();
        _world.Tap(strip.tabs[1]);
        // Tapping the tab that is already selected must neither report again nor hide its page.
        _world.Tap(strip.tabs[1]);

        Assert.Equal(["First", "Second"], selected);
        Assert.Equal([false, true], strip.tabs.Select(tab => tab.contentPanel!.IsActive));
    }

    [Theory]
    [InlineData(ImageFill.Radial, 0.25f)]
    [InlineData(ImageFill.Radial, 0.5f)]
    [InlineData(ImageFill.Radial, 0.875f)]
    [InlineData(ImageFill.Vertical, 0.3f)]
    public void A_fill_draws_its_share_of_the_area(ImageFill fill, float amount)
    {
        var image = _canvas.AddIcon(UiImage.Solid, 200f);
        (image.fill, image.fillAmount) = (fill, amount);
        Scene.Add(_root);
        var list = new UiDrawList();

        list.CollectScreen();

        var triangles = list.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3);
        // The 200 wide icon covers 100 pixels a side at this screen's scale, so a fill of 0.3
        // should draw 3000 square pixels. Half the cross product is a signed area, so a triangle
        // wound the wrong way would lower the sum.
        Assert.Equal(100f * 100f * amount, triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Z / 2f), 1f);
    }

    /// <summary>
    /// The runs are expected from left to right as drawn, so the last word comes first. The flag
    /// marks right-to-left runs; the number with its sign and slash stays one left-to-right run,
    /// and the spaces go with the words.
    /// </summary>
    [Fact]
    public void Numbers_keep_their_order_inside_right_to_left_text() => Assert.Equal(
        [(" ذهب", true), ("+12/30", false), ("خذ ", true)],
        TextDirection.Split("خذ +12/30 ذهب", lineRightToLeft: true));

    [Fact]
    public void A_bound_text_and_its_term_parameter_follow_the_language_which_is_remembered()
    {
        Language[] languages =
        [
            new("en", "English", "English", Language.ParseTerms("Get = Get {n} {what}\nCake = cake", "en")),
            new("ru", "Russian", "Русский", Language.ParseTerms("Cake = торт", "ru")),
        ];
        Localization.Install(languages);
        var label = _canvas.AddText("Get");
        Scene.Add(_root);
        label.Get<LocalizedText>().SetParameter("n", "3");
        label.Get<LocalizedText>().SetParameter("what", "Cake");

        Localization.Current = languages[1];
        Assert.Equal("Get 3 торт", label.Text);

        // Installing the languages again must restore the chosen one instead of starting over with
        // the first.
        Localization.Install(languages);
        Assert.Equal("ru", Localization.Current.Code);
    }

    [Theory]
    [InlineData("Cake cake", "en, line 1: expected")]
    [InlineData("Cake = cake\n\nCake = torte", "en, line 3: \"Cake\" is given twice.")]
    public void A_text_file_that_is_not_one_term_a_line_is_refused(string source, string error) =>
        Assert.StartsWith(error, Assert.Throws<FormatException>(() => Language.ParseTerms(source, "en")).Message);

    /// <summary>
    /// Sorted keys are compared, so both a missing and a surplus term fail. Without this a gap
    /// would be easy to miss, since text falls back to another language.
    /// </summary>
    [Fact]
    public void Every_language_has_every_term() => Assert.All(
        Texts.Languages,
        language => Assert.Equal(Texts.Languages[0].Terms.Keys.Order(), language.Terms.Keys.Order()));
}
