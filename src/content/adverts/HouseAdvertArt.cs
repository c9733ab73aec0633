/*
 * Builds two forms of advert from one table of islands: a full-screen sheet and a banner strip.
 * Each method picks a row by the creative's number, builds a fresh root object and returns it to
 * the caller. The full-screen form also gets a Driver, which reads the sheet's state on each
 * update and copies it to the bar, the status line and the close button. The banner has no such
 * state and is left as built.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Screens;

namespace Quorvane.Vellomar.Content.Adverts;

/// <summary>
/// The maker's own adverts, one for each island of the game: its postcard, a line on what is done there, and the
/// word that this is an advert and that no money is charged.
/// </summary>
public sealed class HouseAdvertArt : IHouseAdvertArt
{
    private const float CardWidth = 920f;
    private const float PictureHeight = 436f;
    private const float BannerWidth = 960f;

    /// <summary>
    /// Name is part of the text terms: CocoaCove gives Adverts/CocoaCove/Title, Body and Banner, so
    /// a new row needs those three texts. A row's position is its creative number.
    /// </summary>
    private static readonly (string Name, Sprite Picture)[] Islands =
    [
        ("CocoaCove", IslandPictures.CocoaCove),
        ("SugarglassCliffs", IslandPictures.SugarglassCliffs),
        ("MarshmallowHeights", IslandPictures.MarshmallowHeights),
        ("FruitLagoon", IslandPictures.FruitLagoon),
    ];

    public int CreativeCount => Islands.Length;

    public SceneObject BuildFullScreen(HouseAdvertSheet sheet)
    {
        // The remainder wraps large numbers round the table: with four islands, creative 5 shows
        // row 1, SugarglassCliffs. A negative number would give a negative index and throw.
        var (name, picture) = Islands[sheet.Creative % Islands.Length];
        var root = new SceneObject("HouseAdvert");

        // An advert has the sound to itself: the island's music waits until it is closed.
        root.Add(new PauseMusicOnActive());
        var canvas = root.AddScreenCanvas("Canvas", UiLayer.ServiceSheets);
        var dim = canvas.AddImage(UiImage.Solid, Theme.Dimmer).Named("Dim").Stretched().Blocking();
        dim.AddImage(Ornaments.Rays, Palette.Honey.WithAlpha(0.22f)).Sized(2400f, 2400f).Over(Anchor.Center)
            .Spinning(10f);

        var card = dim.AddImage(Skins.Card(Palette.Cream)).Named("Card").Sized(CardWidth, 0f).Over(Anchor.Center);
        card.AsColumn(spacing: 26f, padding: new Margins(34f, 30f, 34f, 40f));
        AddNotice(card);
        var postcard = card.AddImage(picture).Named("Postcard").Wide();
        // Replaces only the height; the width stays as Wide left it.
        postcard.Rect.sizeDelta = postcard.Rect.sizeDelta with { Y = PictureHeight };
        var title = card.AddText($"Adverts/{name}/Title", Theme.TitleSize);
        title.color = Palette.Strawberry;
        card.AddParagraph($"Adverts/{name}/Body").alignment = Anchor.Center;
        var status = card.AddText(size: Theme.BodySize);
        // The bar is 780 wide, while the card's side padding of 34 leaves 852, so it sits a little
        // inside the postcard's edges.
        var bar = card.AddBar(sheet.IsRewarded ? Palette.Honey : Theme.Neutral, CardWidth - 140f, 46f);

        var close = dim.AddCloseButton().Over(Anchor.TopRight, -110f, -130f);
        // A click only calls the sheet; nothing here takes the object down.
        close.Clicked.Subscribe(sheet.Close);
        // The driver gets the LocalizedText and not the label, because it switches between terms.
        root.Add(new Driver { sheet = sheet, bar = bar, status = status.Get<LocalizedText>(), close = close });
        return root;
    }

    public SceneObject BuildBanner(int creative, BannerAnchor anchor, float height)
    {
        var (name, picture) = Islands[creative % Islands.Length];
        var root = new SceneObject("HouseBanner");
        var canvas = root.AddScreenCanvas("Canvas", UiLayer.Toasts);
        // Any anchor other than BottomCenter puts the strip at the top.
        var edge = anchor == BannerAnchor.BottomCenter ? Anchor.Bottom : Anchor.Top;
        var strip = canvas.AddImage(Skins.Card(Palette.Cream)).Named("Banner").Sized(BannerWidth, height)
            .At(edge).Blocking();
        strip.AsRow(spacing: 18f, padding: new Margins(14f, 10f, 22f, 10f), alignment: Anchor.Left);
        // Sized from the strip: a height of 150 gives a picture of 285 by 126, which fits within
        // the row's padding of 10 above and below. The height must be over 24 for any picture to
        // be left.
        strip.AddImage(picture).Named("Postcard").Sized(height * 1.9f, height - 24f);
        var words = strip.AddBox("Words").AsColumn(spacing: 4f, alignment: Anchor.Left).Flex();
        var title = words.AddParagraph($"Adverts/{name}/Banner", Theme.SmallSize);
        (title.color, title.alignment) = (Palette.Strawberry, Anchor.Left);
        var notice = words.AddParagraph("Adverts/NoChargeShort", Theme.SmallSize - 10f);
        (notice.color, notice.alignment) = (Theme.FaintInk, Anchor.Left);
        var tag = strip.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.85f)).Named("Tag").Sized(118f, 52f);
        tag.AddText("Adverts/Tag", Theme.SmallSize - 8f).Over(Anchor.Center);
        return root;
    }

    /// <summary>Every sheet of the offline services says that nothing is paid.</summary>
    private static void AddNotice(UiImage card)
    {
        var row = card.AddRow(spacing: 16f);
        var tag = row.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.85f)).Named("Tag").Sized(150f, 60f);
        tag.AddText("Adverts/Tag", Theme.SmallSize).Over(Anchor.Center);
        var notice = row.AddText("Adverts/NoCharge", Theme.SmallSize);
        (notice.color, notice.outline) = (Theme.FaintInk, Color.Clear);
    }

    /// <summary>Moves the bar and the words with the sheet, on real time, as the game stands still behind.</summary>
    private sealed class Driver : Component
    {
        public required HouseAdvertSheet sheet;
        public required Slider bar;
        public required LocalizedText status;
        public required Button close;

        protected override void OnUpdate()
        {
            // A sheet with no length shows a full bar, which also avoids dividing by zero.
            // Otherwise 3 seconds of 12 gives 0.25, and the clamp holds the bar at 1 if time runs
            // past the end.
            bar.SetWithoutNotify(sheet.Seconds <= 0f ? 1f : Math.Clamp(sheet.Elapsed / sheet.Seconds, 0f, 1f));
            close.Object.SetActive(sheet.CanClose);
            // Once a reward is earned, that message wins whether or not the sheet has finished. A
            // finished sheet whose reward is still outstanding says that it is coming. Sheets
            // without a reward look only at whether they have finished.
            status.Term = (sheet.IsRewarded, sheet.IsRewardEarned, sheet.IsFinished) switch
            {
                (true, true, _) => "Adverts/RewardEarned",
                (true, false, false) => "Adverts/WatchForReward",
                (true, false, true) => "Adverts/RewardComing",
                (false, _, false) => "Adverts/BackSoon",
                (false, _, true) => "Adverts/BackNow",
            };
        }
    }
}
