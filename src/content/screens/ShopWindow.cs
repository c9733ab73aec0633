/*
 * Builds the whole shop window in one pass, hidden tabs included. AddTo turns each entry of Pages
 * into a tab; AddTab makes the button and an empty page, then calls back into AddPage, which adds
 * one block per category. Blocks of tiles and banners come from AddCategory, the daily block from
 * AddDaily, and both kinds of cell end in FinishCell. The countdown and re-roll buttons are made
 * deep inside the daily block but belong to ShopMenu, so a shared RotationParts carries them back
 * up; the tabs must therefore be built before the menu object is filled.
 */
using Quorvane.Vellomar.Content.Shop;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The shop window: the emerald and popcorn balances over three tabs. Offers holds today's six daily offers with
/// the time to the next six and the two re-rolls, a free gift, and the special goods as wide banners; Packs the
/// card packs and time skips; Treasure the emeralds, popcorn and coins. Every cell is a raised tile with its
/// picture over a glow and a price button.
/// </summary>
public static class ShopWindow
{
    private const float WindowWidth = 1010f;
    private const float PageHeight = 1180f;
    private const int Columns = 3;
    /// <summary>
    /// Three tiles and two gaps of 20 fill a row exactly: 3 × 260 + 2 × 20 = 820, which is
    /// RowWidth. Change the width, the column count or the gap together.
    /// </summary>
    private static readonly Vector2 TileSize = new(260f, 430f);
    private static readonly Vector2 BannerSize = new(RowWidth, 300f);

    /// <summary>The inside of the pages' well, less the list's margins.</summary>
    private const float RowWidth = 820f;
    /// <summary>
    /// Two buttons with a gap of 24 take 776, which is RowWidth less the 22 of padding on each side
    /// of the rotation bar.
    /// </summary>
    private const float RerollWidth = 376f;
    private const float TabWidth = 270f;

    /// <summary>Under the caption of a category: the cells, in the category's order.</summary>
    private static readonly (string Tab, string Icon, ShopCategory[] Categories)[] Pages =
    [
        ("Offers", "Shop/Tab/Offers", [ShopCategory.Daily, ShopCategory.Special]),
        ("Packs", "Shop/Tab/Packs", [ShopCategory.BoosterPacks, ShopCategory.TimeSkip]),
        ("Treasure", "Shop/Tab/Treasure", [ShopCategory.Emerald, ShopCategory.Popcorn, ShopCategory.Coin]),
    ];

    public static ShopMenu AddTo(UiRect canvas, ShopManager shop)
    {
        var frame = new WindowFrame(canvas, "ShopMenu", "Shop/Title", Theme.Reward, WindowWidth);
        var balance = frame.Body.AddBalancePanel("Balance", cells: 2);
        var strip = frame.Body.AddRow(spacing: 14f).Named("Tabs");
        var well = frame.Body.AddImage(Skins.Well).Named("Pages").Wide();
        well.Rect.sizeDelta = well.Rect.sizeDelta with { Y = PageHeight };
        // One group is shared by the toggles of the three tabs, which ties them together as a
        // single choice.
        var group = new ToggleGroup();
        var rotation = new RotationParts();
        // The spread runs the Select at once, and with it each AddPage call. Left lazy, it would
        // run only when something read the tabs, and the rotation parts could still be null when
        // they are read below.
        Tab[] tabs = [.. Pages.Select((page, i) =>
            AddTab(strip, well, group, page.Tab, page.Icon, i == 0, content => AddPage(content, page.Categories, shop, rotation)))];
        // The null-forgiving marks on the rotation parts hold only while some entry of Pages lists
        // ShopCategory.Daily. Without it AddDaily never runs and the menu receives nulls.
        return frame.Finish(new ShopMenu
        {
            balancePanel = balance,
            tabController = strip.Object.Add(new TabController { tabs = tabs }),
            rotationTimerText = rotation.Timer!,
            rotationAdsButton = rotation.Adverts!,
            rotationEmeraldButton = rotation.Emeralds!,
        });
    }

    /// <summary>
    /// The fill callback receives the new page, so this method needs to know nothing of categories
    /// or of the shop.
    /// </summary>
    private static Tab AddTab(
        UiRect strip, UiImage well, ToggleGroup group, string name, string term, bool first, Action<UiRect> fill)
    {
        var button = strip.AddBox(name).Sized(TabWidth, 110f);
        var off = button.AddImage(Skins.Card(Palette.Biscuit.Lighter(0.25f))).Stretched();
        var on = button.AddImage(Skins.Card(Theme.Reward)).Stretched().Hidden();
        var caption = button.AddText(term, Theme.BodySize - 4f).Stretched(new Margins(12f, 8f, 12f, 20f));
        var page = well.AddBox(name + "Page").Stretched(8f);
        fill(page);
        // Each page is filled whether it is shown or not; only the first is left active. The
        // toggle below is given the same flag, so the lit tab and the visible page agree from the
        // start.
        page.Object.SetActive(first);
        var toggle = button.Object.Add(new Toggle { onMark = on.Object, offMark = off.Object });
        toggle.Group = group;
        toggle.SetWithoutNotify(first);
        return button.Object.Add(new Tab { toggle = toggle, contentPanel = page.Object });
    }

    /// <summary>
    /// Adds the categories to one scrolling list in the order given, and records their panels in
    /// that same order on the page object.
    /// </summary>
    private static void AddPage(UiRect page, ShopCategory[] categories, ShopManager shop, RotationParts rotation)
    {
        var list = page.AddScrollList(spacing: 34f, padding: new Margins(14f, 22f, 14f, 40f)).Stretched();
        var panels = new List<ShopCategoryPanel>();
        foreach (var category in categories)
        {
            if (category == ShopCategory.Daily)
            {
                panels.Add(AddDaily(list.content, rotation));
                // The gift's strip follows the daily cells and is left out when the shop has no
                // such item. It is not a category, so it is not added to the panels.
                if (shop.GetItem(ShopCatalogue.FreeGiftId) is { } gift)
                {
                    AddFreeGift(list.content, gift);
                }
            }
            else
            {
                panels.Add(AddCategory(list.content, category, shop));
            }
        }

        page.Object.Add(new ShopPagePanel { categoryPanels = [.. panels] });
    }

    /// <summary>
    /// Returns the whole block and not the caption, so that what the caller adds next lands
    /// underneath. The category's name serves both as the block's name and as the end of its text
    /// key, for example Shop/Category/Coin, so renaming an enum member also changes the key.
    /// </summary>
    private static UiRect AddCaption(UiRect list, ShopCategory category)
    {
        var block = list.AddColumn(spacing: 18f).Named(category.ToString()).Wide();
        var header = block.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.78f)).Named("Caption").Sized(620f, 84f);
        header.AddText($"Shop/Category/{category}", Theme.BodySize).Stretched(new Margins(30f, 6f));
        return block;
    }

    private static ShopCategoryPanel AddCategory(UiRect list, ShopCategory category, ShopManager shop)
    {
        var block = AddCaption(list, category);
        // The free gift has its own strip under the daily offers, so it is skipped here; otherwise
        // it would appear a second time among its category's cells. Items keep the order of
        // shop.items, and a category with none still gets its caption.
        var items = shop.items.Where(item => item.Category == category && item.Id != ShopCatalogue.FreeGiftId).ToList();
        var banners = category == ShopCategory.Special;
        // Banners are as wide as the row and stack in a column; the other categories use the grid
        // of three.
        var grid = banners
            ? block.AddColumn(spacing: 22f).Named("Cells")
            : block.AddBox("Cells").AsGrid(Columns, TileSize, 20f);
        // ToArray builds the cells now and once. A lazy sequence would add new cells on each pass
        // over it.
        var cells = items.Select(item => banners ? AddBanner(grid, item) : AddTile(grid, item.Id, item)).ToArray();
        return block.Object.Add(new ShopCategoryPanel { category = category, itemPanels = cells });
    }

    /// <summary>Six cells that the day's rotation fills, under the countdown and the two re-rolls.</summary>
    private static ShopCategoryPanel AddDaily(UiRect list, RotationParts rotation)
    {
        // The steps below also fill the rotation object, which AddTo reads once all pages are
        // built. A second daily block would overwrite the first one's timer and buttons there,
        // leaving the earlier controls unknown to the menu.
        var block = AddCaption(list, ShopCategory.Daily);
        var bar = block.AddImage(Skins.Card(Palette.Cream)).Named("Rotation").Sized(RowWidth, 250f);
        bar.AsColumn(spacing: 10f, padding: new Margins(22f, 14f, 22f, 30f));
        var clock = bar.AddRow(spacing: 14f).Named("Countdown");
        clock.AddIcon(Icons.Clock, 64f);
        var soon = clock.AddText("Shop/NewOffersIn", Theme.BodySize);
        (soon.color, soon.outline) = (Theme.FaintInk, Color.Clear);
        rotation.Timer = clock.AddText(size: Theme.HeadingSize);
        (rotation.Timer.color, rotation.Timer.outline) = (Theme.Ink, Color.Clear);
        var buttons = bar.AddRow(spacing: 24f).Named("Rerolls");
        rotation.Adverts = AddReroll(buttons, "RerollAdvert", Theme.Neutral);
        rotation.Emeralds = AddReroll(buttons, "RerollEmerald", Theme.Positive);
        var grid = block.AddBox("Cells").AsGrid(Columns, TileSize, 20f);
        // These cells are made without an item, since their goods change with the rotation. They
        // are named by position, from Daily1 up, where the fixed tiles take the item's id.
        var cells = Enumerable.Range(0, ShopManager.DailySlots).Select(i => AddTile(grid, $"Daily{i + 1}", null)).ToArray();
        return block.Object.Add(new ShopCategoryPanel { category = ShopCategory.Daily, itemPanels = cells });
    }

    private static BuyButton AddReroll(Component bar, string name, Color color)
    {
        var button = bar.AddBuyButton(name, RerollWidth, color).Sized(RerollWidth, 112f);
        // The icon is added after the button's own content, so it is moved to index 0 to stand
        // before the price.
        button.button.Face.AddIcon(Icons.Refresh, 56f).Named("Reroll").Object.SetSiblingIndex(0);
        return button;
    }

    /// <summary>
    /// The strip knows its item from the start, so its title is a fixed text. The reward's icon and
    /// amount and the button's label are left empty, and go with the item to ShopCellOfferSmall.
    /// </summary>
    private static void AddFreeGift(UiRect list, ShopItem gift)
    {
        var strip = list.AddImage(Skins.Card(Palette.Mint.Lighter(0.35f))).Named("FreeGift").Sized(RowWidth, 170f);
        strip.AsRow(spacing: 22f, padding: new Margins(30f, 16f, 30f, 30f));
        strip.AddIcon(Icons.Gift, 120f);
        var words = strip.AddColumn(spacing: 0f).Flex();
        var title = words.AddText("Shop/Item/" + ShopCatalogue.FreeGiftId, Theme.BodySize);
        (title.color, title.outline) = (Theme.Ink, Color.Clear);
        var amount = words.AddRow(spacing: 8f);
        var icon = amount.AddIcon(null, 64f);
        var count = amount.AddText(size: Theme.BodySize);
        var button = strip.AddButton("Take", Theme.Positive).Sized(280f, 116f);
        var label = button.Face.AddText(size: Theme.BodySize);
        strip.Object.Add(new ShopCellOfferSmall
        {
            button = button,
            icon = icon,
            amountText = count,
            buttonText = label,
            item = gift,
        });
    }

    /// <summary>A square tile: the title line, the picture over a glow, what it holds, and the price button.</summary>
    private static ShopItemPanel AddTile(UiRect grid, string name, ShopItem? item)
    {
        // No size is set on the tile itself: the grid gives it TileSize. A banner stands in a
        // plain column and has to set its own.
        var tile = grid.AddImage(Skins.Card(Palette.Cream)).Named(name);
        tile.AsColumn(spacing: 6f, padding: new Margins(10f, 16f, 10f, 26f));
        var top = tile.AddPricePanel("Title", Theme.SmallSize + 4f);
        top.resourceImage.Sized(54f, 54f);
        var stage = tile.AddBox("Picture").Sized(200f, 190f);
        stage.AddImage(Skins.Pill, Palette.Honey.WithAlpha(0.28f)).Stretched(new Margins(8f, 14f));
        var picture = stage.AddIcon(null, 180f).Over(Anchor.Center);
        var rewards = AddRewardRow(tile, 2, 44f);
        // In a tile the cell and the column are the same object, so the price button falls below
        // the rewards.
        return FinishCell(tile, tile.Rect, top, picture, rewards, item, 230f);
    }

    /// <summary>A wide banner for a special good: its picture beside its name, what it holds and its price.</summary>
    private static ShopItemPanel AddBanner(UiRect column, ShopItem item)
    {
        var banner = column.AddImage(Skins.Card(Palette.Strawberry.Lighter(0.55f))).Named(item.Id).Sized(BannerSize.X, BannerSize.Y);
        banner.AsRow(spacing: 20f, padding: new Margins(24f, 16f, 24f, 30f));
        var stage = banner.AddBox("Picture").Sized(230f, 230f);
        stage.AddImage(Ornaments.Rays, Palette.Honey.WithAlpha(0.8f)).Stretched(-10f).Spinning(14f);
        var picture = stage.AddIcon(null, 210f).Over(Anchor.Center);
        var side = banner.AddColumn(spacing: 10f).Flex();
        var top = side.AddPricePanel("Title", Theme.HeadingSize - 6f);
        var rewards = AddRewardRow(side, 3, 52f);
        // Here they differ: the button joins the side column beside the picture, while the view
        // and the sold-out cover go on the whole banner.
        return FinishCell(banner, side, top, picture, rewards, item, 330f);
    }

    /// <summary>
    /// The number of chips is fixed here: two on a tile, three on a banner. An item that gives more
    /// kinds of reward needs a higher count and the room for it.
    /// </summary>
    private static BalancePanel AddRewardRow(Component parent, int cells, float height)
    {
        var row = parent.AddRow(spacing: 8f).Named("Rewards");
        var panels = Enumerable.Range(0, cells).Select(_ =>
        {
            var chip = row.AddChip(null, height);
            return chip.Rect.Object.Add(new BalanceItemPanel { iconImage = chip.Icon, amountText = chip.Amount });
        }).ToArray();
        return row.Object.Add(new BalancePanel { itemPanels = panels });
    }

    /// <param name="cell">Takes the view and the sold-out cover.</param>
    /// <param name="column">Takes the price button.</param>
    private static ShopItemPanel FinishCell(
        Component cell, Component column, PricePanel top, UiImage picture, BalancePanel rewards, ShopItem? item,
        float buttonWidth)
    {
        var button = column.AddButton("Buy", Theme.Positive).Sized(buttonWidth, 112f);
        var price = button.Face.AddPricePanel("Price", Theme.BodySize);
        price.resourceImage.Sized(60f, 60f);
        // Added after the button, so that the cover lies over everything else in the cell, the
        // price included.
        var badge = AddSoldOut(cell);
        // The item is null for a daily cell, so ShopItemPanel has to cope with having none yet.
        return cell.Object.Add(new ShopItemPanel
        {
            topPanel = top,
            mainIcon = picture,
            rewardsPanel = rewards,
            bottomPanel = price,
            button = button,
            soldOutBadge = badge,
            adsIcon = Icons.Advert,
            item = item,
        });
    }

    /// <summary>A dim cover with a stamp across the middle.</summary>
    private static SceneObject AddSoldOut(Component cell)
    {
        // Starts hidden. The stamp and its text are children of the cover, so showing or hiding
        // this one object handles all three.
        var cover = cell.AddImage(Skins.Rounded, Theme.Dimmer.WithAlpha(0.45f)).Named("SoldOut").Stretched(6f).Hidden();
        var stamp = cover.AddImage(Skins.Pill, Theme.Negative).Sized(250f, 78f).Over(Anchor.Center);
        stamp.Transform.LocalRotation = Rotations.Euler(0f, 0f, -12f);
        stamp.AddText("Shop/SoldOut", Theme.BodySize - 6f).Stretched(new Margins(14f, 4f));
        return cover.Object;
    }

    /// <summary>
    /// Carries the daily block's controls from AddDaily back up to AddTo. Its properties are
    /// nullable because the object exists, empty, before the pages are built.
    /// </summary>
    private sealed class RotationParts
    {
        public Label? Timer { get; set; }

        public BuyButton? Adverts { get; set; }

        public BuyButton? Emeralds { get; set; }
    }
}
