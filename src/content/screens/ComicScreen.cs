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

    /// <summary>Cocoa, dotted like printed paper.</summary>
    private static readonly Sprite Page = new("ComicPage", new Vector2(120f), canvas =>
    {
        canvas.Clear(Palette.Cocoa.Darker(0.35f).ToSkia());
        using var dot = new SKPaint { IsAntialias = true, Color = Palette.Cocoa.Lighter(0.08f).ToSkia() };
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                var shift = row % 2 == 0 ? 0f : 15f;
                canvas.DrawCircle(column * 30f + shift + 7f, row * 30f + 7f, 5f, dot);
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

    /// <summary>The intro comic of the islands.</summary>
    public static ComicsUI AddTo(SceneObject root) => AddTo(root, IntroComic.Panels);

    public static ComicsUI AddTo(SceneObject root, IReadOnlyList<ComicPanel> panels)
    {
        var canvas = root.AddScreenCanvas("Comic", UiLayer.Dialogues);
        var view = canvas.AddImage(Page).Named("Comics").Stretched().Blocking().Hidden();
        var items = panels.Select(panel => AddPanel(view.Rect, panel)).ToArray();
        return view.Object.Add(new ComicsUI { items = items });
    }

    private static ComicsItem AddPanel(UiRect view, ComicPanel panel)
    {
        var holder = view.AddBox(panel.Name).Stretched();
        var frame = holder.AddImage(Border).Named("Frame").Sized(FrameSize.X, FrameSize.Y);
        var art = frame.AddBox("Window").Sized(ArtSize.X, ArtSize.Y).At(Anchor.Bottom, 0f, 30f);
        art.clips = true;
        var picture = art.AddBox("Art").Stretched();
        picture.AddImage(panel.Backdrop).Named("Backdrop").Stretched(-30f);
        foreach (var layer in panel.Layers)
        {
            var holderOfLayer = picture.AddBox(layer.Name).Sized(layer.Size.X, layer.Size.Y);
            holderOfLayer.Over(Anchor.Center, layer.At.X, layer.At.Y);
            holderOfLayer.AddImage(layer.Art, layer.Tint).Stretched();
        }

        var caption = frame.AddImage(Skins.Card(Palette.Cream)).Named("Caption").Sized(FrameSize.X - 60f, CaptionHeight);
        caption.Over(Anchor.Top, 0f, -CaptionHeight / 2f - 22f);
        caption.AddParagraph(panel.Caption, Theme.HeadingSize - 4f).Stretched(new Margins(44f, 26f, 44f, 40f));

        var animator = holder.Object.Add(new Animator { layers = [[new AnimationState("Play", panel.Motion)]] });
        holder.Object.SetActive(false);
        return new ComicsItem { animator = animator, delayAfterAnimation = panel.Hold };
    }
}
