namespace Quorvane.Vellomar.Engine.Text;

/// <summary>A text to be fitted into some room, in canvas units.</summary>
internal readonly record struct TextRequest(string Text, float FontSize, Vector2 Room, bool Wraps);

/// <summary>How a block is painted. The alignment runs from 0 at the left to 1 at the right.</summary>
internal readonly record struct TextLook(Color Color, Color Outline, float Alignment);

/// <summary>A text broken into lines at the largest size that fits its room.</summary>
internal sealed class TextBlock
{
    /// <summary>From one line to the next, in font sizes.</summary>
    public const float LineHeight = 1.22f;

    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 6f;

    /// <summary>Rooms are rounded to whole units, which must not make a text that was measured to fit wrap.</summary>
    private const float Slack = 1f;

    private (TextLook Look, Sprite Sprite)? _painted;

    private TextBlock(TextRequest request)
    {
        Request = request;
        IsStruck = request.Text.Contains("<s>");
        var text = request.Text.Replace("<s>", "").Replace("</s>", "");
        IsRightToLeft = TextDirection.StartsRightToLeft(text);
        var room = request.Room + new Vector2(Slack);
        for (FontSize = request.FontSize; ; FontSize *= ShrinkStep)
        {
            Lines = Break(text, request.Wraps ? room.X / FontSize : float.PositiveInfinity);
            Size = new Vector2(Lines.Max(line => line.Width), Lines.Count * LineHeight) * FontSize;
            if (Vector2.LessThanOrEqualAll(Size, room) || FontSize <= SmallestSize)
            {
                break;
            }
        }
    }

    public TextRequest Request { get; }

    public List<ShapedLine> Lines { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool IsStruck { get; }

    private bool IsRightToLeft { get; }

    /// <summary>
    /// Counters keep coming back to the same texts, so recent blocks are kept, and with them their pictures.
    /// </summary>
    public static TextBlock For(TextRequest request) =>
        Application.State<RecentCache<TextRequest, TextBlock>>().GetOrAdd(request, static key => new TextBlock(key));

    public Sprite ToSprite(TextLook look)
    {
        if (_painted?.Look != look)
        {
            var sprites = Application.State<RecentCache<(TextBlock Block, TextLook Look), Sprite>>();
            _painted = (look, sprites.GetOrAdd((this, look), static key => TextPainter.ToSprite(key.Block, key.Look)));
        }

        return _painted.Value.Sprite;
    }

    private List<ShapedLine> Break(string text, float width)
    {
        var lines = new List<ShapedLine>();
        foreach (var paragraph in text.Split('\n'))
        {
            var words = float.IsInfinity(width) ? [paragraph] : paragraph.Split(' ');
            var line = ShapedLine.For(words[0], IsRightToLeft);
            foreach (var word in words.Skip(1))
            {
                var longer = ShapedLine.For($"{line.Text} {word}", IsRightToLeft);
                if (longer.Width > width)
                {
                    lines.Add(line);
                    longer = ShapedLine.For(word, IsRightToLeft);
                }

                line = longer;
            }

            lines.Add(line);
        }

        return lines;
    }
}
