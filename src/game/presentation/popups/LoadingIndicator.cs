namespace Quorvane.Vellomar.UI;

/// <summary>Covers the screen while work runs. Shows and hides are counted, so overlapping work shares it.</summary>
public sealed class LoadingIndicator : BaseWindow
{
    private int _count;

    public static LoadingIndicator Instance => SceneSingleton<LoadingIndicator>.Instance;

    protected override bool ShouldPause => true;

    public override void Show()
    {
        if (++_count == 1)
        {
            base.Show();
        }
    }

    public override void Hide()
    {
        if (--_count == 0)
        {
            base.Hide();
        }
    }
}
