using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The game's small reusable widgets, built from the theme.</summary>
public static class Widgets
{
    private const float PriceIconSize = 72f;

    extension(Component parent)
    {
        /// <summary>A resource's picture beside its amount.</summary>
        public PricePanel AddPricePanel(string name, float textSize = Theme.HeadingSize)
        {
            var cell = parent.AddBox(name).AsRow(spacing: 8f);
            var icon = cell.AddIcon(null, PriceIconSize);
            return cell.Object.Add(new PricePanel { resourceImage = icon, amountText = cell.AddText(size: textSize) });
        }

        /// <summary>A lipped price button. Locked, it shows a padlock and the reason in its place.</summary>
        public BuyButton AddBuyButton(string name, float width = 340f, Color? color = null)
        {
            var button = parent.AddButton(name, color ?? Theme.Positive).Sized(width, Theme.ButtonSize.Y);

            // What is bought, or what is missing, has its own sound.
            button.Get<SoundOnClick>().Enabled = false;
            var face = button.Face;
            var prices = face.AddRow(spacing: 20f).Named("Prices");
            PricePanel[] cells = [prices.AddPricePanel("Price"), prices.AddPricePanel("Count", Theme.BodySize)];
            var locked = face.AddRow(spacing: 10f).Named("Locked").Hidden();
            locked.AddIcon(Icons.Lock, 64f);
            var reason = locked.AddPricePanel("Reason", Theme.BodySize);
            reason.resourceImage.Object.SetActive(false);
            reason.amountText.Sized(width - 150f, 84f);

            // Beside the advert's picture while the advert is still on its way.
            var waiting = prices.AddIcon(Ornaments.Peppermint, 56f).Named("AdvertLoading").Spinning(240f).Hidden();
            return button.Object.Add(new BuyButton
            {
                button = button,
                buyObject = prices.Object,
                lockObject = locked.Object,
                pricePanels = cells,
                lockPanel = reason,
                adsIcon = Icons.Advert,
                adsLoadingIndicator = waiting.Object,
            });
        }

        /// <summary>A window's balance: a chip for each of the given number of cells, in a row.</summary>
        public BalancePanel AddBalancePanel(string name, int cells = 1)
        {
            var row = parent.AddRow(spacing: 24f).Named(name);
            var panels = Enumerable.Range(0, cells).Select(_ => AddBalanceCell(row)).ToArray();
            return row.Object.Add(new BalancePanel { itemPanels = panels });
        }
    }

    private static BalanceItemPanel AddBalanceCell(UiRect row)
    {
        var chip = row.AddChip(null);
        return chip.Rect.Object.Add(new BalanceItemPanel { iconImage = chip.Icon, amountText = chip.Amount });
    }
}
