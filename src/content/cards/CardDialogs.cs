/*
 * Builds the upgrade dialog and its follow-up note once for each screen and returns the same
 * dialog on later calls. For uses the scene's objects as its memory: it looks for the named canvas
 * beside the menus and builds only when no dialog is found there. The dialog holds a reference to
 * the note, so callers need only the dialog. Both are laid out here, while their changing texts
 * are left to the components that receive the labels.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Cards;

/// <summary>
/// The card upgrade dialog and the note that follows each upgrade. They lie on a canvas of their own above the
/// windows, since both the card window and the building upgrade window open them; the first to ask builds them.
/// </summary>
public static class CardDialogs
{
    /// <summary>
    /// Used both to create the canvas and to find it again; if the two names differed, each call
    /// would build another pair.
    /// </summary>
    private const string CanvasName = "CardDialogs";
    private const float ValueWidth = 210f;

    /// <summary>The dialog of the screen that holds <paramref name="menus"/>, built on the first call.</summary>
    public static CardMenuUpgradeConfirmation For(UiRect menus)
    {
        var root = menus.Object.Parent ?? throw new InvalidOperationException("The menus' canvas has no screen.");
        // A missing canvas or a canvas without the dialog both give null, fail the pattern and
        // fall through to building.
        if (root.FindChild(CanvasName)?.FindInChildren<CardMenuUpgradeConfirmation>() is { } built)
        {
            return built;
        }

        var canvas = root.AddScreenCanvas(CanvasName, UiLayer.Dialogues);
        // Made first because the dialog needs it, which leaves it beneath the dialog until the
        // reordering below moves it to the last sibling index.
        var notification = AddNotification(canvas);
        var confirmation = AddConfirmation(canvas, notification);

        // The note opens over the dialog.
        notification.Object.SetSiblingIndex(canvas.Object.Children.Count - 1);
        return confirmation;
    }

    private static CardMenuUpgradeConfirmation AddConfirmation(UiRect canvas, CardMenuUpgradeNotification note)
    {
        var frame = new WindowFrame(canvas, "CardUpgrade", "", Palette.Blueberry);
        var top = frame.Body.AddRow(spacing: 28f).Wide();
        var card = CardFace.Add(top, "Card");
        var side = top.AddColumn(spacing: 14f).Flex();
        var attribute = side.AddParagraph(size: Theme.HeadingSize);
        attribute.alignment = Anchor.Center;
        var values = side.AddImage(Skins.Well).Wide().AsRow(spacing: 8f, padding: new Margins(12f, 18f));
        // Both values have the same fixed width, so the arrow between them stays in place however
        // long the numbers are.
        var from = values.AddText(size: Theme.TitleSize).Sized(ValueWidth, 90f);
        var arrow = values.AddIcon(Icons.ArrowRight, 70f);
        var to = values.AddText(size: Theme.TitleSize).Sized(ValueWidth, 90f);
        to.color = Palette.Apple.Lighter(0.25f);
        var description = side.AddParagraph(size: Theme.SmallSize + 2f);
        description.alignment = Anchor.Center;

        var costs = frame.Body.AddRow(spacing: 40f).Named("Costs");
        var copies = costs.AddPricePanel("Copies");
        // The two prices use the same kind of panel and differ in their pictures, which are set
        // once here: copies of the card, and popcorn.
        copies.resourceImage.sprite = Icons.Cards;
        var popcorn = costs.AddPricePanel("Popcorn");
        popcorn.resourceImage.sprite = Icons.Of(ResourceType.CardPopcorn);
        var upgrade = frame.Body.AddButton("Upgrade", Theme.Positive, "Cards/Upgrade", Icons.Upgrade);
        upgrade.Sized(460f, Theme.ButtonSize.Y);
        // AddButton has already given the button a click sound, so this changes that component and
        // does not add a second one.
        upgrade.Get<SoundOnClick>().sound = Sound.ButtonBuy;
        return frame.Finish(new CardMenuUpgradeConfirmation
        {
            windowTitleText = frame.Title,
            cardView = card,
            upgradeText = attribute,
            upgradeFromText = from,
            upgradeArrow = arrow.Object,
            upgradeToText = to,
            cardDescriptionText = description,
            upgradeButton = upgrade,
            cardPricePanel = copies,
            popcornPricePanel = popcorn,
            upgradeNotification = note,
        });
    }

    private static CardMenuUpgradeNotification AddNotification(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "CardUpgraded", "Cards/Upgraded", Theme.Reward, 760f);
        // Taken from the card's own height plus 40, which leaves 20 above and below the centred
        // card if its size changes.
        var stage = frame.Body.AddBox("Stage").Sized(420f, CardFace.Size.Y + 40f);
        stage.AddImage(Ornaments.Rays, Palette.Honey).Stretched(-60f).Spinning(18f);
        var card = CardFace.Add(stage, "Card").At(Anchor.Center);
        var title = frame.Body.AddParagraph(size: Theme.HeadingSize);
        title.alignment = Anchor.Center;
        var income = frame.Body.AddText(size: Theme.TitleSize + 20f);
        income.color = Palette.Apple.Lighter(0.25f);
        var notification = new CardMenuUpgradeNotification { cardView = card, titleText = title, incomeText = income };
        // The button is added after the texts, so it comes last in the body. It is passed to
        // Finish with the note, whereas the upgrade dialog keeps its button to itself.
        return frame.Finish(notification, frame.Body.AddButton("Ok", Theme.Positive, "Menu/Great"));
    }
}
