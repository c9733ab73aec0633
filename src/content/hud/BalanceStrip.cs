using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.ResourcesSystem.UI;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Hud;

/// <summary>
/// The wallet's balances down the top left of the HUD, one chip a type. A column keeps long numbers clear of the
/// help button across the top.
/// </summary>
public static class BalanceStrip
{
    private const int Cells = 3;
    private const float Margin = 36f;
    private const float ChipHeight = 76f;

    public static ResourcePanel AddTo(UiRect hud)
    {
        var strip = hud.AddBox("Balances").AsColumn(spacing: 18f, alignment: Anchor.Left)
            .At(Anchor.TopLeft, Margin, -Margin - 8f);
        var items = new ResourceElement[Cells];
        for (var i = 0; i < Cells; i++)
        {
            var chip = strip.AddChip(icon: null, ChipHeight);
            chip.Rect.Object.Name = $"Balance{i + 1}";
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
