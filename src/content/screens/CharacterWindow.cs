/*
 * Builds the character window: a balance, a clipped scroll list and the upgrade offer shared with
 * UpgradeWindow. The list holds a small fixed pool of rows, each with a line, a numbered bead and
 * a bonus card, whose parts are handed to a CharacterUpgradeItem. The CharacterUpgradeMenu
 * receives the pool, the scroll view and the two tint colours.
 */
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.UI;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The character level window: the upgrade energy in hand, the track of levels as a line of numbered beads with
/// each level's bonus beside it, and the offer of the next level.
/// </summary>
public static class CharacterWindow
{
    private const float ListHeight = 930f;
    /// <summary>
    /// The number of rows built, however many levels there are.
    /// </summary>
    private const int PoolSize = 5;
    private const float SpineX = 96f;
    private const float BeadSize = 150f;
    private const float LineWidth = 30f;
    private static readonly Color Opened = Palette.Honey;
    private static readonly Color Closed = Color.Hex(0xCDB9A3);

    /// <summary>A white disc, lit from above, for the window to tint.</summary>
    private static readonly Sprite Bead = new("Bead", new Vector2(128f), canvas =>
    {
        // The grey and white discs both reach up to y 8, as 64 - 56 and 60 - 52, but end at 120
        // and 112, which leaves a grey crescent as shade along the bottom.
        canvas.FillCircle(64f, 64f, 64f, Color.Hex(0x3A2418));
        canvas.FillCircle(64f, 64f, 56f, Color.Hex(0xD8D8D8));
        canvas.FillCircle(64f, 60f, 52f, Color.White);
        canvas.FillCircle(52f, 40f, 18f, Color.White.WithAlpha(0.9f));
    });

    public static CharacterUpgradeMenu AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "CharacterMenu", "Character/Title", Theme.Reward);
        var balance = frame.Body.AddBalancePanel("Balance");
        var well = frame.Body.AddImage(Skins.Well).Named("Levels").Wide();
        well.Rect.sizeDelta = well.Rect.sizeDelta with { Y = ListHeight };
        var scroll = AddList(well);
        var rows = Enumerable.Range(0, PoolSize).Select(i => AddRow(scroll.content, i)).ToList();
        var offer = UpgradeWindow.AddOffer(frame.Body);
        // The offer comes with a milestone part that this window does not use.
        offer.milestonePanel.SetActive(false);
        return WindowMix.Distant(frame.Finish(new CharacterUpgradeMenu
        {
            balancePanel = balance,
            scrollRect = scroll,
            upgradePanel = offer,
            openedColor = Opened,
            closedColor = Closed,
            pool = rows,
        }));
    }

    /// <summary>A list without a layout: the window places its rows itself.</summary>
    private static ScrollView AddList(UiImage well)
    {
        var viewport = well.AddBox("Scroll").Stretched(new Margins(8f, 10f));
        // Clipping hides rows that lie outside the viewport as the content moves.
        viewport.clips = true;
        var content = viewport.AddBox("Content").At(Anchor.Top).Wide();
        return viewport.Object.Add(new ScrollView { content = content });
    }

    private static CharacterUpgradeItem AddRow(UiRect content, int index)
    {
        var row = content.AddBox($"Row{index + 1}").Wide();
        (row.anchorMin.Y, row.anchorMax.Y, row.sizeDelta.Y) = (1f, 1f, CharacterUpgradeItem.RowHeight);
        // A box of no size marks one point, halfway up the row, on which the line and the bead are
        // both centred. The line is added first, so the bead covers it.
        var spine = row.AddBox("Spine").Sized(0f, 0f).At(new Vector2(0f, 0.5f), SpineX);
        var line = spine.AddImage(UiImage.Solid).Named("Line").Sized(LineWidth, CharacterUpgradeItem.RowHeight);
        line.Rect.ignoresLayout = true;
        var bead = spine.AddImage(Bead).Named("Bead").Sized(BeadSize, BeadSize).Over(Anchor.Center);
        var level = bead.AddText(size: Theme.HeadingSize).Over(Anchor.Center, 0f, 2f);

        var card = row.AddImage(Skins.Card(Palette.Cream)).Named("Bonus");
        // The left margin clears the bead: 96 + 75 + 30 = 201, or 30 units past its right edge at
        // 171.
        card.Rect.Stretched(new Margins(SpineX + BeadSize * 0.5f + 30f, 40f, 24f, 40f));
        card.AsRow(spacing: 24f, padding: new Margins(30f, 12f), alignment: Anchor.Left);
        var icon = card.AddIcon(null, 130f);
        var text = card.AddParagraph(size: Theme.BodySize).Flex();
        return row.Object.Add(new CharacterUpgradeItem
        {
            rectTransform = row,
            levelText = level,
            modifierImage = icon,
            modifierText = text,
            barImageTransform = line.Rect,
            barImage = line,
            backImage = bead,
        });
    }
}
