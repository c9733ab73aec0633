using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The dialogue window: a speech card along the bottom of the screen with the speaker's portrait on its corner
/// and their name on a tag. A tap anywhere moves it on; it has no close button.
/// </summary>
public static class DialogueWindow
{
    private const float CardWidth = 1000f;
    private const float CardHeight = 380f;
    private const float PortraitSize = 300f;

    /// <summary>Above the bar where the bottom buttons sit while the HUD is shown.</summary>
    private const float CardLift = 150f;

    /// <summary>A round window onto the speaker, in a candy ring.</summary>
    private static readonly Sprite Frame = new("DialoguePortraitFrame", new Vector2(220f), canvas =>
    {
        var disc = new SKRect(4f, 4f, 216f, 216f);
        canvas.FillRounded(disc, 108f, Theme.Ink);
        canvas.FillRounded(disc.Shrunk(8f), 100f, Palette.Honey.Lighter(0.35f), Palette.Caramel);
        canvas.FillRounded(disc.Shrunk(22f), 86f, Palette.Sky.Lighter(0.5f), Palette.Sky);
        canvas.StrokeShape("M40 70A80 80 0 0 1 110 30", 7f, Color.White.WithAlpha(0.55f));
    });

    /// <summary>Darkens the lower screen behind the card, so that the phrase reads over any ground.</summary>
    private static readonly Sprite Shade = new("DialogueShade", new Vector2(16f, 256f), canvas =>
    {
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f),
            new SKPoint(0f, 256f),
            [SKColors.Black.WithAlpha(0), Theme.Dimmer.ToSkia()],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(0f, 0f, 16f, 256f, paint);
    });

    public static TutorialUIPanel AddTo(SceneObject root)
    {
        var canvas = root.AddScreenCanvas("Dialogues", UiLayer.Dialogues);
        var cover = canvas.AddBox("Dialogue").Stretched().Blocking().Hidden();
        var shade = cover.AddImage(Shade).Named("Shade").At(Anchor.Bottom).Wide();
        shade.Rect.sizeDelta = shade.Rect.sizeDelta with { Y = 900f };
        shade.preserveAspect = false;
        var skip = cover.AddTapArea("Skip");

        var card = cover.AddImage(Skins.Card(Palette.Cream)).Named("Card").Sized(CardWidth, CardHeight);
        card.At(Anchor.Bottom, 0f, CardLift);
        var portrait = card.AddImage(Frame).Named("Portrait").Sized(PortraitSize, PortraitSize);
        portrait.Over(Anchor.TopLeft, PortraitSize * 0.42f, PortraitSize * 0.12f);
        var icon = portrait.AddIcon(null, PortraitSize * 0.86f).Over(Anchor.Center, 0f, 6f);

        var tag = card.AddImage(Skins.Pill, Theme.Ink).Named("NameTag").Sized(440f, 100f);
        tag.At(Anchor.TopLeft, PortraitSize * 0.84f, 50f);
        var band = tag.AddImage(Skins.Glaze(Theme.Accent)).Stretched(6f);
        var name = band.AddText(size: Theme.HeadingSize - 4f).Stretched(new Margins(24f, 2f, 24f, 8f));

        var message = card.AddParagraph(size: Theme.BodySize + 4f)
            .Stretched(new Margins(64f, 96f, 96f, 56f));
        message.alignment = Anchor.TopLeft;

        var next = card.AddBox("Next").Sized(84f, 84f).Over(Anchor.BottomRight, -70f, 66f);
        var bob = next.AddBox("Bob").Sized(84f, 84f);
        bob.AddIcon(Icons.ArrowDown, 84f);
        bob.Transform.TweenLocalMove(new Vector3(0f, -16f, 0f), 0.42f).InRealTime()
            .Looping(Tween.Forever, LoopMode.BackAndForth).OwnedBy(bob.Object);

        return WindowFrame.Animate(
            new TutorialUIPanel
            {
                iconImage = icon,
                nameLocalize = name,
                messageLocalize = message,
                skipButton = skip,
            },
            cover,
            card);
    }
}
