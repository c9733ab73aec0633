/*
 * Works from the item count and the fixed cell size alone, so the items' own sizes and flex have
 * no effect.
 */
namespace Quorvane.Vellomar.Engine.UI;

/// <summary>Equal cells in reading order. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout : UiLayout
{
    public required int columns;
    public required Vector2 cellSize;

    protected override float ContentWidth(List<UiRect> items) => Span(Math.Min(columns, items.Count), cellSize.X);

    /// <summary>
    /// Rounds up to whole rows: 7 items in 3 columns give (7 + 2) / 3 = 3. The column count must
    /// not be zero.
    /// </summary>
    protected override float ContentHeight(List<UiRect> items, float width) =>
        Span((items.Count + columns - 1) / columns, cellSize.Y);

    protected override void Arrange(List<UiRect> items, UiBox box)
    {
        var top = box.Max.Y - (box.Size.Y - ContentHeight(items, box.Size.X)) * (1f - alignment.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // With those 7 items, row 2 holds min(3, 7 - 6) = 1 cell and is aligned by that width.
            var rowWidth = Span(Math.Min(columns, items.Count - row * columns), cellSize.X);
            var x = box.Min.X + (box.Size.X - rowWidth) * alignment.X + column * (cellSize.X + spacing);
            items[i].PlaceAt(new Vector2(x, top - Span(row + 1, cellSize.Y)), cellSize);
        }
    }

    private float Span(int cells, float cellLength) => cells * cellLength + Gaps(cells);
}
