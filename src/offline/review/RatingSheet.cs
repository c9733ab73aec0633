/*
 * Builds and runs a modal sheet in which tapping a star only lights stars and unlocks "submit".
 * Show creates the screen, adds the component and calls Build, which lays out the card and wires
 * the buttons. Both answer buttons lead to Close, which destroys the sheet and completes Closed,
 * the task that the offline stores await before they report the review as finished.
 */
using SkiaSharp;

namespace Quorvane.Vellomar.Offline;

/// <summary>
/// The offline stores' review sheet: five stars, "not now" and "submit", at the bottom of the screen over the
/// game. It sends nothing; like a real store it never tells the game what was chosen, only that it closed.
/// </summary>
public sealed class RatingSheet : Component
{
    public const string ObjectName = "ReviewSheet";

    private const int StarCount = 5;
    private const float StarSize = 112f;

    /// <summary>
    /// Both Close and OnDestroy complete this, in either order, so they use TrySetResult, which
    /// ignores a second completion where SetResult would throw.
    /// </summary>
    private readonly TaskCompletionSource _closed = new();
    private readonly List<UiImage> _stars = [];
    private Button? _submit;

    /// <summary>
    /// The two star sprites are static, so they are created once and shared by the sheets that
    /// follow.
    /// </summary>
    private static Sprite LitStar { get; } = Star("SheetStarLit", SKColor.Parse("#FBBC04"));

    private static Sprite DarkStar { get; } = Star("SheetStar", SKColor.Parse("#DADCE0"));

    /// <summary>Ends when the player has closed the sheet, either way.</summary>
    public Task Closed => _closed.Task;

    /// <param name="storeTerm">The term of the store's name, which heads the sheet.</param>
    public static RatingSheet Show(string storeTerm)
    {
        var screen = SheetParts.AddScreen(ObjectName);
        var sheet = screen.Object.Add(new RatingSheet());
        sheet.Build(screen, storeTerm);
        return sheet;
    }

    /// <summary>Taps "not now", or the first star and "submit".</summary>
    public Button NotNowButton { get; private set; } = null!;

    /// <summary>
    /// Covers a sheet that is destroyed without an answer; otherwise whoever awaits Closed would
    /// wait forever.
    /// </summary>
    protected override void OnDestroy() => _closed.TrySetResult();

    private void Build(UiRect screen, string storeTerm)
    {
        SheetParts.Stretch(screen);
        var dimmer = SheetParts.Stretch(SheetParts.AddBox(screen, "Dimmer"));
        dimmer.blocksTouches = true;
        dimmer.Object.Add(new UiImage { sprite = UiImage.Solid, color = Color.Black.WithAlpha(0.45f) });

        // The card stands 36 above the bottom edge and is 960 wide. Its height is given as 0
        // because fitHeight takes it from the contents.
        var card = SheetParts.AddBox(screen, "Card");
        (card.anchorMin, card.anchorMax, card.pivot) = (Anchor.Bottom, Anchor.Bottom, Anchor.Bottom);
        (card.sizeDelta, card.fitHeight, card.AnchoredPosition) = (new Vector2(960f, 0f), true, new Vector2(0f, 36f));
        card.blocksTouches = true;
        card.Object.Add(new UiImage { sprite = SheetParts.Rounded, color = Color.White });
        SheetParts.Lay(card, new ColumnLayout(), 30f, new Margins(56f, 52f));

        SheetParts.AddText(card, storeTerm, 34f, SheetParts.FaintInk);
        SheetParts.AddText(card, "ReviewSheet/Title", 54f, SheetParts.Ink);
        SheetParts.AddText(card, "ReviewSheet/Message", 38f, SheetParts.FaintInk, wraps: true).alignment = Anchor.Center;
        AddStars(card);
        var answers = SheetParts.AddBox(card, "Answers");
        (answers.fitWidth, answers.fitHeight) = (true, true);
        SheetParts.Lay(answers, new RowLayout(), 32f, default);
        NotNowButton = SheetParts.AddButton(answers, "NotNow", "ReviewSheet/NotNow", filled: false);
        NotNowButton.Clicked.AddListener(Close);
        _submit = SheetParts.AddButton(answers, "Submit", "ReviewSheet/Submit", filled: true);
        // Stays locked until Light runs, so a rating cannot be submitted without a star.
        _submit.Interactable = false;
        _submit.Clicked.AddListener(Close);
        SheetParts.AddText(card, "ReviewSheet/Offline", 30f, SheetParts.FaintInk, wraps: true).alignment = Anchor.Center;
    }

    private void AddStars(UiRect card)
    {
        var row = SheetParts.AddBox(card, "Stars");
        (row.fitWidth, row.fitHeight) = (true, true);
        SheetParts.Lay(row, new RowLayout(), 18f, default);
        for (var i = 0; i < StarCount; i++)
        {
            var star = SheetParts.AddBox(row, $"Star{i + 1}");
            star.sizeDelta = new Vector2(StarSize);
            var image = star.Object.Add(new UiImage { sprite = DarkStar });
            // A copy for each pass, because the loop's lambdas share one i: read at the time of a
            // tap, it would be 5 for every star.
            var count = i + 1;
            star.Object.Add(new Button { transition = PressTransition.Shrink }).Clicked.AddListener(() => Light(count));
            _stars.Add(image);
        }
    }

    private void Light(int count)
    {
        // Repaints the whole row, so a lower choice also darkens stars: after Light(5), Light(2)
        // keeps indexes 0 and 1 lit and darkens 2 to 4.
        for (var i = 0; i < _stars.Count; i++)
        {
            _stars[i].sprite = i < count ? LitStar : DarkStar;
        }

        _submit!.Interactable = true;
    }

    private void Close()
    {
        Object.Destroy();
        _closed.TrySetResult();
    }

    private static Sprite Star(string name, SKColor color) => new(name, new Vector2(120f), canvas =>
    {
        // Ten corners, 36 degrees apart, alternate between the outer radius 56 and the inner 24.
        // The -0.5 starts at the top: i = 0 gives (60, 6), and i = 5 gives the inner corner (60,
        // 86) straight below, as y grows downwards.
        var corners = Enumerable.Range(0, 10).Select(i =>
        {
            var radius = i % 2 == 0 ? 56f : 24f;
            var angle = MathF.PI * (i / 5f - 0.5f);
            // Invariant formatting keeps the decimal point; a culture that writes a decimal comma
            // would split one number into two in the path data.
            return FormattableString.Invariant($"{60f + radius * MathF.Cos(angle)} {62f + radius * MathF.Sin(angle)}");
        });
        using var path = SKPath.ParseSvgPathData($"M{string.Join('L', corners)}Z");
        using var paint = new SKPaint { IsAntialias = true, Color = color, PathEffect = SKPathEffect.CreateCorner(8f) };
        canvas.DrawPath(path, paint);
    });
}
