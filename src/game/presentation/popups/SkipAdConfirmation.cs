namespace Quorvane.Vellomar.UI.Popups;

/// <summary>Asks whether to spend a ticket instead of watching an advert. The caller spends it.</summary>
public sealed class SkipAdConfirmation : Confirmation
{
    public required Label ticketText;

    public static SkipAdConfirmation Instance => SceneSingleton<SkipAdConfirmation>.Instance;

    public Task<bool> Confirm()
    {
        ticketText.Text = TICKETS.ToString();
        return Ask();
    }
}
