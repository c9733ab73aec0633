namespace Quorvane.Vellomar.UI;

/// <summary>A strip of tabs. Their toggle group turns the others off.</summary>
public sealed class TabController : Component
{
    public required Tab[] tabs;

    public Tab? Selected => Array.Find(tabs, tab => tab.toggle.IsOn);

    public ISubscription SubscribeOnSelected(Action<Tab> handler) =>
        new Subscriptions().Add(tabs.Select(tab => tab.SubscribeOnSelected(handler)));

    public ISubscription SubscribeOnSelected(Action<Tab, bool> handler) =>
        new Subscriptions().Add(tabs.Select(tab => tab.SubscribeOnSelected(handler)));

    public void Select(string tabName) => tabs.First(tab => tab.Name == tabName).toggle.IsOn = true;

    /// <summary>Selects the first tab, unless one is selected already.</summary>
    public void Select() => (Selected ?? tabs.First()).toggle.IsOn = true;
}
