namespace Quorvane.Vellomar.UI;

/// <summary>The guide's hand. Its picture pops in on real time, so that it shows over paused windows.</summary>
public class CursorPointer : Component
{
    private const float PopSeconds = 0.2f;

    /// <summary>Its own canvas, whose sorting can be raised above the element it points at.</summary>
    public required UiCanvas canvas;
    public required UiRect rectTransform;
    public required UiImage cursorImage;

    /// <summary>Where the cursor goes back to when an element it was put under is destroyed.</summary>
    public SceneObject? home;

    public UiRect UiRect => rectTransform;

    public virtual void Show()
    {
        Object.SetActive(true);
        var picture = cursorImage.Object;
        if (!picture.IsActiveSelf)
        {
            picture.Transform.LocalScale = Vector3.Zero;
            picture.Transform.TweenScale(1f, PopSeconds).InRealTime().OwnedBy(picture);
        }

        picture.SetActive(true);
    }

    public virtual void Hide()
    {
        Object.SetActive(false);
        cursorImage.Object.SetActive(false);
    }

    public void SetPosition(Vector2 position) => rectTransform.AnchoredPosition = position;

    public void SetWorldPosition(Vector3 position) => Transform.Position = position;

    public void SetRotation(Quaternion rotation) => Transform.LocalRotation = rotation;

    public void OverrideSorting(bool state) => canvas.overrideSorting = state;

    /// <summary>Put under an element that is now destroyed, the cursor leaves it rather than go with it.</summary>
    protected override void OnDisable()
    {
        if (home is { IsDestroyed: false } && Object.Parent != home && HasDestroyedParent())
        {
            Object.SetParent(home, keepWorldPose: false);
            Hide();
        }
    }

    private bool HasDestroyedParent()
    {
        for (var parent = Object.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.IsDestroyed)
            {
                return true;
            }
        }

        return false;
    }
}
