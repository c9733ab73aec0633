using Quorvane.Vellomar.Audio;

namespace Quorvane.Vellomar.UI.WorldSpace;

/// <summary>
/// Lets the button on its object be pressed although it stands in the world. Its rectangle is the target.
/// </summary>
public sealed class WorldSpaceButton : Component
{
    private const float Reach = 100f;

    public Sound sound;

    private Button Button => Get<Button>();

    public ISubscription OnClickSubscribe(Action callback) => Button.Clicked.Subscribe(callback);

    public void SetButtonInteractable(bool interactable) => Button.Interactable = interactable;

    public bool Raycast(Ray ray) => Button.Rect.Raycast(ray, Reach);

    public void Press(TouchEvent touch)
    {
        Button.OnPress(touch);
        SoundManager.InstanceOrNull?.PlaySound(sound);
    }

    /// <summary>Clicks wherever the finger is lifted, because the camera may have moved since the press.</summary>
    public void Release(TouchEvent touch)
    {
        Button.OnRelease(touch);
        Button.OnTap(touch);
    }

    protected override void OnEnable() => WorldSpaceRaycaster.AddWorldSpaceButton(this);

    protected override void OnDisable() => WorldSpaceRaycaster.RemoveWorldSpaceButton(this);
}
