namespace Quorvane.Vellomar.Characters.Emotions;

/// <summary>The icon picture over a character's head. It hides itself a while after it is shown.</summary>
public sealed class EmoteUI : Component
{
    public required UiImage emoteImage;

    /// <summary>How long the icon stays, in game seconds.</summary>
    public float duration = 2f;

    /// <summary>Each call hides the icon after its own delay, so the earliest pending one wins.</summary>
    public void Show(Sprite? sprite)
    {
        emoteImage.sprite = sprite;
        Object.SetActive(true);
        StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(duration);
        Object.SetActive(false);
    }
}
