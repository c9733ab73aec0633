/*
 * Builds the popup from top to bottom inside a shared window frame, then hands its changing parts
 * to LevelUpPopup. The level, the icons and the amounts are left empty here for the popup to fill
 * in. The order of the calls is the order on screen, since the body stacks what it is given.
 */
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The level-up popup: the new level on a star in turning rays, and a tile for each reward granted.</summary>
public static class LevelUpWindow
{
    /// <summary>A level-up grants upgrade energy and emeralds.</summary>
    private const int Cells = 2;
    private const float CellSize = 230f;

    public static LevelUpPopup AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "LevelUpPopup", "LevelUp/Title", Theme.Reward);
        var star = frame.Body.AddShowcase(Icons.Star, 300f);
        var level = star.AddText(size: 110f).Over(Anchor.Center, 0f, -14f);
        frame.Body.AddParagraph("LevelUp/Message");
        var rewards = frame.Body.AddRow(spacing: 40f).Named("Rewards");
        // The array builds the tiles once and at once. Left lazy, they would be missing when the
        // badge is added and be built again at each enumeration.
        var cells = Enumerable.Range(0, Cells).Select(i => AddCell(rewards, i)).ToArray();

        // Over the tiles once the advert has doubled them.
        var doubled = rewards.AddImage(Skins.Pill, Theme.Negative).Named("Doubled").Sized(150f, 86f)
            .Over(Anchor.TopRight, 10f, 10f);
        var x2 = doubled.AddText(size: Theme.HeadingSize).Over(Anchor.Center);
        x2.Text = "x2";
        var answers = frame.Body.AddRow(spacing: 28f);
        var twice = answers.AddBuyButton("Double", 330f);
        twice.button.Face.AddText("LevelUp/Double", Theme.BodySize);
        var collect = answers.AddButton("Collect", Theme.Positive, "LevelUp/Collect").Sized(330f, Theme.ButtonSize.Y);
        // The collect button goes to the frame and not into the popup's fields, unlike the advert
        // button.
        return frame.Finish(
            new LevelUpPopup
            {
                levelText = level,
                rewardCells = cells,
                adsButton = twice,
                x2Text = x2,
                x2Image = doubled,
            },
            collect);
    }

    private static RewardCell AddCell(UiRect row, int index)
    {
        // The tile is 230 by 270: the extra 40 makes room for the amount under an icon of about
        // 143.
        var tile = row.AddImage(Skins.Card(Palette.Cream)).Named($"Reward{index + 1}").Sized(CellSize, CellSize + 40f);
        var icon = tile.AddIcon(null, CellSize * 0.62f).At(Anchor.Top, 0f, -26f);
        var amount = tile.AddText(size: Theme.HeadingSize).At(Anchor.Bottom, 0f, 34f);
        return tile.Object.Add(new RewardCell { backgroundImage = tile, iconImage = icon, descriptionText = amount });
    }
}
