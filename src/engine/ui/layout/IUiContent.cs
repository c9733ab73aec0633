namespace Quorvane.Vellomar.Engine.UI;

/// <summary>Something that a rectangle can fit itself to. Widths are settled first, because text wraps.</summary>
public interface IUiContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
