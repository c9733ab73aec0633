namespace Quorvane.Vellomar.UI.Popups;

/// <summary>A toast. It is not a window, and it does not time out while the game is paused.</summary>
public sealed class EventNotification : BaseView
{
    private const float ShrinkSeconds = 0.1f;

    public required UiImage iconImage;
    public required LocalizedText messageText;
    public required ScaleShaker shaker;

    /// <summary>Game seconds before it shrinks away.</summary>
    public float timeout = 3f;

    public static EventNotification Instance => SceneSingleton<EventNotification>.Instance;

    /// <summary>A parameter with an empty value keeps the value it had.</summary>
    public void Show(Sprite? icon, string messageTerm, params ReadOnlySpan<(string Name, string? Value)> parameters)
    {
        StopAllRoutines();
        iconImage.sprite = icon;
        messageText.Term = messageTerm;
        foreach (var (name, value) in parameters)
        {
            if (!string.IsNullOrEmpty(value))
            {
                messageText.SetParameter(name, value);
            }
        }

        Transform.LocalScale = Vector3.One;
        Show();
        shaker.Play();
        StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(timeout);
        for (var left = ShrinkSeconds; left > 0f; left -= Clock.DeltaTime)
        {
            Transform.LocalScale = new Vector3(left / ShrinkSeconds);
            yield return Wait.NextFrame;
        }

        Hide();
    }
}
