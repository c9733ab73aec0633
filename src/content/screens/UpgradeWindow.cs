/*
 * Builds the upgrade window: a top row with the building's card beside its output and current
 * values, then the offer cards below. Texts and icons are mostly left empty and handed to
 * UpgradeMenu, or to the small panel components that AddAttributePanel and AddOffer put on their
 * own objects. The frame's title starts empty too and is passed on as buildingText.
 */
using Quorvane.Vellomar.Content.Cards;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The building upgrade window: the building's card, what it makes, its values, and one offer per attribute.
/// </summary>
public static class UpgradeWindow
{
    /// <summary>
    /// Sets both the number of value chips and the number of offers, so the two arrays stay equally
    /// long. A building with more attributes than this has no row for the rest.
    /// </summary>
    private const int Rows = 3;
    private const float RowHeight = 250f;
    private const float IconSize = 130f;
    private const float ValueWidth = 115f;
    private const float CardScale = 0.75f;

    public static UpgradeMenu AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "UpgradeMenu", "");
        var top = frame.Body.AddRow(spacing: 24f).Wide();
        var card = CardFace.Add(top, "Card", CardScale);
        var about = top.AddColumn(spacing: 24f).Flex();
        var output = about.AddImage(Skins.Well).Wide().AsRow(spacing: 20f, padding: new Margins(30f, 20f));
        var outputIcon = output.AddIcon(null, 110f);
        var description = output.AddParagraph().Flex();
        var values = about.AddRow(spacing: 24f);
        // ToArray creates the chips at this point; the offers on the next line are made the same
        // way, and join the body after the top row.
        var valuePanels = Enumerable.Range(0, Rows).Select(_ => AddAttributePanel(values)).ToArray();
        var offers = Enumerable.Range(0, Rows).Select(_ => AddOffer(frame.Body)).ToArray();
        return frame.Finish(new UpgradeMenu
        {
            buildingText = frame.Title,
            cardView = card,
            outputResourceImage = outputIcon,
            outputResourceText = description,
            attributePanels = valuePanels,
            panels = offers,
            upgradeConfirmation = CardDialogs.For(canvas),

            // The game runs on under this window: a closer look at the building being raised.
            useZoom = true,
        });
    }

    private static AttributePanel AddAttributePanel(UiRect row)
    {
        var chip = row.AddChip(null, 70f);
        var panel = new AttributePanel { attributeImage = chip.Icon, attributeValueText = chip.Amount };
        return chip.Rect.Object.Add(panel);
    }

    /// <summary>An offer card: the attribute, its value now and next, and the price.</summary>
    internal static UpgradeMenuPanel AddOffer(UiRect body)
    {
        var card = body.AddImage(Skins.Card(Palette.Sky)).Named("Offer").Wide();
        card.Rect.sizeDelta = card.Rect.sizeDelta with { Y = RowHeight };
        card.AsRow(spacing: 18f, padding: new Margins(22f, 14f, 22f, 30f));
        // The badge is 200 high, within the 206 that the card's padding of 14 and 30 leaves of
        // 250. The icon takes 130 at the top and the level pill 54 at the bottom, so 16 stays free
        // between them; a larger icon or a lower row would make them overlap.
        var badge = card.AddBox("Badge").Sized(IconSize, RowHeight - 50f);
        var icon = badge.AddIcon(null, IconSize).At(Anchor.Top);
        var level = badge.AddImage(Skins.Pill, Theme.Ink).Sized(IconSize + 10f, 54f).At(Anchor.Bottom);
        var levelText = level.AddText(size: Theme.SmallSize).Stretched(4f);

        // Starts from a width of 0 and flexes, so it takes the room left between the badge and the
        // buy button.
        var middle = card.AddBox("Middle").Sized(0f, RowHeight - 50f).Flex().AsColumn(spacing: 4f);
        var title = middle.AddText(size: Theme.BodySize).Wide();
        title.Get<UiRect>().sizeDelta = new Vector2(0f, 62f);
        // Holds the title at the height of 62 set above, so that a long name does not push the
        // values and the milestone down.
        title.Get<UiRect>().fitHeight = false;
        var values = middle.AddRow(spacing: 10f);
        var from = values.AddText(size: Theme.HeadingSize).Sized(ValueWidth, 70f);
        // Kept in a variable because the arrow's object goes to the panel separately from the two
        // values, so it can be switched on its own.
        var arrow = values.AddIcon(Icons.ArrowRight, 48f);
        var to = values.AddText(size: Theme.HeadingSize).Sized(ValueWidth, 70f);
        to.color = Palette.Honey.Lighter(0.3f);

        // Sized pieces, so that long numbers shrink rather than run under the button.
        var milestone = middle.AddRow(spacing: 6f).Named("Milestone");
        var bar = milestone.AddBar(Palette.Honey, 100f, 32f);
        bar.maxValue = 10f;
        var milestoneLevel = milestone.AddText(size: Theme.SmallSize).Sized(80f, 44f);
        var factorIcon = milestone.AddIcon(Icons.Bolt, 40f);
        var factor = milestone.AddText(size: Theme.SmallSize).Sized(64f, 44f);

        var buy = card.AddBuyButton("Buy", 240f);
        // The milestone row is passed both as one object and by its parts, so it can be hidden
        // whole or updated piece by piece.
        return card.Object.Add(new UpgradeMenuPanel
        {
            upgradeImage = icon,
            levelText = levelText,
            upgradeText = title,
            upgradeFromText = from,
            upgradeArrow = arrow.Object,
            upgradeToText = to,
            milestonePanel = milestone.Object,
            milestoneProgressSlider = bar,
            milestoneLevelText = milestoneLevel,
            milestoneFactorImage = factorIcon,
            milestoneFactorText = factor,
            buyButton = buy,
        });
    }
}
