/*
 * Builds the elements of a sheet as children of a given parent and sets their size and layout. Box
 * creates the bare rect, and the image, text and button makers add their parts to one. The sizing
 * and layout extensions change the rect they are given and return it, so that calls can be
 * chained. Their order matters: Column and Row look at the size and anchors to decide what should
 * fit its contents, so Size or Wide comes before them.
 */
namespace Quorvane.Vellomar.Offline;

/// <summary>The few ways in which the stores' sheets put elements together.</summary>
internal static class SheetKit
{
    public static UiRect Box(Component parent, string name) => Box(parent.Object, name);

    public static UiRect Box(SceneObject parent, string name) => parent.AddChild(name).Add<UiRect>();

    public static UiRect Image(Component parent, Sprite sprite, Color? tint = null)
    {
        var rect = Box(parent, sprite.Name);
        rect.Object.Add(new UiImage { sprite = sprite, color = tint ?? Color.White });
        return rect;
    }

    /// <summary>A line of text that fits its words; a term is translated, anything else shown as it stands.</summary>
    public static UiRect Text(Component parent, string term, float size, Color color, Vector2? alignment = null)
    {
        var rect = Box(parent, "Text");
        (rect.fitWidth, rect.fitHeight) = (true, true);
        rect.Object.Add(new Label { fontSize = size, color = color, alignment = alignment ?? Anchor.Center });
        // Looked up once, when the text is made. Plain text gets no LocalizedText, so its reading
        // direction is set here by hand.
        if (Localization.HasTerm(term))
        {
            rect.Object.Add(new LocalizedText(term));
        }
        else
        {
            var label = rect.Get<Label>();
            label.Text = term;
            label.IsMirrored = Localization.IsRightToLeft;
        }

        return rect;
    }

    /// <summary>
    /// A glazed button as wide as the sheet, with an outlined word on it; on a pale button the word is dark.
    /// </summary>
    public static Button Button(Component parent, string name, Color color, string term, float height, bool pale = false)
    {
        var rect = Box(parent, name).Wide();
        rect.sizeDelta.Y = height;
        var image = rect.Object.Add(new UiImage { sprite = SheetArt.Button(color) });
        // The 14 equals the lip that SheetArt paints below the button's face, so the word is
        // centred on the face and not on the whole picture.
        var face = Box(rect, "Face").Stretch(new Margins(0f, 0f, 0f, 14f));
        face.Object.Add(pale
            ? new Label { fontSize = height * 0.36f, color = SheetArt.Ink }
            : new Label { fontSize = height * 0.36f, outline = SheetArt.Ink });
        // There is no fallback to plain text here as there is in Text, so the button needs a real
        // term.
        face.Object.Add(new LocalizedText(term));
        return rect.Object.Add(new Button { transition = PressTransition.Sink, sinkDepth = 10f, face = face, targetImage = image });
    }

    public static UiRect Size(this UiRect rect, float width, float height)
    {
        rect.sizeDelta = new Vector2(width, height);
        (rect.fitWidth, rect.fitHeight) = (false, false);
        return rect;
    }

    public static UiRect Stretch(this UiRect rect, Margins margins = default)
    {
        (rect.anchorMin, rect.anchorMax, rect.ignoresLayout) = (Vector2.Zero, Vector2.One, true);
        (rect.sizeDelta, rect.fitWidth, rect.fitHeight) = (-margins.Total, false, false);
        // Uneven margins move the centre by half their difference: 14 at the bottom alone takes 14
        // off the height and shifts the rect by 7.
        rect.AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) * 0.5f;
        return rect;
    }

    /// <summary>As wide as its column.</summary>
    public static UiRect Wide(this UiRect rect)
    {
        (rect.anchorMin.X, rect.anchorMax.X, rect.sizeDelta.X, rect.fitWidth) = (0f, 1f, 0f, false);
        // A height set earlier by Size is kept, while a height of zero means that the rect fits
        // its contents.
        rect.fitHeight = rect.sizeDelta.Y == 0f;
        return rect;
    }

    public static UiRect Column(this UiRect rect, float spacing, Margins padding = default, Vector2? alignment = null) =>
        rect.Laid(new ColumnLayout(), spacing, padding, alignment);

    /// <summary>Side by side, from the right in a language read from the right: call it once the row is full.</summary>
    public static UiRect Row(this UiRect rect, float spacing, Margins padding = default) =>
        rect.Laid(new RowLayout(), spacing, padding, Anchor.Center);

    /// <summary>
    /// Row does not reorder anything itself; this does. It reverses the children present at the
    /// time, so those added later are missed and a second call undoes the first.
    /// </summary>
    public static void ReadInLanguageOrder(this UiRect row)
    {
        if (!Localization.IsRightToLeft)
        {
            return;
        }

        // Copied first, because SetSiblingIndex changes the order while the loop runs. A, B, C
        // becomes C, A, B, then C, B, A.
        var children = row.Object.Children.ToList();
        for (var i = 0; i < children.Count; i++)
        {
            children[children.Count - 1 - i].SetSiblingIndex(i);
        }
    }

    private static UiRect Laid(this UiRect rect, UiLayout layout, float spacing, Margins padding, Vector2? alignment)
    {
        (layout.spacing, layout.padding, layout.alignment) = (spacing, padding, alignment ?? Anchor.Center);
        rect.Object.Add(layout);
        rect.fitHeight = rect.sizeDelta.Y == 0f;
        // A Wide rect also has a zero X, but its anchors differ (0 and 1), so it keeps its
        // parent's width instead of shrinking to its contents.
        rect.fitWidth = rect.sizeDelta.X == 0f && rect.anchorMin.X == rect.anchorMax.X;
        return rect;
    }
}
