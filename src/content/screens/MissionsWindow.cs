/*
 * Builds the missions window and hands its parts to a MissionUIPanel, which is returned so that it
 * can be given to MissionButton.AddTo. The body is filled from top to bottom: the chain strip, the
 * scrolling list, then the footer with the group's bar and reward. No mission data is read here:
 * labels and icons that depend on a mission are made empty and passed on by reference. Rows are
 * not built with the window either, as the panel receives the Row method itself and the list's
 * content object to put rows in.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The missions window: how far the island's chain has come, a row a mission of the active group with its find or
/// reward button, and the group's bar beside the group reward, which glows once every mission is collected.
/// </summary>
public static class MissionsWindow
{
    private const float Width = 980f;
    private const float RowHeight = 184f;

    /// <summary>Three rows, which most groups need at the most; a longer group scrolls.</summary>
    private const float ListHeight = (RowHeight * 3f) + (RowSpacing * 2f) + 44f;
    /// <summary>
    /// Used twice, in ListHeight and as the list's own spacing, so that the height and the real
    /// gaps stay in step.
    /// </summary>
    private const float RowSpacing = 14f;
    private const float RowIconSize = 124f;
    private const float RowButtonSize = 128f;
    private const float RowPadding = 20f;
    private const float RewardButtonWidth = 290f;
    private const float RewardButtonHeight = 190f;

    public static MissionUIPanel AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "MissionsWindow", "Missions/Title", Palette.Apple, Width);
        var chain = frame.Body.AddImage(Skins.Well).Named("Chain").Wide()
            .AsRow(spacing: 18f, padding: new Margins(26f, 14f));
        chain.AddIcon(Icons.Map, 84f);
        chain.AddParagraph("Missions/Chain").Flex();
        var chainCount = chain.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.8f)).Sized(170f, 76f);
        var chainText = chainCount.AddText(size: Theme.BodySize).Over(Anchor.Center);

        var list = frame.Body.AddImage(Skins.Well).Named("List").Wide();
        // The 44 in ListHeight is what surrounds the rows: 16 of padding and 6 of inset, at the
        // top and again at the bottom. With three rows that gives 552 + 28 + 44 = 624, so a change
        // to the padding or inset below needs the same change there, or the third row is cut.
        list.Rect.sizeDelta = list.Rect.sizeDelta with { Y = ListHeight };
        var scroll = list.AddScrollList(spacing: RowSpacing, padding: new Margins(16f, 16f)).Stretched(6f);

        var footer = frame.Body.AddImage(Skins.Card(Palette.Mint.Lighter(0.35f))).Named("Group").Wide();
        footer.AsRow(spacing: 24f, padding: new Margins(34f, 22f, 28f, 36f));
        // The width of zero is only a start, as Flex lets the column take what the reward button
        // leaves; the height matches that button.
        var progress = footer.AddBox("Progress").Flex().Sized(0f, RewardButtonHeight).AsColumn(spacing: 16f);
        var caption = progress.AddText("Missions/GroupProgress", Theme.BodySize);
        (caption.color, caption.outline) = (Theme.Ink, Color.Clear);
        var bar = progress.AddBar(Palette.Apple, 470f, 66f);
        var barText = bar.AddText(size: Theme.SmallSize + 4f).Over(Anchor.Center);
        var (reward, image, amount, glow, none) = AddGroupReward(footer.Rect);

        return frame.Finish(new MissionUIPanel
        {
            groupProgressText = chainText,
            slider = bar,
            sliderText = barText,
            rewardButton = reward,
            rewardImage = image,
            rewardAmount = amount,
            rewardGlow = glow,
            noRewardIcon = none,
            scrollRect = scroll,
            missionItemPrefab = Row,
            missionItemsHolder = scroll.content.Object,
        });
    }

    /// <summary>The group reward: a honey button in front of rays, which show once it can be taken.</summary>
    private static (Button, UiImage, Label, SceneObject, SceneObject) AddGroupReward(UiRect footer)
    {
        // The box has the button's size, and the rays reach 90 past it on all sides, 470 by 370,
        // without widening the footer's layout. They are added before the button so that they lie
        // behind it.
        var stage = footer.AddBox("GroupReward").Sized(RewardButtonWidth, RewardButtonHeight);
        var glow = stage.AddImage(Ornaments.Rays, Palette.Honey).Named("Glow").Stretched(-90f).Spinning(24f);
        var button = stage.AddButton("RewardButton", Theme.Reward).Stretched();
        button.Face.AsColumn(spacing: 0f, padding: new Margins(10f, 6f));
        var image = button.Face.AddIcon(null, 104f);
        var amount = button.Face.AddText(size: Theme.HeadingSize);
        // The gift shares the button's face with the reward's icon and amount. Nothing is hidden
        // here, so which of them shows is left to the panel, which gets all three.
        var none = button.Face.AddIcon(Icons.Gift, 118f).Named("NoReward");
        return (button, image, amount, glow.Object, none.Object);
    }

    /// <summary>
    /// Makes one row from scratch at each call, outside any parent. It must keep returning a new
    /// row, since the panel uses it in place of a prefab.
    /// </summary>
    private static MissionUIItem Row()
    {
        var row = Elements.Loose("MissionRow").Sized(0f, RowHeight).Wide();
        var card = row.AddImage(Skins.Card(Palette.Cream)).Stretched();
        card.AsRow(spacing: 16f, padding: new Margins(RowPadding, 14f, RowPadding, 28f));
        var well = card.AddImage(Skins.Pill, Palette.Biscuit.Lighter(0.3f)).Sized(RowIconSize, RowIconSize);
        var icon = well.AddIcon(null, RowIconSize * 0.86f).Over(Anchor.Center);

        // The title takes two lines where it needs them; the progress and the prize share the line under it.
        var texts = card.AddBox("Texts").Flex().Sized(0f, RowHeight - 44f)
            .AsColumn(spacing: 4f, alignment: Anchor.Left);
        // The title's 84, the gap of 4 and the 52 of the line below add up to 140, the column's
        // height (RowHeight - 44). The card's padding leaves 142, so a taller title needs a taller
        // row. AddLine fixes the height, which keeps a short title from pulling up the line under
        // it.
        var title = MissionButton.AddLine(texts, Theme.SmallSize + 4f, 84f, Theme.Ink);
        title.wraps = true;
        var under = texts.AddBox("Progress").Sized(0f, 52f).Wide();
        var count = under.AddText(size: Theme.SmallSize + 2f).At(Anchor.Left);
        (count.color, count.outline) = (Theme.FaintInk, Color.Clear);
        var prize = under.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.78f)).Named("Prize").Sized(140f, 52f);
        prize.Rect.At(Anchor.Right, -6f);
        // The left margin of 56 keeps the number clear of the icon, which is centred near the
        // pill's left end; with 10 on the right, 74 of the 140 remain for text.
        var prizeText = prize.AddText(size: Theme.SmallSize).Stretched(new Margins(56f, 2f, 10f, 2f));
        var prizeIcon = prize.AddIcon(null, 70f).Over(Anchor.Left, 14f);

        var buttons = card.AddBox("Buttons").Sized(RowButtonSize + 40f, RowButtonSize + 10f);
        var find = buttons.AddIconButton("Find", Theme.Neutral, Icons.Find, RowButtonSize).Over(Anchor.Center);
        var take = buttons.AddButton("Take", Theme.Positive, "Missions/Take").Sized(RowButtonSize + 40f, RowButtonSize);
        // AddButton has already put a SoundOnClick on the button, so its sound is replaced rather
        // than a second component added.
        take.Get<SoundOnClick>().sound = Sound.GiveCoin;
        take.Rect.Over(Anchor.Center);

        // A milky veil, and a tick on a tile that covers the spent button, whose word would show through the veil.
        var collected = row.AddImage(Skins.Rounded, Palette.Cream.WithAlpha(0.74f)).Named("Collected").Stretched(4f);
        // At 180 by 140 the tile is 12 larger than the Take button both ways.
        var spent = collected.AddImage(Skins.Rounded, Palette.Cream).Named("Spent")
            .Sized(RowButtonSize + 52f, RowButtonSize + 12f);
        // The button's box ends the row, so its centre is 20 + 168 / 2 = 104 from the row's right
        // edge. The tile is measured from the veil, which is inset by 4, and so lands 4 further
        // left; its 6 to spare on either side still cover the button.
        spent.Rect.Over(Anchor.Right, -(RowPadding + (RowButtonSize + 40f) / 2f));
        spent.AddIcon(Icons.Check, 132f).Over(Anchor.Center);
        return row.Object.Add(new MissionUIItem
        {
            iconImage = icon,
            titleText = title,
            countText = count,
            rewardImage = prizeIcon,
            rewardText = prizeText,
            findButton = find,
            rewardButton = take,
            inactivePanel = collected.Object,
        });
    }
}
