using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Characters.UI;

/// <summary>
/// The player's level and the stars toward the next one. It catches up a moment after each gain, in real time, so
/// that the stars can land first; spending stars never moves it. A level-up then opens the level-up window.
/// </summary>
public sealed class PlayerLevelBar : Component
{
    public required Slider starsSlider;
    public required Label starsText;
    public required Label levelText;

    /// <summary>Real seconds before the bar shows a change.</summary>
    public float updateDelay = 0.8f;

    /// <summary>Hidden while a level-up is being shown.</summary>
    public Transform[] objectsForHide = [];

    private readonly Subscriptions _subscriptions = new();
    private Routine? _updateRoutine;
    private bool _isLevelChange;

    protected override void OnEnable()
    {
        _subscriptions
            .Add(EventBus.Subscribe<ResourceChanged>(OnResourceChanged))
            .Add(EventBus.Subscribe<PlayerLevelChanged>(OnLevelChanged));
        StartUpdate(0f);
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    private void OnResourceChanged(ResourceChanged change)
    {
        if (change.resource.ResourceType == ResourceType.Star && change.difference >= 0 && !_isLevelChange)
        {
            StartUpdate(updateDelay);
        }
    }

    private void OnLevelChanged()
    {
        _isLevelChange = true;
        SetHidden(true);
        StartUpdate(updateDelay);
    }

    private void StartUpdate(float delay)
    {
        _updateRoutine?.Stop();
        _updateRoutine = StartRoutine(UpdateLater(delay));
    }

    private IEnumerator<Wait> UpdateLater(float delay)
    {
        yield return Wait.While(() => PlayerBehavior.Instance == null);
        yield return Wait.RealSeconds(delay);
        var level = PlayerBehavior.PlayerLevel;
        var balance = PlayerLevel.GetStarBalance();
        var required = level.GetStarRequired();
        levelText.Text = level.Level.ToString(System.Globalization.CultureInfo.CurrentCulture);
        starsSlider.Value = (float)balance / required;
        starsText.Text = $"{balance}/{required}";
        if (!_isLevelChange)
        {
            yield break;
        }

        yield return Wait.RealSeconds(0.3f);
        UIController.InstanceOrNull?.ShowLevelUpPopup();
        yield return Wait.RealSeconds(0.2f);
        SetHidden(false);
        _isLevelChange = false;
    }

    private void SetHidden(bool hidden)
    {
        foreach (var item in objectsForHide)
        {
            item.Object.SetActive(!hidden);
        }
    }
}
