/*
 * Stacks items downwards: arranging totals their heights with flex counted as zero, then gives the
 * spare height to flexible items or, if there are none, shifts the stack by the alignment.
 */
namespace Quorvane.Vellomar.Engine.UI;

/// <summary>Children from the top down. None is made wider than the column for the sake of its content.</summary>
public sealed class ColumnLayout : UiLayout
{
    protected override float ContentWidth(List<UiRect> items)
    {
        var width = 0f;
        foreach (var item in items)
        {
            // With zero room, an item stretched between its anchors counts only its size delta.
            width = MathF.Max(width, item.WidthIn(0f));
        }

        return width;
    }

    protected override float ContentHeight(List<UiRect> items, float width)
    {
        var height = Gaps(items.Count);
        foreach (var item in items)
        {
            height += SizeOf(item, width, flexShare: 0f).Y;
        }

        return height;
    }

    protected override void Arrange(List<UiRect> items, UiBox box)
    {
        var spare = box.Size.Y - ContentHeight(items, box.Size.X);
        var share = FlexShare(items, spare);
        // The spare height is negative when the items are too tall: centred, an excess of 100
        // sticks out 50 at either end.
        var y = box.Max.Y - (share > 0f ? 0f : spare * (1f - alignment.Y));
        foreach (var item in items)
        {
            var size = SizeOf(item, box.Size.X, share);
            y -= size.Y;
            item.PlaceAt(new Vector2(box.Min.X + (box.Size.X - size.X) * alignment.X, y), size);
            y -= spacing;
        }
    }

    private static Vector2 SizeOf(UiRect item, float room, float flexShare)
    {
        // Width is settled first, since the height of wrapped text depends on it.
        var width = item.fitWidth ? MathF.Min(item.WidthIn(room), room) : item.WidthIn(room);
        return new Vector2(width, item.flex > 0f ? item.flex * flexShare : item.HeightIn(0f, width));
    }
}
