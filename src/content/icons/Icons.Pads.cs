using static Quorvane.Vellomar.Content.Cutout;

namespace Quorvane.Vellomar.Content;

// The rings that lie on pads. The fill is an image filled radially over the track, so it grows clockwise.
public static partial class Icons
{
    public static Sprite PadTrack { get; } =
        Sticker.Of(s => s.Flat(Circle(50, 50, 44).Edge(11), Color.White.WithAlpha(0.55f)));

    public static Sprite PadFill { get; } = Sticker.Of(s => s.Solid(Circle(50, 50, 44).Edge(9), Palette.Honey, 2f));

    /// <summary>The dashed rim of a pad that is not a purchase: where to stand.</summary>
    public static Sprite PadRim { get; } = Sticker.Of(s => s.Flat(Dashes(), Color.White.WithAlpha(0.9f)));

    private static Cutout Dashes()
    {
        var dash = Slab(43, 2, 14, 9, 4.5f);
        var rim = dash;
        for (var i = 1; i < 12; i++)
        {
            rim += dash.Turned(i * 30f);
        }

        return rim;
    }
}
