using Quorvane.Vellomar.Tutorial;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The tutorial's mask: four dark panels that take every touch around a hole, and a ring that beats round the
/// hole so that the eye finds it.
/// </summary>
public static class TutorialMaskScreen
{
    private const float RingBeat = 0.55f;

    /// <summary>Darker than a window's dimmer: here only the hole is meant to be seen.</summary>
    private static readonly Color Shade = Theme.Dimmer.WithAlpha(0.8f);

    /// <summary>A stretchable outline with a soft glow inside it.</summary>
    private static readonly Sprite Ring = new("MaskRing", new Vector2(160f), canvas =>
    {
        var box = SKRect.Create(160f, 160f).Shrunk(6f);
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.Honey.WithAlpha(0.5f).ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 16f,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f),
        };
        canvas.DrawRoundRect(box.Shrunk(8f), 46f, 46f, glow);
        using var line = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.Honey.Lighter(0.3f).ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 9f,
        };
        canvas.DrawRoundRect(box, 54f, 54f, line);
    })
    { Border = new Vector4(70f) };

    public static TutorialMask AddTo(SceneObject root)
    {
        var canvas = root.AddScreenCanvas("TutorialMask", UiLayer.Mask);
        var mask = canvas.AddBox("Mask").Stretched();
        UiRect Panel(string name) =>
            mask.AddImage(UiImage.Solid, Shade).Named(name).Sized(1f, 1f).Blocking().Rect;

        var (top, bottom, left, right) = (Panel("Top"), Panel("Bottom"), Panel("Left"), Panel("Right"));

        // The ring lies over the panels' edges, so that it reads on the dark.
        var hole = mask.AddBox("Hole").Sized(1f, 1f);
        var beat = hole.AddBox("Beat").Stretched();
        beat.AddImage(Ring).Stretched(-12f).preserveAspect = false;
        beat.Transform.TweenScale(1.06f, RingBeat).InRealTime()
            .Looping(Tween.Forever, LoopMode.BackAndForth).OwnedBy(beat.Object);

        return mask.Object.Add(new TutorialMask
        {
            canvas = canvas,
            center = hole,
            top = top,
            bottom = bottom,
            left = left,
            right = right,
        });
    }
}
