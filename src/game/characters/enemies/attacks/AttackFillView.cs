namespace Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

/// <summary>The bar over an enemy that fills while it charges, so that its victim sees the blow coming.</summary>
public sealed class AttackFillView : Component
{
    public required UiImage line;

    public IEnumerator<Wait> Show(float time)
    {
        Object.SetActive(true);
        line.fillAmount = 0f;
        for (var elapsed = 0f; elapsed < time; elapsed += Clock.DeltaTime)
        {
            line.fillAmount = Math.Clamp(elapsed / time, 0f, 1f);
            yield return Wait.NextFrame;
        }

        Hide();
    }

    public void Hide() => Object.SetActive(false);
}
