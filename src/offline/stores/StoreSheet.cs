/*
 * Shows a modal payment sheet and hands the player's answer back as a task. Show builds the
 * canvas, the dimmer and the panel before the object enters the scene, and OnUpdate then moves
 * what Build stored. The buttons, a tap on the dimmer and Cancel all meet in Answer, which
 * completes the task at once and only then lets the sheet slide down. The object destroys itself
 * when that slide ends, so the caller may go on while the sheet is still visible.
 */
namespace Quorvane.Vellomar.Offline;

/// <summary>
/// A store's own sheet, which rises over the game from the bottom edge and asks the player to pay or to cancel.
/// It runs on real time, so it works while the game is paused, and outlives a change of scene.
/// </summary>
public sealed class StoreSheet : Component
{
    /// <summary>Above every screen of the game, its alerts included.</summary>
    public const int SortOrder = 70;

    private const float Width = 1080f;
    private const float SlideSeconds = 0.22f;

    /// <summary>
    /// Completed once, by Answer. Show returns its task, so a caller waits for as long as the sheet
    /// stands unanswered.
    /// </summary>
    private readonly TaskCompletionSource<bool> _answer = new();
    private UiRect _panel = null!;
    private UiImage _dimmer = null!;
    /// <summary>
    /// Linear progress of the slide, from 0 (below the edge) to 1 (risen). The easing is applied
    /// only when it is drawn, so a sheet closed halfway up turns back from where it is.
    /// </summary>
    private float _shown;
    private bool _isClosing;

    public Button ConfirmButton { get; private set; } = null!;

    public Button? CancelButton { get; private set; }

    /// <summary>Fully risen, and not closing.</summary>
    public bool IsShown => _shown >= 1f && !_isClosing;

    /// <summary>The sheet that is open now, if any: tests and the bot answer it.</summary>
    public static StoreSheet? Open => Scene.FindAll<StoreSheet>().FirstOrDefault(sheet => !sheet._isClosing);

    /// <summary>True when the player confirms; false when they cancel or tap beside the sheet.</summary>
    public static Task<bool> Show(SheetContent content)
    {
        var root = new SceneObject("StoreSheet");
        root.Add<UiRect>();
        root.Add(new UiCanvas { sortOrder = SortOrder });
        var sheet = root.Add(new StoreSheet());
        // Must come before the object joins the scene: OnUpdate uses the panel and the dimmer
        // without a null check.
        sheet.Build(content);
        Scene.Add(root);
        Scene.MakePersistent(root);
        return sheet._answer.Task;
    }

    protected override void OnUpdate()
    {
        // The share of the slide that this frame covers: a frame of 0.022 s gives 0.1, so ten such
        // frames raise the sheet.
        var step = Clock.RealDeltaTime / SlideSeconds;
        _shown = Math.Clamp(_shown + (_isClosing ? -step : step), 0f, 1f);
        // Cubic ease-out: at half the time, 1 - 0.5³ = 0.875 of the way is done. Closing runs the
        // same curve backwards, so it starts slowly and speeds up.
        var eased = 1f - MathF.Pow(1f - _shown, 3f);
        _panel.AnchoredPosition = new Vector2(0f, -(1f - eased) * _panel.Size.Y);
        _dimmer.color = SheetArt.Dimmer.WithAlpha(SheetArt.Dimmer.A * eased);
        // A sheet that has just opened may also stand at 0, so progress alone must not destroy it.
        if (_isClosing && _shown <= 0f)
        {
            Object.Destroy();
        }
    }

    /// <summary>Closes the sheet as a tap beside it does.</summary>
    public void Cancel() => Answer(false);

    private void Answer(bool confirmed)
    {
        // A second tap during the slide down changes nothing; the first answer stands.
        if (_isClosing)
        {
            return;
        }

        // Set before the result, because code awaiting the task may run inside TrySetResult and
        // must no longer find this sheet through Open.
        _isClosing = true;
        _answer.TrySetResult(confirmed);
    }

    private void Build(SheetContent content)
    {
        var dimmer = SheetKit.Box(Object, "Dimmer").Stretch();
        dimmer.blocksTouches = true;
        _dimmer = dimmer.Object.Add(new UiImage { sprite = UiImage.Solid, color = Color.Clear });
        dimmer.Object.Add<Button>().Clicked.AddListener(() => Answer(false));

        _panel = SheetKit.Box(Object, "Sheet").Column(28f, new Margins(64f, 36f, 64f, 84f));
        (_panel.anchorMin, _panel.anchorMax, _panel.pivot) = (Anchor.Bottom, Anchor.Bottom, Anchor.Bottom);
        _panel.sizeDelta = new Vector2(Width, 0f);
        // Keeps a tap between the sheet's own buttons from reaching the dimmer, which would
        // cancel.
        _panel.blocksTouches = true;
        _panel.Object.Add(new UiImage { sprite = SheetArt.Sheet });

        var grabber = SheetKit.Image(_panel, SheetArt.Rounded, SheetArt.FaintInk.WithAlpha(0.5f)).Size(130f, 14f);
        grabber.Object.Name = "Grabber";
        AddHeader(content);
        AddProduct(content);
        AddNote(content.NoteTerm);

        ConfirmButton = SheetKit.Button(_panel, "Confirm", SheetArt.Pay, content.ConfirmTerm, 150f);
        if (content.Price != null)
        {
            ConfirmButton.face!.Get<LocalizedText>().SetParameter("price", content.Price);
        }

        ConfirmButton.Clicked.AddListener(() => Answer(true));
        // Without a cancel term CancelButton stays null, and the player can refuse only by tapping
        // the dimmer.
        if (content.CancelTerm != null)
        {
            CancelButton = SheetKit.Button(_panel, "Cancel", SheetArt.Biscuit, content.CancelTerm, 116f, pale: true);
            CancelButton.Clicked.AddListener(() => Answer(false));
        }
    }

    private void AddHeader(SheetContent content)
    {
        var header = SheetKit.Box(_panel, "Header").Row(26f).Wide();
        header.sizeDelta.Y = 120f;
        SheetKit.Image(header, SheetArt.Badge(content.StoreColor)).Size(104f, 104f);
        SheetKit.Text(header, content.StoreTerm, 54f, SheetArt.Ink, Anchor.Left).flex = 1f;
        var tag = SheetKit.Image(header, SheetArt.Rounded, SheetArt.Tag).Size(230f, 72f);
        SheetKit.Text(tag, "Stores/TestMode", 32f, SheetArt.Ink).Stretch(new Margins(18f, 6f, 18f, 6f));
        header.ReadInLanguageOrder();
    }

    private void AddProduct(SheetContent content)
    {
        // No price means no product card: the title stands alone, just as Build then leaves the
        // confirm label without its price parameter.
        if (content.Price == null)
        {
            SheetKit.Text(_panel, content.Title, 52f, SheetArt.Ink).Wide();
            return;
        }

        var card = SheetKit.Image(_panel, SheetArt.Well).Row(24f, new Margins(28f, 24f, 36f, 24f)).Wide();
        card.Object.Name = "Product";
        SheetKit.Image(card, SheetArt.Present).Size(140f, 140f);
        var words = SheetKit.Box(card, "Words").Column(6f, alignment: Anchor.Left);
        words.flex = 1f;
        SheetKit.Text(words, content.Title, 48f, SheetArt.Ink, Anchor.Left).Wide();
        SheetKit.Text(words, "Stores/InAppPurchase", 34f, SheetArt.FaintInk, Anchor.Left).Wide();
        var price = SheetKit.Text(card, content.Price, 58f, SheetArt.Ink, Anchor.Right);
        price.Object.Name = "Price";
        card.ReadInLanguageOrder();
    }

    private void AddNote(string term)
    {
        var note = SheetKit.Image(_panel, SheetArt.Rounded, SheetArt.Notice).Row(20f, new Margins(28f, 22f)).Wide();
        note.Object.Name = "Note";
        SheetKit.Image(note, SheetArt.Info).Size(60f, 60f);
        var text = SheetKit.Text(note, term, 36f, SheetArt.NoticeInk, Anchor.Left);
        text.Get<Label>().wraps = true;
        text.flex = 1f;
        note.ReadInLanguageOrder();
    }
}
