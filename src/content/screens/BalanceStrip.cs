using Quorvane.Vellomar.ResourcesSystem.UI;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The wallet's balances in the top left of the HUD, one chip a type, filled two to a row. Coins, crystals, stars,
/// popcorn, energy and emeralds can all be held at once, so there is a cell for each; two columns stay clear of the
/// help button across the top, and three rows of the missions button below.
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
        // The columns lie wider apart than the rows, as each chip's icon stands out over its left end.
        var strip = hud.AddBox("Balances").AsRow(spacing: 44f, alignment: Anchor.TopLeft)
            .At(Anchor.TopLeft, Margin, -Margin - 8f);
        var columns = Enumerable.Range(0, Columns)
            .Select(_ => strip.AddBox("Column").AsColumn(spacing: 18f, alignment: Anchor.TopLeft))
            .ToArray();
        var items = new ResourceElement[Cells];
        for (var i = 0; i < Cells; i++)
        {
            // Cells fill across, then down, so that a few balances keep to the top row.
            var chip = columns[i % Columns].AddChip(icon: null, ChipHeight);
            chip.Rect.sizeDelta = new Vector2(ChipWidth, ChipHeight);

            // The number sits by its icon, not adrift in the middle of a short balance's chip.
            chip.Rect.Get<RowLayout>().alignment = Anchor.Left;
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
