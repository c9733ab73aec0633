namespace Quorvane.Vellomar.UI;

/// <summary>One toggle of a tab strip, with the page and the mark that show while it is on.</summary>
public sealed class Tab : Component
{
    public required Toggle toggle;
    public SceneObject? contentPanel;
    public UiImage? activeImage;

    /// <summary>Hears only of the tab turning on.</summary>
    public ISubscription SubscribeOnSelected(Action<Tab> handler) => SubscribeOnSelected((tab, isOn) =>
    {
        if (isOn)
        {
            handler(tab);
        }
    });

    public ISubscription SubscribeOnSelected(Action<Tab, bool> handler) =>
        toggle.Changed.Subscribe(isOn => handler(this, isOn));

    public T? GetContent<T>()
        where T : class => contentPanel?.Find<T>();

    protected override void OnEnable()
    {
        toggle.Changed.AddListener(ApplyLook);
        ApplyLook(toggle.IsOn);
    }

    protected override void OnDisable() => toggle.Changed.RemoveListener(ApplyLook);

    private void ApplyLook(bool isOn)
    {
        if (toggle.transition == PressTransition.ColorTint)
        {
            toggle.targetImage?.color = isOn ? toggle.pressedColor : toggle.normalColor;
        }

        contentPanel?.SetActive(isOn);
        activeImage?.Object.SetActive(isOn);
    }
}
