using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.Content.Screens;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The sign over a factory: each input with its stock, an arrow that fills as the batch cooks, and the product.
/// The stock's pill turns red while it is short of a batch.
/// </summary>
public static class RecipeSign
{
    private const int Slots = 2;
    private const float IconSize = 70f;

    /// <summary>Over the top of the canopy, like a shop's sign, clear of what the cook shows over its head.</summary>
    private static readonly Vector3 Place = new(0f, 3.95f, 2.1f);

    private static readonly Color Short = Palette.Cherry;
    private static readonly Color Enough = Palette.Apple.Darker(0.1f);

    public static FactoryRecipeCanvas AddTo(SceneObject factory)
    {
        var canvas = factory.AddBillboard("RecipeCanvas", Place).Sized(340f, 112f);
        var panel = canvas.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.72f)).Stretched();
        var row = panel.AddRow(spacing: 6f).Over(Anchor.Center);
        var inputs = new FactoryResourceUI[Slots];
        SceneObject? plus = null;
        for (var i = 0; i < Slots; i++)
        {
            if (i > 0)
            {
                plus = row.AddIcon(Icons.Plus, 36f).Object;
            }

            inputs[i] = AddSlot(row, withStock: true);
        }

        var arrow = row.AddBox("Progress").Sized(64f, 64f);
        arrow.AddImage(Icons.ArrowRight, Color.White.WithAlpha(0.3f)).Stretched();
        var progress = arrow.AddImage(Icons.ArrowRight).Stretched();
        progress.fill = ImageFill.Horizontal;
        progress.fillAmount = 0f;
        var output = AddSlot(row, withStock: false);
        return canvas.Object.Add(new FactoryRecipeCanvas
        {
            resInput = inputs,
            resOut = output,
            plusObject = plus,
            progressImage = progress,
            fullColor = Palette.Honey,
        });
    }

    private static FactoryResourceUI AddSlot(UiRect row, bool withStock)
    {
        var slot = row.AddBox("Slot").Sized(IconSize + 20f, IconSize + 20f);
        var icon = slot.AddIcon(null, IconSize);
        var need = slot.AddText(size: Theme.SmallSize).Over(Anchor.TopRight, -8f, -6f);
        UiImage? pill = null;
        Label? stock = null;
        if (withStock)
        {
            pill = slot.AddImage(Skins.Pill, Enough).Sized(60f, 36f).Over(Anchor.Bottom, 0f, 2f);
            stock = pill.AddText(size: Theme.SmallSize).Over(Anchor.Center);
        }

        need.Object.SetActive(withStock);
        return slot.Object.Add(new FactoryResourceUI
        {
            resourceIconImage = icon,
            resourceAmountImage = pill,
            resourceAmountText = stock,
            recipeText = withStock ? need : null,
            defaultColor = Enough,
            errorColor = Short,
        });
    }
}
