namespace Quorvane.Vellomar.Engine.UI;

/// <summary>Something drawn in the <see cref="UiRect"/> of its object, behind the object's children.</summary>
public abstract class UiGraphic : Component
{
    public Color color = Color.White;

    public UiRect Rect => Get<UiRect>();

    internal abstract void Draw(UiDrawList list, UiBox box);
}
