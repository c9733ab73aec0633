namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Shrinks a pad into the ground once it has no more use, such as an obelisk's after the blast.</summary>
public sealed class FoldsAway : Component
{
    private const float Seconds = 0.35f;

    public required Func<bool> isShown;

    private bool _isFolding;

    protected override void OnUpdate()
    {
        if (_isFolding || isShown())
        {
            return;
        }

        _isFolding = true;
        Transform.TweenScale(0f, Seconds).WithEase(Ease.InBack).OnComplete(() => Object.SetActive(false));
    }
}
