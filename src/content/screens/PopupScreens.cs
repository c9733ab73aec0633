/*
 * Builds the shared popups once under the given root, on separate canvases for toasts, the busy
 * sign, popups and alerts. The windows made here follow one pattern: a WindowFrame gives the body,
 * the parts are added to it, and Finish receives the component that holds them. The busy sign and
 * the toast have no frame and are put together by hand. Nothing is returned, so callers don't get
 * hold of a popup through this class.
 */
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The popups that every map has.</summary>
public static class PopupScreens
{
    private const float AnswerWidth = 360f;

    public static void AddTo(SceneObject root)
    {
        AddToast(root.AddScreenCanvas("Toasts", UiLayer.Toasts));
        AddBusyIndicator(root.AddScreenCanvas("Busy", UiLayer.Busy));
        var popups = root.AddScreenCanvas("Popups", UiLayer.Popups);
        AddNewItem(popups);
        AddConfirmation(popups);
        AddTicketQuestion(popups);
        PackOpeningWindow.AddTo(popups);
        RewardWindow.AddTo(popups);
        RewardPreviewWindow.AddTo(popups);
        ShopPopups.AddTo(popups);
        AddAlert(root.AddScreenCanvas("Alerts", UiLayer.Alerts));
    }

    private static void AddAlert(UiRect canvas)
    {
        // Parts stand in the body in the order they are created. The button is made inside the
        // initialiser, after both paragraphs, and so comes last.
        var frame = new WindowFrame(canvas, "Alert", "Menu/Notice");
        var message = frame.Body.AddParagraph();
        var details = frame.Body.AddParagraph(size: Theme.SmallSize);
        details.color = Theme.FaintInk;
        frame.Finish(new DefaultAlert
        {
            messageText = message,
            detailsText = details,
            okButton = frame.Body.AddButton("Ok", Theme.Positive, "Menu/Ok"),
        });
    }

    private static void AddConfirmation(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "Confirmation", "Menu/Question");
        var message = frame.Body.AddParagraph();
        // The initialiser below also sets the layout: No is created before Yes and takes the first
        // place in the row.
        var answers = frame.Body.AddRow();
        frame.Finish(new DefaultConfirmation
        {
            messageText = message,
            negativeButton = AddAnswer(answers, "No", Theme.Neutral, "Menu/No"),
            positiveButton = AddAnswer(answers, "Yes", Theme.Positive, "Menu/Yes"),
        });
    }

    private static void AddTicketQuestion(UiRect canvas)
    {
        // One icon serves the picture, the balance chip and the Yes button, so that all three show
        // the same ticket.
        var ticket = Icons.Of(ResourceType.AdSkipTicket);
        var frame = new WindowFrame(canvas, "TicketQuestion", "SkipAd/Title", Theme.Neutral);
        var stage = frame.Body.AddShowcase(ticket, 260f);
        // The chip hangs on the picture's lower edge, and only its amount goes to the popup, as
        // the number of tickets.
        var balance = stage.AddChip(ticket);
        balance.Rect.Over(Anchor.Bottom);
        var message = frame.Body.AddParagraph("SkipAd/Message");
        var answers = frame.Body.AddRow();
        // No doesn't mean cancel here: it is the answer for watching the advert, while Yes uses a
        // ticket.
        frame.Finish(new SkipAdConfirmation
        {
            messageText = message,
            ticketText = balance.Amount,
            negativeButton = AddAnswer(answers, "No", Theme.Neutral, "SkipAd/Watch", Icons.Advert),
            positiveButton = AddAnswer(answers, "Yes", Theme.Positive, "SkipAd/Use", ticket),
        });
    }

    /// <summary>
    /// The fixed width keeps both answers equal however long their words are; a pair takes 720 and
    /// the row's spacing.
    /// </summary>
    private static Button AddAnswer(UiRect row, string name, Color color, string term, Sprite? icon = null) =>
        row.AddButton(name, color, term, icon).Sized(AnswerWidth, Theme.ButtonSize.Y);

    private static void AddNewItem(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "NewItem", "", Theme.Reward);
        var icon = frame.Body.AddShowcase(null, 320f);
        var name = frame.Body.AddText(size: Theme.TitleSize);
        // The popup gets this well as well as the paragraph inside it: hiding the well takes the
        // text with it, while clearing the text alone would leave an empty panel.
        var back = frame.Body.AddImage(Skins.Well).Wide().AsColumn(padding: 36f);
        var popup = new NewItemPopup
        {
            popupTitleText = frame.Title,
            iconImage = icon,
            nameText = name,
            descriptionBack = back.Object,
            descriptionText = back.AddParagraph(),
        };
        // The button goes to Finish instead of into a field of the popup, and is created last so
        // that it stands under the description.
        frame.Finish(popup, frame.Body.AddButton("Ok", Theme.Positive, "Menu/Great"));
    }

    private static void AddBusyIndicator(UiRect canvas)
    {
        // There is no button, so the player can't close it; the code that shows it has to hide it
        // again.
        var cover = WindowFrame.AddDimmed(canvas, "BusyIndicator");
        var middle = cover.AddColumn();
        middle.AddIcon(Ornaments.Peppermint, 220f).Spinning(240f);
        middle.AddText("Menu/PleaseWait", Theme.HeadingSize);
        WindowFrame.Animate(new LoadingIndicator(), cover, middle);
    }

    private static void AddToast(UiRect canvas)
    {
        var card = canvas.AddImage(Skins.Card(Palette.Cream)).Named("Toast").Sized(860f, 180f).Hidden();
        // Below the missions button, whose mission it often names.
        card.Over(Anchor.Top, y: -600f).AsRow(spacing: 20f, padding: new Margins(32f, 16f, 40f, 26f));
        // The icon is created before the message and so stands to its left. The popup keeps the
        // paragraph's LocalizedText, not its label, so AddParagraph must go on adding that
        // component even when it is given no term.
        card.Object.Add(new EventNotification
        {
            iconImage = card.AddIcon(null, 124f),
            messageText = card.AddParagraph().Sized(0f, 130f).Flex().Get<LocalizedText>(),
            shaker = card.Object.Add(new ScaleShaker { realTime = true }),
        });
    }
}
