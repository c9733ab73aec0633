namespace Quorvane.Vellomar.Vibrations;

/// <summary>
/// A short buzz under the finger when its button is pressed, or its toggle switched on. The feedback player on the
/// same object says what the buzz is; switching a toggle off gives none.
/// </summary>
public sealed class ButtonVibrations : Component
{
    private readonly Subscriptions _subscriptions = new();
    private FeedbackPlayer? _feedBack;
    private Toggle? _toggle;

    public void PlayFeedback() => _feedBack?.Play();

    public void PlayToggleFeedback()
    {
        if (_toggle is { IsOn: true })
        {
            PlayFeedback();
        }
    }

    protected override void OnEnable()
    {
        _feedBack = Find<FeedbackPlayer>();
        if (Find<Button>() is { } button)
        {
            _subscriptions.Add(button.Clicked.Subscribe(PlayFeedback));
        }
        else if (Find<Toggle>() is { } toggle)
        {
            _toggle = toggle;
            _subscriptions.Add(toggle.Changed.Subscribe(PlayToggleFeedback));
        }
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();
}
