using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// Shows a card pack until the player taps it, then plays its opening and hides by itself when the animation
/// reaches <see cref="EndState"/>. One opening a show: further taps do nothing.
/// </summary>
public sealed class RewardPackPopup : BaseWindow
{
    /// <summary>The animator's trigger that starts the opening.</summary>
    public const string StartClick = "StartClick";

    /// <summary>The state the opening ends in.</summary>
    public const string EndState = "EndReward";

    /// <summary>The state of a closed pack, which every show starts from.</summary>
    public const string IdleState = "Idle";

    public required PackSprites[] packSprites;
    public required UiImage back;
    public required UiImage front;
    public required UiImage cover;

    /// <summary>The torn-off strip, which shows the cover too.</summary>
    public required UiImage cover2;
    public required UiImage seal;
    public required Button rewardButton;

    /// <summary>Where set, shows the pack's name.</summary>
    public Label? titleText;

    /// <summary>Plays on real time, since the game may be paused under the window.</summary>
    public required Animator animatorPack;

    private Routine? _rewardRoutine;
    private Promise<bool>? _rewardPromise;

    public static RewardPackPopup Instance =>
        SceneSingleton<RewardPackPopup>.InstanceOrNull
        ?? throw new InvalidOperationException("The map has no pack opening window.");

    /// <summary>Whether an opening has started in this show.</summary>
    public bool IsOpening => _rewardRoutine != null;

    /// <summary>Fails, before anything is shown or granted, unless the pack has exactly one artwork row.</summary>
    public void CheckCanOpen(RewardType type) => SpritesOf(type);

    public Task<bool> Show(RewardType reward)
    {
        var sprites = SpritesOf(reward);
        var promise = new Promise<bool>();
        (_rewardPromise, var replaced) = (promise, _rewardPromise);
        replaced?.TryResolve(true);
        back.sprite = sprites.back;
        front.sprite = sprites.front;
        cover.sprite = cover2.sprite = sprites.cover;
        seal.sprite = sprites.seal;
        titleText?.SetLocalizedText(RewardsManager.GetRewardData(reward).rewardName.Term ?? "");
        _rewardRoutine?.Stop();
        _rewardRoutine = null;
        Show();
        animatorPack.Play(IdleState);
        return promise.Task;
    }

    public override void Hide()
    {
        _rewardPromise?.TryResolve(true);
        base.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(rewardButton.Clicked.Subscribe(OnRewardClick));
    }

    /// <summary>Nobody can tap a pack that has gone with its scene, so its caller is let go.</summary>
    protected override void OnDestroy() => _rewardPromise?.TryCancel();

    private void OnRewardClick()
    {
        if (_rewardRoutine == null && !IsClosing)
        {
            _rewardRoutine = StartRoutine(RewardRoutine());
        }
    }

    private IEnumerator<Wait> RewardRoutine()
    {
        animatorPack.SetTrigger(StartClick);
        yield return Wait.Until(() => animatorPack.IsIn(EndState));
        Hide();
    }

    private PackSprites SpritesOf(RewardType type)
    {
        var rows = packSprites.Where(row => row.reward == type).ToArray();
        return rows.Length == 1
            ? rows[0]
            : throw new InvalidOperationException($"The pack window has {rows.Length} artworks for {type}, not one.");
    }
}
