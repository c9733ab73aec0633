namespace Prototype;

/// <summary>A line that fills over a given time and then hides; an animation or a binding starts it.</summary>
public sealed class AttackLine : Component
{
    public required UiImage line;

    public IEnumerator<Wait> Show(float time)
    {
        Object.SetActive(true);
        line.fillAmount = 0f;
        var elapsed = 0f;
        while (elapsed < time)
        {
            line.fillAmount = Math.Clamp(elapsed / time, 0f, 1f);
            elapsed += Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        Object.SetActive(false);
    }
}
