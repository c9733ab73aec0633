using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.UI.Popups;

/// <summary>Asks whether to spend a ticket instead of watching an advert. The caller spends it.</summary>
public sealed class SkipAdConfirmation : Confirmation
{
    public required Label ticketText;

    public static SkipAdConfirmation Instance => SceneSingleton<SkipAdConfirmation>.Instance;

    public Task<bool> Confirm()
    {
        StateManager.TryGetResourceBalance(ResourceType.AdSkipTicket, out var tickets);
        ticketText.Text = tickets.ToString();
        return Ask();
    }
}
