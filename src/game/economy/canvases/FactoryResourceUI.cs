using System.Globalization;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>One slot of a recipe: the type, how many a batch needs, and how many are in stock.</summary>
public sealed class FactoryResourceUI : Component
{
    public UiImage? resourceIconImage;

    /// <summary>Tinted with <see cref="errorColor"/> while the stock is short of a batch.</summary>
    public UiImage? resourceAmountImage;
    public Label? resourceAmountText;
    public Label? recipeText;
    public Color defaultColor = Color.White;
    public Color errorColor = Color.White;

    private long _recipeAmount;

    public ResourceType ResourceType { get; private set; }

    public void Init(ResourceType type, long recipeAmount)
    {
        ResourceType = type;
        _recipeAmount = recipeAmount;
        if (resourceIconImage != null)
        {
            resourceIconImage.sprite = ResourcesManager.GetResourceData(type).Icon;
        }

        if (recipeText != null)
        {
            recipeText.Text = string.Create(CultureInfo.InvariantCulture, $"x{recipeAmount}");
        }

        Object.SetActive(true);
    }

    public void UpdateData(long amount)
    {
        if (resourceAmountText != null)
        {
            resourceAmountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        }

        if (resourceAmountImage != null)
        {
            resourceAmountImage.color = amount < _recipeAmount ? errorColor : defaultColor;
        }
    }
}
