namespace Quorvane.Vellomar.UI.Popups;

/// <summary>A question with two buttons. Closing it any other way, or asking a newer one, answers no.</summary>
public class Confirmation : BaseWindow
{
    public required Label messageText;
    public required Button positiveButton;
    public required Button negativeButton;

    public Promise<bool> Promise { get; private set; } = new();

    protected override bool ShouldPause => true;

    public Task<bool> Confirm(string message, string positive, string negative)
    {
        messageText.Text = message;
        positiveButton.Object.FindInChildren<Label>()?.Text = positive;
        negativeButton.Object.FindInChildren<Label>()?.Text = negative;
        return Ask();
    }

    public override void Hide() => Hide(false);

    protected Task<bool> Ask()
    {
        var (replaced, promise) = (Promise, new Promise<bool>());
        Promise = promise;
        Show();
        replaced.TryResolve(false);
        return promise.Task;
    }

    protected virtual void Hide(bool result)
    {
        var answered = Promise;
        answered.TryResolve(result);

        // The caller has run by now, and may already have asked its next question.
        if (Promise == answered)
        {
            base.Hide();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(positiveButton.Clicked.Subscribe(() => Hide(true)));
        subscriptions.Add(negativeButton.Clicked.Subscribe(() => Hide(false)));
    }

    protected override void OnDestroy() => Promise.TryCancel();
}

/// <summary>The scene's general yes-or-no window.</summary>
public sealed class DefaultConfirmation : Confirmation
{
    public static DefaultConfirmation Instance => SceneSingleton<DefaultConfirmation>.Instance;
}
