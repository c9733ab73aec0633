/*
 * Assembles the card window from top to bottom: a popcorn balance, then a scrolling well with
 * three card groups. AddGroup makes each group's header, empty note and grid of card faces, and
 * the CardMenu receives them all, along with the dialog that CardDialogs supplies for the canvas.
 */
using Quorvane.Vellomar.Content.Cards;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The card window: the popcorn balance, then the cards found, those not yet found and those still locked, three to
/// a row. It shares its upgrade dialog with the building upgrade window.
/// </summary>
public static class CardWindow
{
    private const int Columns = 3;
    private const float WindowWidth = 960f;
    private const float ListHeight = 1240f;
    private const float CardGap = 24f;

    public static CardMenu AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "CardMenu", "Cards/Title", Palette.Blueberry, WindowWidth);
        var balance = frame.Body.AddChip(Icons.Of(ResourceType.CardPopcorn));
        var cell = balance.Rect.Object.Add(new BalanceItemPanel { iconImage = balance.Icon, amountText = balance.Amount });
        var list = frame.Body.AddImage(Skins.Well).Named("Groups").Wide();
        // Only the height is replaced, so the well keeps the width that Wide gave it and longer
        // content scrolls inside.
        list.Rect.sizeDelta = list.Rect.sizeDelta with { Y = ListHeight };
        var scroll = list.AddScrollList(spacing: 30f, padding: new Margins(12f, 24f)).Stretched(8f);
        // Every group gets a slot for each card in the catalogue, since all the cards could fall
        // into one group. Ten plans would make thirty faces.
        var count = CardCatalogue.Plans.Count;
        return WindowMix.Distant(frame.Finish(new CardMenu
        {
            balancePanel = balance.Rect.Object.Add(new BalancePanel { itemPanels = [cell] }),
            panels =
            [
                AddGroup(scroll.content, "Discovered", "Cards/Discovered", "Cards/NoneDiscovered", count),
                AddGroup(scroll.content, "Undiscovered", "Cards/Undiscovered", "Cards/NoneUndiscovered", count),
                AddGroup(scroll.content, "Locked", "Cards/Locked", "Cards/NoneLocked", count),
            ],
            upgradeConfirmation = CardDialogs.For(canvas),
        }));
    }

    /// <summary>
    /// The empty note is built alongside the slots and handed to the panel with them, so both exist
    /// whichever the group needs. ToArray creates the faces once, in grid order.
    /// </summary>
    private static CardGroupPanel AddGroup(UiRect list, string name, string term, string emptyTerm, int slots)
    {
        var group = list.AddColumn(spacing: 16f).Named(name).Wide();
        var header = group.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.75f)).Sized(560f, 80f);
        header.AddText(term, Theme.BodySize).Stretched(new Margins(24f, 6f));
        var empty = group.AddParagraph(emptyTerm, Theme.SmallSize);
        empty.alignment = Anchor.Center;
        var cellSize = CardFace.Size;
        var grid = group.AddBox("Slots").Wide().AsGrid(Columns, cellSize, CardGap);
        var views = Enumerable.Range(0, slots).Select(i => CardFace.Add(grid, $"Card{i + 1}")).ToArray();
        return group.Object.Add(new CardGroupPanel { cards = views, emptyNote = empty.Object });
    }
}
