using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.ResourcesSystem.UI;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Hud;

/// <summary>
/// The wallet's balances in the top left of the HUD, one chip a type, two to a row. Coins, crystals, stars, popcorn,
/// energy and emeralds can all be held at once, so there is a cell for each; two columns stay clear of the help
/// button across the top, and three rows of the missions button below.
/// </summary>
public static class BalanceStrip
{
    private const int Columns = 2;
    private const int Cells = 6;
    private const float Margin = 36f;
    private const float ChipHeight = 76f;

    /// <summary>Room for an abbreviated balance such as "1.23M" at full size beside the icon.</summary>
    private const float ChipWidth = 260f;

    public static ResourcePanel AddTo(UiRect hud)
    {
        var cell = new Vector2(ChipWidth, ChipHeight);
        var strip = hud.AddBox("Balances").AsGrid(Columns, cell, spacing: 18f, alignment: Anchor.TopLeft)
            .At(Anchor.TopLeft, Margin, -Margin - 8f);
        var items = new ResourceElement[Cells];
        for (var i = 0; i < Cells; i++)
        {
            var chip = strip.AddChip(icon: null, ChipHeight);
            chip.Rect.sizeDelta = cell;
            chip.Rect.Object.Name = $"Balance{i + 1}";
            chip.Rect.Object.Add<HudCover>();
            var tip = chip.Rect.Object.Add(new TooltipTrigger { side = TooltipSide.Right });
            items[i] = chip.Rect.Object.Add(new ResourceElement
            {
                icon = chip.Icon,
                count = chip.Amount,
                tooltipTrigger = tip,
            });
        }

        return strip.Object.Add(new ResourcePanel { items = items });
    }
}
