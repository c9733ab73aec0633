namespace Quorvane.Vellomar.Engine.UI;

/// <summary>
/// Text in a rectangle; it shrinks until it fits. Between &lt;s&gt; and &lt;/s&gt; it is struck through.
/// </summary>
public sealed class Label : UiGraphic, IUiContent
{
    /// <summary>The largest size of the letters, in canvas units.</summary>
    public float fontSize = 44f;

    /// <summary>A point of <see cref="Anchor"/>.</summary>
    public Vector2 alignment = Anchor.Center;
    public bool wraps;

    /// <summary>An outline with a drop below it, as thick as suits the size; none while clear.</summary>
    public Color outline = Color.Clear;

    private TextBlock? _natural;
    private TextBlock? _wrapped;
    private TextBlock? _fitted;

    public string Text { get; set; } = "";

    /// <summary>Swaps left and right alignment, for a language that is read from the right.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>The size at which the letters are drawn after shrinking.</summary>
    public float FittedFontSize => Lay(ref _fitted, Rect.Size).FontSize;

    public float MeasureWidth() => Lay(ref _natural, new Vector2(float.PositiveInfinity)).Size.X;

    public float MeasureHeight(float width) =>
        Lay(ref _wrapped, new Vector2(wraps ? width : float.PositiveInfinity, float.PositiveInfinity)).Size.Y;

    internal override void Draw(UiDrawList list, UiBox box)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var block = Lay(ref _fitted, box.Size);
        var side = IsMirrored ? alignment with { X = 1f - alignment.X } : alignment;
        var sprite = block.ToSprite(new TextLook(color.WithAlpha(1f), outline, side.X));
        var center = box.Center + (box.Size - block.Size) * (side - Anchor.Center);
        list.Add(new UiPicture(sprite, sprite.Size), UiBox.Around(center, sprite.Size), Color.White.WithAlpha(color.A));
    }

    private TextBlock Lay(ref TextBlock? kept, Vector2 room)
    {
        var request = new TextRequest(Text, fontSize, Vector2.Round(room), wraps);
        return kept?.Request == request ? kept : kept = TextBlock.For(request);
    }
}
