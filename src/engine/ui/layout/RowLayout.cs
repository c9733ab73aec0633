/*
 * Settles widths before heights, because squeezed text may wrap onto more lines. ShareOut writes
 * the widths to a list that the height measurement and the arranging then read by item index, so
 * each calls it first. Spare room goes to flexible items, and a shortage is taken from those that
 * fit their content.
 */
namespace Quorvane.Vellomar.Engine.UI;

/// <summary>Children side by side. When room is short, those that fit their content give way.</summary>
public sealed class RowLayout : UiLayout
{
    private readonly List<float> _widths = [];

    protected override float ContentWidth(List<UiRect> items)
    {
        var width = Gaps(items.Count);
        foreach (var item in items)
        {
            width += item.WidthIn(0f);
        }

        return width;
    }

    protected override float ContentHeight(List<UiRect> items, float width)
    {
        ShareOut(items, width);
        var height = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            height = MathF.Max(height, items[i].HeightIn(0f, _widths[i]));
        }

        return height;
    }

    protected override void Arrange(List<UiRect> items, UiBox box)
    {
        var x = box.Min.X + (box.Size.X - ShareOut(items, box.Size.X)) * alignment.X;
        for (var i = 0; i < items.Count; i++)
        {
            // Given the real height here, stretched items fill the row; measuring passes zero, so
            // they add only their size delta.
            var height = items[i].HeightIn(box.Size.Y, _widths[i]);
            var y = box.Min.Y + (box.Size.Y - height) * alignment.Y;
            items[i].PlaceAt(new Vector2(x, y), new Vector2(_widths[i], height));
            x += _widths[i] + spacing;
        }
    }

    /// <summary>Settles each item's width, and returns how much of the room they use.</summary>
    private float ShareOut(List<UiRect> items, float room)
    {
        _widths.Clear();
        var spare = room - Gaps(items.Count);
        var yielding = 0f;
        foreach (var item in items)
        {
            // A flexible item starts from nothing, so its width is purely its share.
            var width = item.flex > 0f ? 0f : item.WidthIn(0f);
            _widths.Add(width);
            spare -= width;
            yielding += item.fitWidth ? width : 0f;
        }

        var share = FlexShare(items, spare);
        // Short by 30 with 120 yielding, the factor is 1 - 30 / 120 = 0.75. It stops at zero,
        // after which the row overflows.
        var squeeze = spare < 0f && yielding > 0f ? MathF.Max(0f, 1f + spare / yielding) : 1f;
        var used = Gaps(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            // Squeeze and share never act together: one needs negative spare room, the other
            // positive.
            _widths[i] = _widths[i] * (items[i].fitWidth ? squeeze : 1f) + items[i].flex * share;
            used += _widths[i];
        }

        return used;
    }
}
