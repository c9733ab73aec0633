using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.ResourcesSystem.UI;

namespace Quorvane.Vellomar.Content.Hud;

/// <summary>The wallet's balances along the top left of the HUD, one chip a type, clear of the help button.</summary>
public static class BalanceStrip
{
    private const int Cells = 3;
    private const float Margin = 36f;
    private const float ChipHeight = 76f;

    public static ResourcePanel AddTo(UiRect hud)
    {
        var strip = hud.AddRow(spacing: 28f).Named("Balances").At(Anchor.TopLeft, Margin, -Margin - 8f);
        var items = new ResourceElement[Cells];
        for (var i = 0; i < Cells; i++)
        {
            var chip = strip.AddChip(icon: null, ChipHeight);
            chip.Rect.Object.Name = $"Balance{i + 1}";
            items[i] = chip.Rect.Object.Add(new ResourceElement { icon = chip.Icon, count = chip.Amount });
        }

        return strip.Object.Add(new ResourcePanel { items = items });
    }
}
