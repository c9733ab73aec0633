/*
 * Builds two popups on the layer it is given, both without a fixed title: the frame's title label
 * goes to the popup object, along with the empty pictures and texts. The preview borrows its tiles
 * from RewardPreviewWindow.AddCell, so a change to that method alters both previews. Nothing is
 * returned to the caller; each popup is handed to its frame's Finish.
 */
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The shop's two questions: a shop item's contents at its price, and a booster offer.</summary>
public static class ShopPopups
{
    /// <summary>
    /// These two counts are separate from the equal ones in RewardPreviewWindow, so a preview that
    /// needs more tiles means a change in both places.
    /// </summary>
    private const int MainCells = 4;
    private const int RarityCells = 3;

    public static void AddTo(UiRect popups)
    {
        AddPreview(popups);
        AddOffer(popups);
    }

    /// <summary>The picture over rays, a tile for each thing it gives, the rarities a pack promises, the price.</summary>
    private static void AddPreview(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "ShopPreview", "", Theme.Reward);
        var picture = frame.Body.AddShowcase(null, 300f);
        var main = frame.Body.AddRow(spacing: 20f).Named("Contents");
        // ToArray makes the tiles here and once. AddCell leaves each one inactive, so an unused
        // tile stays out of sight until something switches it on.
        var mainCells = Enumerable.Range(0, MainCells).Select(_ => RewardPreviewWindow.AddCell(main, false)).ToArray();
        var caption = frame.Body.AddText("Rewards/Guaranteed", Theme.BodySize).Named("GuaranteedCaption");
        var rarities = frame.Body.AddRow(spacing: 20f).Named("Guaranteed");
        var rarityCells = Enumerable.Range(0, RarityCells).Select(_ => RewardPreviewWindow.AddCell(rarities, true)).ToArray();
        var confirm = frame.Body.AddBuyButton("Confirm", 420f);
        frame.Finish(new RewardPreviewShopPopup
        {
            titleText = frame.Title,
            contentImage = picture,
            mainPanel = main.Object.Add(new BalancePanel { itemPanels = mainCells }),
            additionalText = caption.Object,
            additionalPanel = rarities.Object.Add(new BalancePanel { itemPanels = rarityCells }),
            confirmButton = confirm,
        });
    }

    /// <summary>The booster, or a pile of the resource it brings, its time or amount, and the two ways to pay.</summary>
    private static void AddOffer(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "BoosterOffer", "", Theme.Neutral);
        var stage = frame.Body.AddBox("Stage").Sized(420f, 360f);
        stage.AddImage(Ornaments.Rays, Palette.Honey).Stretched(-40f).Spinning(18f);
        // The single picture and the pile share the middle of the stage. Both are handed over, the
        // pile as one object, so that either can be shown without the other.
        var single = stage.AddIcon(null, 300f).Over(Anchor.Center).Named("Booster");
        var pile = stage.AddBox("Pile").Stretched();
        // Two pictures of 170 stand side by side, 95 to each side of the centre, and the larger
        // one comes last so that it lies over them.
        UiImage[] heap =
        [
            pile.AddIcon(null, 170f).Over(Anchor.Center, -95f, -50f),
            pile.AddIcon(null, 170f).Over(Anchor.Center, 95f, -50f),
            pile.AddIcon(null, 200f).Over(Anchor.Center, 0f, 40f),
        ];
        var amount = frame.Body.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.8f)).Named("Amount");
        amount.AsRow(spacing: 12f, padding: new Margins(30f, 8f, 40f, 8f));
        var small = amount.AddIcon(null, 80f);
        var count = amount.AddText(size: Theme.HeadingSize);
        var description = frame.Body.AddParagraph();
        description.alignment = Anchor.Center;
        var answers = frame.Body.AddRow();
        var advert = answers.AddBuyButton("Advert", 360f, Theme.Neutral);
        var buy = answers.AddBuyButton("Buy", 360f);
        // Time and upTo are passed as text keys, not finished words, because the label they belong
        // to also carries a value.
        frame.Finish(new RewardOfferPopUp
        {
            titleText = frame.Title,
            descriptionText = description,
            singleImage = single,
            pileImage = pile.Object,
            resourcesImages = heap,
            smallImage = small,
            countText = count,
            adsButton = advert,
            buyButton = buy,
            time = "Shop/Offer/Time",
            upTo = "Shop/Offer/UpTo",
            clockSprite = Icons.Clock,
        });
    }
}
