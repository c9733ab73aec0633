namespace Quorvane.Vellomar.UI;

/// <summary>Switches the whole HUD on and off: for camera previews, tutorial steps and the map's welcome.</summary>
public sealed class GUIManager : SceneSingleton<GUIManager>
{
    /// <summary>The HUD's canvas. Switching it off stops its drawing and touches, not its objects.</summary>
    public UiCanvas? hud;

    /// <summary>Made fully clear while the HUD is off.</summary>
    public UiGroup? joystick;
    public Label? pointsText;

    private Tween? _delayedSwitch;

    public new static GUIManager Instance => SceneSingleton<GUIManager>.Instance;

    public bool IsActiveHUD => hud is { Enabled: true };

    public void SetHUDActive(bool state)
    {
        hud?.Enabled = state;
        joystick?.alpha = state ? 1f : 0f;
        pointsText?.Enabled = state;
    }

    /// <summary>After game seconds; at once for none.</summary>
    public void SetHUDActiveWithDelay(bool state, float delay)
    {
        _delayedSwitch?.Kill();
        if (delay <= 0f)
        {
            SetHUDActive(state);
            return;
        }

        _delayedSwitch = Tween.DelayedCall(delay, () => SetHUDActive(state)).OwnedBy(Object);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetHUDActive(true);
    }
}
