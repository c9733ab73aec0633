/*
 * Wraps a button of the bottom bar with its lock and its two marks. Owners lock or unlock it, set
 * the marks and subscribe to clicks, while the component itself clears the new-message mark on a
 * click as long as it is enabled.
 */
namespace Quorvane.Vellomar.UI;

/// <summary>A button of the HUD's bottom bar, with a lock, a red dot and a new-message mark.</summary>
public sealed class BottomButton : Component
{
    public required Button button;
    public required SceneObject lockImage;
    public required SceneObject notification;
    /// <summary>
    /// May be unset; setting the mark then does nothing.
    /// </summary>
    public SceneObject? newMessage;

    private readonly Subscriptions _subscriptions = new();

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    public void SetNotification(bool shown) => notification.SetActive(shown);

    public void SetNewMessage(bool shown) => newMessage?.SetActive(shown);

    /// <summary>The subscription is the caller's.</summary>
    public ISubscription SubscribeOnClick(Action handler) => button.Clicked.Subscribe(handler);

    public ISubscription SubscribeOnClick(Func<Task> handler) => button.Clicked.Subscribe(handler);

    protected override void OnCreate() => SetLocked(false);

    protected override void OnEnable() => _subscriptions.Add(button.Clicked.Subscribe(() => SetNewMessage(false)));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    /// <summary>
    /// Unlocking clears both marks just as locking does, so set them after the lock state.
    /// </summary>
    private void SetLocked(bool locked)
    {
        button.Interactable = !locked;
        lockImage.SetActive(locked);
        notification.SetActive(false);
        SetNewMessage(false);
    }
}
