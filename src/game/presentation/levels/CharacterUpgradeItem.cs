namespace Quorvane.Vellomar.UI;

/// <summary>
/// One row of the character level list: the level's number on a stretch of the line that runs through the list,
/// and the bonus that the level brings.
/// </summary>
public sealed class CharacterUpgradeItem : BaseView
{
    /// <summary>A row's height in the list; the line is drawn one row long, or half at either end.</summary>
    public const float RowHeight = 310f;

    public required UiRect rectTransform;
    public required Label levelText;
    public required UiImage modifierImage;
    public required Label modifierText;

    /// <summary>Anchored at the row's middle.</summary>
    public required UiRect barImageTransform;
    public required UiImage barImage;
    public required UiImage backImage;

    /// <summary>Level 1, at the bottom: the line goes up from the row's middle.</summary>
    public void SetFirst() => UpdateBarImageTransform(0f, RowHeight / 2f);

    /// <summary>The highest level, at the top: the line goes down from the row's middle.</summary>
    public void SetLast() => UpdateBarImageTransform(1f, RowHeight / 2f);

    public void SetDefault() => UpdateBarImageTransform(0.5f, RowHeight);

    public void UpdateBarImageTransform(float pivotY, float height)
    {
        barImageTransform.pivot = new Vector2(0.5f, pivotY);
        barImageTransform.sizeDelta = barImageTransform.sizeDelta with { Y = height };
        barImageTransform.AnchoredPosition = Vector2.Zero;
    }
}
