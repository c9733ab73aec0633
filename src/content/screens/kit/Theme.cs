namespace Quorvane.Vellomar.Content.Screens;

/// <summary>What the colours and sizes of the screens mean. Sizes are canvas units.</summary>
public static class Theme
{
    public const float TitleSize = 66f;
    public const float HeadingSize = 56f;
    public const float BodySize = 46f;
    public const float SmallSize = 34f;

    public const float Gap = 32f;
    public const float WindowWidth = 900f;

    public static readonly Vector2 ButtonSize = new(380f, 136f);

    /// <summary>Going ahead, buying, collecting.</summary>
    public static readonly Color Positive = Palette.Apple;

    /// <summary>The other choice, and adverts.</summary>
    public static readonly Color Neutral = Color.Hex(0x45AEF0);
    public static readonly Color Negative = Palette.Cherry;
    public static readonly Color Reward = Color.Hex(0xFFB01F);
    public static readonly Color Accent = Color.Hex(0xFF6A9E);

    /// <summary>Outlines, and running text on a pale panel.</summary>
    public static readonly Color Ink = Palette.Cocoa;
    public static readonly Color FaintInk = Color.Hex(0xA47E5F);

    /// <summary>The hollow of a list, a bar or a field on a pale panel.</summary>
    public static readonly Color Hollow = Color.Hex(0xF3DDB6);
    public static readonly Color Dimmer = Color.Hex(0x2B1230).WithAlpha(0.68f);
}
