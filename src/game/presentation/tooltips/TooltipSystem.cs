namespace Quorvane.Vellomar.UI;

/// <summary>Opens the scene's one tooltip, and closes it at the next touch anywhere.</summary>
public sealed class TooltipSystem : SceneSingleton<TooltipSystem>
{
    public required Tooltip tooltip;

    public new static TooltipSystem Instance => SceneSingleton<TooltipSystem>.Instance;

    public void Show(string textTerm, TooltipSide side, int widthPercent, UiRect target)
    {
        Object.SetActive(true);
        tooltip.Show(textTerm, side, widthPercent, target);
    }

    public void Hide()
    {
        tooltip.Hide();
        Object.SetActive(false);
    }

    /// <summary>A bubble opens on the release of its tap, so that tap's own touch has begun before it.</summary>
    protected override void OnUpdate()
    {
        if (Input.Touch == TouchPhase.Began && tooltip.Object.IsActive)
        {
            Hide();
        }
    }
}
