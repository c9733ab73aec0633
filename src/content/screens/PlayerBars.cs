/*
 * Stacks three readouts in a column at the top right of the HUD: level, energy, then backpack, in
 * the order they are added. The level row and the backpack chip are built here and handed to
 * components that hold their labels, while EnergyBar builds its own part.
 */
using Quorvane.Vellomar.Characters.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The player's level and stars under the top right button, then the vacuum's energy and how full the backpack is.
/// </summary>
public static class PlayerBars
{
    private const float BarWidth = 240f;
    private const float BarHeight = 44f;
    private const float StarSize = 104f;

    public static void AddTo(UiRect hud)
    {
        var column = hud.AddBox("PlayerBars")
            .AsColumn(spacing: 18f, alignment: Anchor.Right)
            .At(Anchor.TopRight, -36f, -190f);
        column.Object.Add<HudCover>();
        AddLevelBar(column);
        EnergyBar.AddTo(column);
        AddBackpack(column);
    }

    private static void AddLevelBar(UiRect column)
    {
        var row = column.AddBox("Level").Sized(BarWidth + StarSize * 0.6f, StarSize);
        var bar = row.AddBar(Palette.Honey, BarWidth, BarHeight).At(Anchor.Right);
        var stars = bar.AddText(size: 32f).Over(Anchor.Center);
        // Centred half its size in, the star starts flush with the row's left edge. The row is 240
        // + 62.4 wide and the bar fills its right 240, so the star covers the bar's first 41.6.
        var star = row.AddIcon(Icons.Star, StarSize).Over(Anchor.Left, StarSize * 0.5f);
        var level = star.AddText(size: 44f).Over(Anchor.Center, 0f, -4f);
        row.Object.Add(new PlayerLevelBar { starsSlider = bar, starsText = stars, levelText = level });
    }

    private static void AddBackpack(UiRect column)
    {
        var chip = column.AddChip(Icons.Backpack, height: 64f);
        chip.Rect.Object.Name = "BackpackFill";
        chip.Rect.Object.Add(new PlayerInventoryBar { inventoryText = chip.Amount });
    }
}
