using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tutorial;

/// <summary>
/// A map's opening comic: its panels play one after another on game time, and the view hides after the last.
/// The map's start-up waits while it is shown. There is no skip.
/// </summary>
public class ComicsUI : BaseView
{
    /// <summary>In playing order.</summary>
    public ComicsItem[] items = [];

    /// <summary>The panel on the screen; none between panels.</summary>
    public ComicsItem? Current { get; private set; }

    public override void Show()
    {
        foreach (var item in items)
        {
            item.animator.Object.SetActive(false);
        }

        base.Show();
        StartRoutine(ShowRoutine());
    }

    public IEnumerator<Wait> ShowRoutine()
    {
        foreach (var item in items)
        {
            Current = item;
            item.animator.Object.SetActive(true);
            yield return Wait.Seconds(item.animator.CurrentState().Clip.Length + item.delayAfterAnimation);
            item.animator.Object.SetActive(false);
        }

        Current = null;
        Hide();
    }
}
