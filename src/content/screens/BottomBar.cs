/*
 * Lays out four equal slots in a row and returns their BottomButton components as one record, so
 * callers reach each button by name. AddButton builds every slot the same way, with the icon
 * button above its caption.
 */
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The four window buttons along the bottom of the HUD, with their captions, locks and red dots.</summary>
public sealed record BottomBar(BottomButton Character, BottomButton Cards, BottomButton Maps, BottomButton Workers)
{
    private const float ButtonSize = 150f;
    private const float SlotWidth = 200f;

    public static BottomBar AddTo(UiRect hud)
    {
        var bar = hud.AddBox("BottomBar").AsRow(spacing: 24f).At(Anchor.Bottom, 0f, 36f);
        return new BottomBar(
            AddButton(bar, "CharacterButton", "Hud/Character", CastPortraits.Player, Theme.Reward),
            AddButton(bar, "CardsButton", "Hud/Cards", Icons.Cards, Palette.Blueberry),
            AddButton(bar, "MapsButton", "Hud/Maps", Icons.Map, Theme.Neutral),
            AddButton(bar, "WorkersButton", "Workers/Title", Icons.Workers, Theme.Accent));
    }

    private static BottomButton AddButton(UiRect bar, string name, string term, Sprite icon, Color color)
    {
        var slot = bar.AddColumn(spacing: -6f).Named(name.Replace("Button", "Slot", StringComparison.Ordinal));
        (slot.sizeDelta.X, slot.fitWidth) = (SlotWidth, false);
        slot.Object.Add<HudCover>();
        var button = slot.AddIconButton(name, color, icon, ButtonSize);
        slot.AddText(term, Theme.SmallSize);
        // The lock and the red dot are created hidden and passed on as objects, so the component
        // can show them later.
        return slot.Object.Add(new BottomButton
        {
            button = button,
            lockImage = button.Face.AddIcon(Icons.Lock, 64f).Over(Anchor.TopRight, -8f, -8f).Hidden().Object,
            notification = button.AddBadge(40f).Hidden().Object,
        });
    }
}
