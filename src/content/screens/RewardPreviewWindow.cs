using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// What a reward holds before it is taken: its picture over rays, a tile for each thing it gives, and for a pack
/// the cards of each rarity that it promises, under a caption.
/// </summary>
public static class RewardPreviewWindow
{
    /// <summary>The longest preview: a pack with three fixed rewards and its card count.</summary>
    private const int MainCells = 4;

    /// <summary>One for each rarity above the common.</summary>
    private const int RarityCells = 3;
    private const float CellWidth = 170f;

    public static RewardPreviewPopup AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "RewardPreview", "", Theme.Reward);
        var picture = frame.Body.AddShowcase(null, 300f);
        var main = frame.Body.AddRow(spacing: 20f).Named("Contents");
        var mainCells = Enumerable.Range(0, MainCells).Select(_ => AddCell(main, false)).ToArray();
        var caption = frame.Body.AddText("Rewards/Guaranteed", Theme.BodySize).Named("GuaranteedCaption");
        var rarities = frame.Body.AddRow(spacing: 20f).Named("Guaranteed");
        var rarityCells = Enumerable.Range(0, RarityCells).Select(_ => AddCell(rarities, true)).ToArray();
        var popup = new RewardPreviewPopup
        {
            titleText = frame.Title,
            contentImage = picture,
            mainBalanceItems = mainCells,
            additionalText = caption.Object,
            additionalBalanceItems = rarityCells,
        };
        return frame.Finish(popup, frame.Body.AddButton("Ok", Theme.Positive, "Menu/Ok"));
    }

    /// <summary>A raised tile: the picture, its amount under it and, for a rarity, the rarity's name.</summary>
    internal static BalanceItemPanel AddCell(UiRect row, bool named)
    {
        var tile = row.AddImage(Skins.Card(Palette.Cream)).Named("Item").Sized(CellWidth, named ? 250f : 200f);
        tile.AsColumn(spacing: 0f, padding: new Margins(8f, 12f, 8f, 24f));
        var icon = tile.AddIcon(null, 110f);
        var amount = tile.AddText(size: Theme.HeadingSize);
        var description = named ? tile.AddText(size: Theme.SmallSize - 4f) : null;
        return tile.Object.Add(new BalanceItemPanel
        {
            iconImage = icon,
            amountText = amount,
            descriptionText = description,
        }).Also(cell => cell.Object.SetActive(false));
    }
}
