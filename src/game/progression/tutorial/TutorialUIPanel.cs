using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tutorial;

/// <summary>
/// The dialogue window: a speaker's picture and name over one phrase at a time, which a tap moves on. Dialogues
/// asked for while one is shown wait their turn, and each caller hears back once, when its own has been said.
/// </summary>
public sealed class TutorialUIPanel : BaseWindow
{
    public required UiImage iconImage;
    public required Label nameLocalize;
    public required Label messageLocalize;

    /// <summary>Covers the window: a tap anywhere moves the dialogue on.</summary>
    public required Button skipButton;

    /// <summary>Real seconds a phrase stands before a tap moves it on, so that it is not skipped unread.</summary>
    public float delaySkip = 0.5f;
    public Sound dialogueSound = Sound.Dialogue;
    public Sound closeSound = Sound.DialogueClose;

    private readonly Queue<(TutorialDialogue Dialogue, Action? Callback)> _waiting = new();
    private float _lastShowTime;
    private bool _nextMessage;
    private Routine? _phrases;
    private (TutorialDialogue Dialogue, Action? Callback)? _current;

    /// <summary>The phrase on the screen, as a term; none between dialogues.</summary>
    public string? CurrentPhrase { get; private set; }

    /// <summary>True while a dialogue is being said or waits to be.</summary>
    public bool IsBusy => _current != null || _waiting.Count > 0;

    /// <summary>
    /// Says the dialogue now, or after those already asked for. The callback runs once the last phrase has been
    /// dismissed; a dialogue asked for from it is said next, with the window still open.
    /// </summary>
    public void Show(TutorialDialogue dialogue, Action? completeCallback)
    {
        if (IsBusy)
        {
            _waiting.Enqueue((dialogue, completeCallback));
            return;
        }

        Begin(dialogue, completeCallback);
    }

    /// <summary>Ignored until the phrase has stood for <see cref="delaySkip"/> real seconds.</summary>
    public void SkipClicked()
    {
        if (Clock.RealTime - _lastShowTime >= delaySkip)
        {
            _nextMessage = true;
        }
    }

    /// <summary>
    /// Hidden from outside in the middle of a dialogue, the window still answers every caller, so that nothing
    /// waits for ever; a dialogue that an answer asks for keeps it open.
    /// </summary>
    public override void Hide()
    {
        if (_current != null)
        {
            DismissAll();
            if (IsBusy)
            {
                return;
            }
        }

        if (Object.IsActive && !IsClosing)
        {
            SoundManager.InstanceOrNull?.PlaySound(closeSound);
        }

        base.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(skipButton.Clicked.Subscribe(SkipClicked));
    }

    /// <summary>Gone with its scene: nobody is left to answer.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        (_current, CurrentPhrase) = (null, null);
        _waiting.Clear();
    }

    private void Begin(TutorialDialogue dialogue, Action? callback)
    {
        _phrases?.Stop();
        _current = (dialogue, callback);
        iconImage.sprite = dialogue.CharacterIcon;
        iconImage.Object.SetActive(dialogue.CharacterIcon != null);
        nameLocalize.SetLocalizedText(dialogue.CharacterName);
        base.Show();
        _phrases = StartRoutine(Say(dialogue, callback));
    }

    private IEnumerator<Wait> Say(TutorialDialogue dialogue, Action? callback)
    {
        var phrases = dialogue.Phrases;
        if (dialogue.OneRandomPhrase && phrases.Count > 0)
        {
            phrases = [phrases[Rng.Range(0, phrases.Count)]];
        }

        foreach (var phrase in phrases)
        {
            ShowPhrase(phrase);
            yield return Wait.Until(() => _nextMessage);
        }

        Finish(callback);
    }

    private void ShowPhrase(string phrase)
    {
        CurrentPhrase = phrase;
        messageLocalize.SetLocalizedText(phrase);
        _lastShowTime = Clock.RealTime;
        _nextMessage = false;
        SoundManager.InstanceOrNull?.PlaySound(dialogueSound);
    }

    /// <summary>The callback may ask for another dialogue, which then follows without the window closing.</summary>
    private void Finish(Action? callback)
    {
        (_current, CurrentPhrase) = (null, null);
        Answer(callback);
        if (_current == null && _waiting.TryDequeue(out var next))
        {
            Begin(next.Dialogue, next.Callback);
        }
        else if (_current == null)
        {
            Hide();
        }
    }

    private void DismissAll()
    {
        _phrases?.Stop();
        var callbacks = _waiting.Select(waiting => waiting.Callback).Prepend(_current?.Callback).ToList();
        _waiting.Clear();
        (_current, CurrentPhrase) = (null, null);
        callbacks.ForEach(Answer);
    }

    private void Answer(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            logger.Error(exception);
        }
    }
}
