namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The HUD's way into the shop: a gold button with the shop's awning, on the left under the balances.</summary>
public static class ShopButton
{
    private const float Size = 150f;

    public static Button AddTo(UiRect hud)
    {
        var slot = hud.AddColumn(spacing: -6f).Named("ShopSlot").At(Anchor.Left, 30f, 170f);
        slot.Object.Add<HudCover>();
        var button = slot.AddIconButton("ShopButton", Theme.Reward, Icons.Shop, Size);
        slot.AddText("Hud/Shop", Theme.SmallSize);
        ButtonBuzz.AddTo(button);
        return button;
    }
}
