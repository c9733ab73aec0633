using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Maps;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The maps window: the coins in hand, and a card for each island with its postcard, what is found and met there,
/// and the price of the next one or the level it waits for. A cover takes the screen while the new map is prepared.
/// </summary>
public static class MapsWindow
{
    private const float WindowWidth = 960f;
    private const float ListHeight = 1240f;
    private const float ThingSize = 84f;

    /// <summary>About the height of one map's card: the list is no taller than its cards need.</summary>
    private const float CardHeight = 860f;

    /// <summary>The postcard fills the card's width at this height, keeping its shape.</summary>
    private const float PictureHeight = 330f;

    public static MapMenu AddTo(UiRect canvas) => AddTo(canvas, MapCatalogue.Database);

    public static MapMenu AddTo(UiRect canvas, MapsDatabase maps)
    {
        var frame = new WindowFrame(canvas, "MapsMenu", "Maps/Title", Theme.Neutral, WindowWidth);
        var balance = frame.Body.AddBalancePanel("Balance");
        var well = frame.Body.AddImage(Skins.Well).Named("Maps").Wide();
        var height = MathF.Min(ListHeight, maps.Maps.Count * CardHeight + 60f);
        well.Rect.sizeDelta = well.Rect.sizeDelta with { Y = height };
        var list = well.AddScrollList(spacing: 28f, padding: new Margins(18f, 22f));
        list.Get<UiRect>().Stretched(new Margins(6f, 8f));
        var cover = AddCover(frame);
        return WindowMix.Distant(frame.Finish(new MapMenu
        {
            balancePanel = balance,
            cellPrefab = Cell,
            cellHolder = list.content.Object,
            scrollElement = list.Object.Add(new ScrollRectElement { scrollRect = list }),
            loadingNewMap = cover,
            loadingDuration = 1.5f,
            mapsDatabase = maps,
        }));
    }

    /// <summary>Over the whole screen, above the window, and taking every touch.</summary>
    private static SceneObject AddCover(WindowFrame frame)
    {
        var root = frame.Body.Object.Parent!.Get<UiRect>();
        var cover = root.AddImage(UiImage.Solid, Palette.Cocoa).Named("Sailing").Stretched().Blocking().Hidden();
        var middle = cover.AddColumn(spacing: 40f).Over(Anchor.Center);
        middle.AddShowcase(Icons.Map, 260f);
        middle.AddText("Maps/Sailing", Theme.TitleSize);
        cover.Object.Add(new FadeIn { group = cover.Object.Add<UiGroup>() });
        return cover.Object;
    }

    private static MapCell Cell()
    {
        var card = Elements.Loose("Map").Wide().Object.Add(new UiImage { sprite = Skins.Card(Palette.Cream) });
        card.AsColumn(spacing: 16f, padding: new Margins(26f, 22f, 26f, 34f));
        var title = card.AddText(size: Theme.HeadingSize);
        (title.color, title.outline) = (Theme.Ink, Color.Clear);
        var picture = card.AddImage(null).Named("Postcard").Wide();
        picture.Rect.sizeDelta = picture.Rect.sizeDelta with { Y = PictureHeight };
        var resources = AddThings(card, "Resources", "Maps/Resources");
        var enemies = AddThings(card, "Enemies", "Maps/Enemies");
        var buildings = AddThings(card, "Buildings", "Maps/Buildings");

        // It takes no room when it holds neither the level mark nor the price.
        var footer = card.AddRow().Named("Footer");
        var mark = footer.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.85f)).Named("NeedLevel");
        mark.AsRow(spacing: 12f, padding: new Margins(28f, 14f));
        mark.AddIcon(Icons.Lock, 70f);
        mark.AddText("Maps/NeedLevel", Theme.BodySize);
        var star = mark.AddIcon(Icons.Star, 92f);
        var level = star.AddText(size: Theme.BodySize).Over(Anchor.Center, 0f, -4f);
        var buy = footer.AddBuyButton("Buy", 360f);
        return card.Object.Add(new MapCell
        {
            titleText = title,
            mapIcon = picture,
            starsObject = mark.Object,
            playerLevelText = level,
            resources = resources,
            enemies = enemies,
            buildings = buildings,
            buyButton = buy,
        });
    }

    private static MapContentCell AddThings(UiImage card, string name, string term)
    {
        var row = card.AddImage(Skins.Well).Named(name).Wide().AsRow(spacing: 16f, padding: new Margins(22f, 10f));
        var caption = row.AddText(term, Theme.SmallSize).Sized(210f, ThingSize);
        (caption.color, caption.outline) = (Theme.Ink, Color.Clear);
        var things = row.AddBox("Things").AsRow(spacing: 12f, alignment: Anchor.Left).Flex();
        return row.Object.Add(new MapContentCell
        {
            contentHolder = things.Object,
            contentImage = AddThing(things),
            slotTemplate = () => Elements.Loose("Thing").Object.Add(new UiImage()).Sized(ThingSize, ThingSize),
        });
    }

    private static UiImage AddThing(UiRect things) => things.AddIcon(null, ThingSize).Named("Thing");

    /// <summary>Fades its group in whenever it is shown, on real time, as the game is paused behind it.</summary>
    private sealed class FadeIn : Component
    {
        private const float Seconds = 0.35f;

        public required UiGroup group;

        protected override void OnEnable() => group.alpha = 0f;

        protected override void OnUpdate() =>
            group.alpha = Maths.MoveTowards(group.alpha, 1f, Clock.RealDeltaTime / Seconds);
    }
}
