namespace Quorvane.Vellomar.UI;

/// <summary>Something on the screen that is shown and hidden. Its subscriptions end when it is disabled.</summary>
public abstract class BaseView : Component
{
    protected readonly Subscriptions subscriptions = new();
    protected Logger logger = Logger.Create<BaseView>();

    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);

    public virtual void SetActive(bool active) => Object.SetActive(active);

    protected override void OnCreate() => logger = Logger.Create(this);

    protected override void OnDisable() => subscriptions.UnsubscribeAll();
}
