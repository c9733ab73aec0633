using SkiaSharp;

namespace Quorvane.Vellomar.Offline;

/// <summary>
/// The plain parts of the sheets that the offline services show over the game, in the flat look of a store app
/// rather than the game's own.
/// </summary>
internal static class SheetParts
{
    public const int SortOrder = 70;

    public static readonly Color Ink = Color.Hex(0x202124);
    public static readonly Color FaintInk = Color.Hex(0x5F6368);
    public static readonly Color Action = Color.Hex(0x0B57D0);

    /// <summary>A white rounded area, to be tinted.</summary>
    public static Sprite Rounded { get; } = new("SheetRounded", new Vector2(96f), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(new SKRect(0f, 0f, 96f, 96f), 40f, 40f, paint);
    })
    {
        Border = new Vector4(44f),
    };

    /// <summary>A screen canvas above everything of the game's, kept across scenes until it is answered.</summary>
    public static UiRect AddScreen(string name)
    {
        var root = new SceneObject(name);
        var rect = root.Add<UiRect>();
        root.Add(new UiCanvas { sortOrder = SortOrder });
        Scene.Add(root);
        Scene.MakePersistent(root);
        return rect;
    }

    public static UiRect AddBox(UiRect parent, string name)
    {
        var rect = parent.Object.AddChild(name).Add<UiRect>();
        return rect;
    }

    public static UiRect Stretch(UiRect rect)
    {
        (rect.anchorMin, rect.anchorMax, rect.sizeDelta, rect.ignoresLayout) = (Vector2.Zero, Vector2.One, default, true);
        return rect;
    }

    public static T Lay<T>(UiRect rect, T layout, float spacing, Margins padding)
        where T : UiLayout
    {
        (layout.spacing, layout.padding) = (spacing, padding);
        rect.Object.Add(layout);
        return layout;
    }

    public static Label AddText(UiRect parent, string term, float size, Color color, bool wraps = false)
    {
        var rect = AddBox(parent, "Text");
        (rect.fitWidth, rect.fitHeight) = (!wraps, true);
        if (wraps)
        {
            (rect.anchorMin.X, rect.anchorMax.X) = (0f, 1f);
        }

        var label = rect.Object.Add(new Label { fontSize = size, color = color, wraps = wraps });
        rect.Object.Add(new LocalizedText(term));
        return label;
    }

    /// <summary>A flat button with a text, filled or only tinted.</summary>
    public static Button AddButton(UiRect parent, string name, string term, bool filled)
    {
        var rect = AddBox(parent, name);
        rect.sizeDelta = new Vector2(320f, 110f);
        var back = Stretch(AddBox(rect, "Back")).Object
            .Add(new UiImage { sprite = Rounded, color = filled ? Action : Action.WithAlpha(0.1f) });
        var label = AddText(rect, term, 42f, filled ? Color.White : Action);
        label.Rect.ignoresLayout = true;
        return rect.Object.Add(new Button { transition = PressTransition.ColorTint, targetImage = back });
    }
}
