/*
 * Checks what the resource canvases write into their cells for prices, stocks, backpack totals and
 * factory recipes. WithCell and RecipeCanvas build a small object tree by hand, with the texts and
 * images a test reads, and add it to the scene; the test then calls SetData and looks at the
 * cells. A recipe canvas must also be given its recipe through Initialize before SetData, because
 * its slots are tied to the recipe's inputs.
 */
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.User.Configs;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class ResourceCanvasTests : IDisposable
{
    private readonly EconomyWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_price_is_rounded_up_and_a_stock_down()
    {
        var purchase = WithCell(new PurchaseResourceCanvas(), new FillingResourceUI { resourceAmountText = new() });
        var storage = WithCell(new StorageResourceCanvas(), new StorageResourceUI { resourceAmountText = new() });
        // A storage cell shows a padlock and no amount for a type that cleaned zones do not yield,
        // so coin is registered before the data is set.
        CleanedZones.Add(Coin);

        purchase.SetData([new Resource(Coin, 1234)]);
        storage.SetData([new Resource(Coin, 1234)]);

        Assert.Equal(1234L.Abbreviate(Rounding.Up), purchase.ResourceUI.resourceAmountText!.Text);
        Assert.Equal(1234L.Abbreviate(Rounding.Down), storage.Cells[0].resourceAmountText!.Text);
        // Guards the two checks above: if 1234 were shortened to the same text both ways, they
        // could not tell the roundings apart.
        Assert.NotEqual(purchase.ResourceUI.resourceAmountText.Text, storage.Cells[0].resourceAmountText!.Text);
    }

    [Fact]
    public void A_price_of_two_types_is_refused()
    {
        var purchase = WithCell(new PurchaseResourceCanvas(), new FillingResourceUI());

        var error = Assert.Throws<ArgumentException>(() =>
            purchase.SetData([new Resource(Coin, 1), new Resource(Donut, 1)]));

        Assert.Equal("The argument resources contains more than one element.", error.Message);
    }

    [Fact]
    public void A_backpack_shows_its_total()
    {
        var backpack = WithCell(new BackpackResourceCanvas(), new BackpackResourceUI { resourceAmountText = new() });

        // The backpack has one cell for everything, so 3 + 4 is shown as x7, whatever the types.
        backpack.SetData([new Resource(BlueCandy, 3), new Resource(Donut, 4)]);

        Assert.Equal("x7", backpack.ResourceUI.resourceAmountText!.Text);
    }

    [Fact]
    public void An_input_short_of_a_batch_is_marked_and_a_used_up_one_shows_0()
    {
        var canvas = RecipeCanvas(slots: 2);
        canvas.Initialize(Recipe(Coin, new Resource(BlueCandy, 3), new Resource(Donut, 1)));
        var (candy, donut) = (canvas.resInput[0], canvas.resInput[1]);

        // Two candies against the 3 needed mark the slot with its error colour, while its recipe
        // text goes on showing the need, x3.
        canvas.SetData([new Resource(BlueCandy, 2), new Resource(Donut, 1)]);
        Assert.Equal(candy.errorColor, candy.resourceAmountImage!.color);
        Assert.Equal("x3", candy.recipeText!.Text);

        // Doughnuts are missing from this list altogether. Their slot must fall to 0 and be
        // marked, not keep the 1 from the call before.
        canvas.SetData([new Resource(BlueCandy, 3)]);
        Assert.Equal(candy.defaultColor, candy.resourceAmountImage.color);
        Assert.Equal("0", donut.resourceAmountText!.Text);
        Assert.Equal(donut.errorColor, donut.resourceAmountImage!.color);
        Assert.True(canvas.plusObject!.IsActiveSelf);

        canvas.SetData([]);
        Assert.Equal("0", candy.resourceAmountText!.Text);
    }

    [Fact]
    public void A_recipe_must_fit_its_slots_and_a_stock_left_by_an_earlier_recipe_shows_only_the_inputs()
    {
        var canvas = RecipeCanvas(slots: 1);

        // Two inputs do not fit one slot. The same canvas then accepts a recipe that does fit, so
        // the refusal must leave it usable.
        Assert.Throws<InvalidOperationException>(() =>
            canvas.Initialize(Recipe(Coin, new Resource(BlueCandy, 1), new Resource(Donut, 1))));

        canvas.Initialize(Recipe(Coin, new Resource(BlueCandy, 1)));
        Assert.False(canvas.plusObject!.IsActiveSelf);
        // The stock begins with a type that the recipe does not use. The slot must find its amount
        // by type, 2 candies, and not by position, which would give 4.
        canvas.SetData([new Resource(Donut, 4), new Resource(BlueCandy, 2)]);
        Assert.Equal("2", canvas.resInput[0].resourceAmountText!.Text);
    }

    /// <summary>
    /// Puts a canvas and its single cell into the scene. The cell's text, if it has one, joins the
    /// cell object before the cell does, and the holder is set before the canvas is added, so each
    /// part finds what it refers to. A cell without a text, as in the test of the refused price,
    /// passes both branches untouched.
    /// </summary>
    private static T WithCell<T>(T canvas, Component cell)
        where T : ResourceCanvas
    {
        var root = new SceneObject("Canvas");
        var holder = root.AddChild("Cells");
        var cellObject = holder.AddChild("Cell");
        if (cell is ResourceUI { resourceAmountText: { } text })
        {
            cellObject.Add(text);
        }
        else if (cell is BackpackResourceUI { resourceAmountText: { } label })
        {
            cellObject.Add(label);
        }

        cellObject.Add(cell);
        canvas.resourceUIHolder = holder.Transform;
        root.Add(canvas);
        Scene.Add(root);
        return canvas;
    }

    private static FactoryRecipeCanvas RecipeCanvas(int slots)
    {
        var root = new SceneObject("Recipe");
        var canvas = root.Add(new FactoryRecipeCanvas
        {
            resInput = [.. Enumerable.Range(0, slots).Select(i => Slot(root, $"In {i}"))],
            resOut = Slot(root, "Out"),
            plusObject = root.AddChild("Plus"),
            progressImage = root.Add(new UiImage()),
        });
        // The tree enters the scene only when it is complete, with slots, plus sign and progress
        // image in place.
        Scene.Add(root);
        return canvas;
    }

    private static Recipe Recipe(ResourceType output, params Resource[] input)
    {
        var config = new RecipeConfig { input = input, output = output };
        var recipe = new SceneObject("Factory").Add(new Recipe { config = config });
        // Init is called by hand because this object is never added to the scene, so nothing else
        // would start the recipe.
        recipe.Init();
        return recipe;
    }

    private static FactoryResourceUI Slot(SceneObject root, string name)
    {
        var slot = root.AddChild(name);
        // The error colour is set explicitly, so that a marked slot can be told from one in its
        // default colour.
        return slot.Add(new FactoryResourceUI
        {
            resourceAmountImage = slot.Add(new UiImage()),
            resourceAmountText = slot.AddChild("Amount").Add(new Label()),
            recipeText = slot.AddChild("Recipe").Add(new Label()),
            errorColor = Color.Clear,
        });
    }
}
