namespace Quorvane.Vellomar.Engine.UI;

/// <summary>Places the active children of its object, in their order.</summary>
public abstract class UiLayout : Component, IUiContent
{
    public float spacing;
    public Margins padding;

    /// <summary>Where the children gather when they leave room: a point of <see cref="Anchor"/>.</summary>
    public Vector2 alignment = Anchor.Center;

    private readonly List<UiRect> _items = [];

    /// <summary>The children's rectangles, in order, searched again only once the tree's shape changes.</summary>
    private readonly List<UiRect> _childRects = [];
    private int _childRectsVersion = -1;

    public float MeasureWidth() => ContentWidth(CollectItems()) + padding.Total.X;

    public float MeasureHeight(float width) => ContentHeight(CollectItems(), width - padding.Total.X) + padding.Total.Y;

    internal void Arrange(UiBox box) => Arrange(CollectItems(), box.Inset(padding));

    protected abstract float ContentWidth(List<UiRect> items);

    protected abstract float ContentHeight(List<UiRect> items, float width);

    protected abstract void Arrange(List<UiRect> items, UiBox box);

    protected float Gaps(int count) => spacing * Math.Max(0, count - 1);

    /// <summary>The room that each unit of flex gets.</summary>
    protected static float FlexShare(List<UiRect> items, float spare)
    {
        var total = 0f;
        foreach (var item in items)
        {
            total += item.flex;
        }

        return total > 0f ? MathF.Max(0f, spare) / total : 0f;
    }

    private List<UiRect> CollectItems()
    {
        if (_childRectsVersion != SceneObject.ShapeVersion)
        {
            _childRectsVersion = SceneObject.ShapeVersion;
            _childRects.Clear();
            for (var i = 0; i < Object.Children.Count; i++)
            {
                if (Object.Children[i].Find<UiRect>() is { } rect)
                {
                    _childRects.Add(rect);
                }
            }
        }

        _items.Clear();
        foreach (var rect in _childRects)
        {
            if (rect.TakesPartInLayout)
            {
                _items.Add(rect);
            }
        }

        return _items;
    }
}
