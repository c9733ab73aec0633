namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// Chained settings for the rectangle of any element: <c>row.AddIcon(coin, 80).At(Anchor.Left, 20)</c>.
/// </summary>
public static class Placing
{
    extension<T>(T element)
        where T : Component
    {
        public T Sized(float width, float height) => element.With(rect =>
        {
            (rect.anchorMin, rect.anchorMax) = (rect.pivot, rect.pivot);
            (rect.sizeDelta, rect.fitWidth, rect.fitHeight) = (new Vector2(width, height), false, false);
        });

        /// <summary>Pins a point of the element to the same point of its parent, outside any layout.</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f) => element.With(rect =>
        {
            (rect.anchorMin, rect.anchorMax, rect.pivot) = (anchor, anchor, anchor);
            rect.AnchoredPosition = new Vector2(x, y);
            rect.ignoresLayout = true;
        });

        /// <summary>Pins the element's middle to a point of its parent, as for a badge on a corner.</summary>
        public T Over(Vector2 anchor, float x = 0f, float y = 0f) =>
            element.At(anchor, x, y).With(rect => rect.pivot = Anchor.Center);

        /// <summary>Covers the parent but for the margins, outside any layout.</summary>
        public T Stretched(Margins margins = default) => element.At(Anchor.Center).With(rect =>
        {
            (rect.anchorMin, rect.anchorMax) = (Vector2.Zero, Vector2.One);
            (rect.sizeDelta, rect.fitWidth, rect.fitHeight) = (-margins.Total, false, false);
            rect.AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) * 0.5f;
        });

        /// <summary>As wide as the parent or its column.</summary>
        public T Wide() => element.With(rect =>
            (rect.anchorMin.X, rect.anchorMax.X, rect.sizeDelta.X, rect.fitWidth) = (0f, 1f, 0f, false));

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public T Flex(float share = 1f) => element.With(rect => rect.flex = share);

        /// <summary>Tests and the bot find elements by name.</summary>
        public T Named(string name) => element.With(rect => rect.Object.Name = name);

        public T Hidden() => element.With(rect => rect.Object.SetActive(false));

        /// <summary>Lays the children out side by side. Where the element has no size yet, it fits them.</summary>
        public T AsRow(float spacing = Theme.Gap, Margins padding = default, Vector2? alignment = null) =>
            element.LaidOutBy(new RowLayout(), spacing, padding, alignment);

        /// <summary>Lays the children out from the top down. Where the element has no size yet, it fits them.</summary>
        public T AsColumn(float spacing = Theme.Gap, Margins padding = default, Vector2? alignment = null) =>
            element.LaidOutBy(new ColumnLayout(), spacing, padding, alignment);

        public T AsGrid(int columns, Vector2 cellSize, float spacing = Theme.Gap, Margins padding = default) =>
            element.LaidOutBy(new GridLayout { columns = columns, cellSize = cellSize }, spacing, padding, Anchor.Top);

        public T Spinning(float degreesPerSecond) =>
            element.With(rect => rect.Object.Add(new Spinner { degreesPerSecond = degreesPerSecond }));

        /// <summary>Keeps touches from reaching what lies behind.</summary>
        public T Blocking() => element.With(rect => rect.blocksTouches = true);

        private T LaidOutBy(UiLayout layout, float spacing, Margins padding, Vector2? alignment) => element.With(rect =>
        {
            (layout.spacing, layout.padding, layout.alignment) = (spacing, padding, alignment ?? Anchor.Center);
            rect.Object.Add(layout);
            rect.fitWidth = rect.sizeDelta.X == 0f && rect.anchorMin.X == rect.anchorMax.X;
            rect.fitHeight = rect.sizeDelta.Y == 0f && rect.anchorMin.Y == rect.anchorMax.Y;
        });

        private T With(Action<UiRect> change)
        {
            change(element.Get<UiRect>());
            return element;
        }
    }
}
