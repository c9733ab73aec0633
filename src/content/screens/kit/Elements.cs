namespace Quorvane.Vellomar.Content.Screens;

/// <summary>Canvases, and the pictures and texts that can be added to any element. Texts are given as terms.</summary>
public static class Elements
{
    /// <summary>Canvas units to a world unit, at which a world canvas looks as large as the screen's.</summary>
    private const float UnitsPerMetre = 100f;

    /// <summary>A loose element, for a template.</summary>
    public static UiRect Loose(string name) => new SceneObject(name).Add<UiRect>();

    public static UiRect AddScreenCanvas(this SceneObject parent, string name, UiLayer layer) =>
        parent.AddCanvas(name, new UiCanvas { sortOrder = (int)layer });

    /// <summary>A canvas that floats in the world and faces the camera, and fades where the HUD lies over it.</summary>
    public static UiRect AddBillboard(this SceneObject parent, string name, Vector3 localPosition)
    {
        var canvas = parent.AddWorldCanvas(name, CanvasSpace.Billboard, localPosition);
        canvas.Object.Add<BillboardClearance>();
        return canvas;
    }

    /// <summary>A canvas that lies flat, as on a pad.</summary>
    public static UiRect AddFloorCanvas(this SceneObject parent, string name, Vector3 localPosition)
    {
        var rect = parent.AddWorldCanvas(name, CanvasSpace.World, localPosition);
        rect.Transform.LocalRotation = Rotations.Euler(90f, 0f, 0f);
        return rect;
    }

    extension(Component parent)
    {
        /// <summary>An empty element, to hold others.</summary>
        public UiRect AddBox(string name) => parent.Object.AddChild(name).Add<UiRect>();

        public UiRect AddRow(float spacing = Theme.Gap) => parent.AddBox("Row").AsRow(spacing);

        public UiRect AddColumn(float spacing = Theme.Gap) => parent.AddBox("Column").AsColumn(spacing);

        /// <summary>An image with no size yet: give it one, stretch it, or let it fit a layout.</summary>
        public UiImage AddImage(Sprite? sprite, Color? tint = null) =>
            parent.AddBox(sprite?.Name ?? "Image").Object
                .Add(new UiImage { sprite = sprite, color = tint ?? Color.White });

        public UiImage AddIcon(Sprite? sprite, float size) => parent.AddImage(sprite).Sized(size, size);

        /// <summary>One line of white outlined text. Without a term, code sets the text.</summary>
        public Label AddText(string term = "", float size = Theme.BodySize) =>
            parent.AddLabel(term, new Label { fontSize = size, outline = Theme.Ink });

        /// <summary>Dark running text for a pale panel, as wide as its parent and as tall as it needs.</summary>
        public Label AddParagraph(string term = "", float size = Theme.BodySize) =>
            parent.AddLabel(term, new Label { fontSize = size, color = Theme.Ink, wraps = true }).Wide();

        private Label AddLabel(string term, Label label)
        {
            var rect = parent.AddBox("Text");
            rect.fitWidth = rect.fitHeight = true;
            rect.Object.Add(label);
            rect.Object.Add(new LocalizedText(term));
            return label;
        }
    }

    private static UiRect AddWorldCanvas(this SceneObject parent, string name, CanvasSpace space, Vector3 localPosition)
    {
        var rect = parent.AddCanvas(name, new UiCanvas { space = space });
        rect.Transform.LocalPosition = localPosition;
        rect.Transform.LocalScale = new Vector3(1f / UnitsPerMetre);
        return rect;
    }

    private static UiRect AddCanvas(this SceneObject parent, string name, UiCanvas canvas)
    {
        var rect = parent.AddChild(name).Add<UiRect>();
        rect.Object.Add(canvas);
        return rect;
    }
}
