/*
 * Polls the play time on each update but redraws the label only when more than a second has passed
 * since the last draw, whose time Show keeps in _lastTime.
 */
using Quorvane.Vellomar.User;

namespace Prototype;

/// <summary>The play time, and a button that saves the game at once.</summary>
public sealed class TimerPanel : Component
{
    public required Button button;
    public required Label text;

    private float _lastTime;

    protected override void OnCreate() => button.Clicked.Subscribe(StateManager.Save);

    protected override void OnStart() => Show(GameProgressLogger.Instance.PlayTime);

    protected override void OnUpdate()
    {
        var time = GameProgressLogger.Instance.PlayTime;
        // Drawn at 10.5, the label waits for an update past 11.5.
        if (time > _lastTime + 1f)
        {
            Show(time);
        }
    }

    private void Show(float time)
    {
        _lastTime = time;
        text.SetNonLocalizedText(TimeSpan.FromSeconds(time).ToTimerString());
    }
}
