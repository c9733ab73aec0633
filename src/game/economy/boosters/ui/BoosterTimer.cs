namespace Quorvane.Vellomar.Boosters.UI;

/// <summary>A booster's icon on the HUD, with a ring that runs down over the booster's time.</summary>
public sealed class BoosterTimer : Component
{
    public BoosterType type;

    /// <summary>Full when the booster starts, empty when it ends.</summary>
    public required UiImage imageTimer;

    private Routine? _countdown;

    public BoosterType Type => type;

    public void Show(float duration)
    {
        Object.SetActive(true);
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(0.4f);
        Transform.TweenScale(1f, 0.35f).WithEase(Ease.OutBack).InRealTime();

        // A booster started again counts down afresh; the old count would empty the ring as it ends.
        _countdown?.Stop();
        _countdown = StartRoutine(Countdown(duration));
    }

    public void Hide()
    {
        _countdown?.Stop();
        _countdown = null;
        Object.SetActive(false);
    }

    private IEnumerator<Wait> Countdown(float duration)
    {
        imageTimer.fillAmount = 1f;
        var counter = 0f;
        while (counter < duration)
        {
            imageTimer.fillAmount = 1f - MathF.Min(1f, counter / duration);
            counter += Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        imageTimer.fillAmount = 0f;
    }
}
