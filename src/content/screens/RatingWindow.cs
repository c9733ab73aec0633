using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The game's own star rating, and the thanks that follow any rating.</summary>
public static class RatingWindow
{
    private const int StarCount = 5;
    private const float StarSize = 132f;

    /// <summary>A star that is not lit: the same star, in grey.</summary>
    private static Sprite UnlitStar { get; } = new("StarUnlit", Icons.Star.Size, canvas =>
    {
        using var grey = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Greyscale) };
        canvas.SaveLayer(grey);
        Icons.Star.Paint(canvas);
        canvas.Restore();
    })
    {
        Border = Icons.Star.Border,
    };

    /// <summary>Luminance, a little lifted and faded, so that an unlit star reads as a slot to fill.</summary>
    private static readonly float[] Greyscale =
    [
        0.25f, 0.5f, 0.1f, 0f, 0.12f,
        0.25f, 0.5f, 0.1f, 0f, 0.1f,
        0.25f, 0.5f, 0.1f, 0f, 0.12f,
        0f, 0f, 0f, 0.75f, 0f,
    ];

    public static RateUsMenu AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "RateUsMenu", "RateUs/Title", Theme.Reward);
        frame.Body.AddShowcase(Icons.Heart, 220f);
        frame.Body.AddParagraph("RateUs/Message").alignment = Anchor.Center;
        var panel = frame.Body.AddImage(Skins.Well).Named("Stars").Wide().AsRow(spacing: 14f, padding: new Margins(24f, 22f));
        var stars = Enumerable.Range(0, StarCount).Select(i => AddStar(panel, i)).ToArray();
        var rate = frame.Body.AddButton("Rate", Theme.Positive, "RateUs/Rate");
        return frame.Finish(new RateUsMenu
        {
            starsPanel = panel.Object,
            stars = stars,
            rateButton = rate,
            litStar = Icons.Star,
            unlitStar = UnlitStar,
        });
    }

    /// <summary>The thanks after a rating: its texts are its own.</summary>
    public static Alert AddThanks(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "RateUsComplete", "RateUs/ThanksTitle", Theme.Reward);
        frame.Body.AddShowcase(Icons.Heart, 220f);
        var message = frame.Body.AddParagraph("RateUs/Thanks");
        message.alignment = Anchor.Center;
        var alert = new Alert { messageText = message, okButton = frame.Body.AddButton("Ok", Theme.Positive, "Menu/Great") };
        return frame.Finish(alert, alert.okButton);
    }

    private static Button AddStar(UiImage panel, int index)
    {
        var star = panel.AddImage(UnlitStar).Named($"Star{index + 1}").Sized(StarSize, StarSize);
        return star.Object.Add(new Button { transition = PressTransition.Shrink, targetImage = star });
    }
}
