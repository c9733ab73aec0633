using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Content.Comic;
using Quorvane.Vellomar.Tutorial;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The comic over a dark page: one framed panel at a time, its picture moving, its caption on a strip over it.
/// </summary>
public static class ComicScreen
{
    public static readonly Vector2 FrameSize = new(1000f, 1560f);
    public static readonly Vector2 ArtSize = new(940f, 1240f);

    private const float CaptionHeight = 250f;

    /// <summary>Cocoa, dotted like printed paper, darker towards the edges.</summary>
    private static readonly Sprite Page = new("ComicPage", new Vector2(1080f, 1920f), canvas =>
    {
        using var shade = SKShader.CreateRadialGradient(
            new SKPoint(540f, 960f), 1150f,
            [Palette.Cocoa.ToSkia(), Palette.Cocoa.Darker(0.45f).ToSkia()], SKShaderTileMode.Clamp);
        using var paper = new SKPaint { Shader = shade };
        canvas.DrawRect(0f, 0f, 1080f, 1920f, paper);
        using var dot = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(16) };
        for (var row = 0; row < 64; row++)
        {
            for (var column = 0; column < 37; column++)
            {
                var shift = row % 2 == 0 ? 0f : 15f;
                canvas.DrawCircle(column * 30f + shift, row * 30f, 6f, dot);
            }
        }
    });

    /// <summary>A thick ink border round a white mat.</summary>
    private static readonly Sprite Border = new("ComicBorder", new Vector2(160f), canvas =>
    {
        var box = SKRect.Create(160f, 160f);
        canvas.FillRounded(box, 34f, Theme.Ink);
        canvas.FillRounded(box.Shrunk(8f), 28f, Color.White);
    })
    { Border = new Vector4(60f) };

    private static UiRect Moving(UiRect slot, string bone) => slot.AddBox(bone).Stretched();

    /// <summary>The intro comic of the islands.</summary>
    public static ComicsUI AddTo(SceneObject root) => AddTo(root, IntroComic.Panels);

    public static ComicsUI AddTo(SceneObject root, IReadOnlyList<ComicPanel> panels)
    {
        var canvas = root.AddScreenCanvas("Comic", UiLayer.Dialogues);
        var view = canvas.AddImage(Page).Named("Comics").Stretched().Blocking().Hidden();
        view.preserveAspect = false;
        var items = panels.Select(panel => AddPanel(view.Rect, panel)).ToArray();
        return view.Object.Add(new ComicsUI { items = items });
    }

    /// <summary>
    /// What the motion moves lies inside a slot of its own size, so that it rests where the slot's layout puts it
    /// whenever the motion first looks at it.
    /// </summary>
    private static ComicsItem AddPanel(UiRect view, ComicPanel panel)
    {
        var holder = view.AddBox($"Panel{panel.Name}").Stretched();
        var frame = Moving(holder.AddBox("FrameSlot").Sized(FrameSize.X, FrameSize.Y), "Frame");
        frame.AddImage(Border).Named("Border").Stretched();
        var window = frame.AddBox("Window").Sized(ArtSize.X, ArtSize.Y).Over(Anchor.Bottom, 0f, 30f + ArtSize.Y / 2f);
        window.clips = true;
        var picture = window.AddBox("Art").Stretched();
        picture.AddImage(panel.Backdrop).Named("Backdrop").Stretched(-30f).preserveAspect = false;
        foreach (var layer in panel.Layers)
        {
            var slot = picture.AddBox($"{layer.Name}Slot").Sized(layer.Size.X, layer.Size.Y);
            var moving = Moving(slot.Over(Anchor.Center, layer.At.X, layer.At.Y), layer.Name);
            moving.AddImage(layer.Art, layer.Tint).Stretched();
        }

        var captionSlot = frame.AddBox("CaptionSlot").Sized(FrameSize.X - 60f, CaptionHeight);
        var caption = Moving(captionSlot.Over(Anchor.Top, 0f, -CaptionHeight / 2f - 22f), "Caption");
        caption.AddImage(Skins.Card(Palette.Cream)).Named("Card").Stretched()
            .AddParagraph(panel.Caption, Theme.HeadingSize - 4f).Stretched(new Margins(44f, 26f, 44f, 40f));

        var animator = holder.Object.Add(new Animator { layers = [[new AnimationState("Play", panel.Motion)]] });
        animator.EventRaised += _ => SoundManager.InstanceOrNull?.PlaySound(Sound.ComicPage);
        holder.Object.SetActive(false);
        return new ComicsItem { animator = animator, delayAfterAnimation = panel.Hold };
    }
}
