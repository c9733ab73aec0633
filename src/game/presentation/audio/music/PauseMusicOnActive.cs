namespace Quorvane.Vellomar.Audio;

/// <summary>Pauses the music when it is enabled and lets it play on when it is disabled.</summary>
public sealed class PauseMusicOnActive : Component
{
    protected override void OnEnable() => EventBus.Dispatch(new ChangeMusicActivity(true));

    protected override void OnDisable() => EventBus.Dispatch(new ChangeMusicActivity(false));
}
