/*
 * Builds the object tree of a card slot and hands its parts to the view components that will fill
 * them. Add lays two faces over each other, a detailed one for collecting and a plain one for
 * rewards that starts hidden, and the CardView it returns holds both. A card's name, level and
 * picture are not set here: their labels and images are created blank and reach the views through
 * their fields. Later siblings draw over earlier ones, so the order of the calls is part of the
 * look.
 */
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Cards;

/// <summary>
/// The card slot that every window shows cards with: a framed picture in its rarity's colours, the level on a
/// badge, the name on a plate, the copies gathered on a bar under it, and a tab under that for a granted amount.
/// Built at one size and scaled, so that it looks the same wherever it is.
/// </summary>
public static class CardFace
{
    /// <summary>
    /// The card itself takes the top 330 of the 440. The 110 left below are for the bar that hangs
    /// under it and for the amount tab.
    /// </summary>
    public static readonly Vector2 Size = new(240f, 440f);

    private const float CardHeight = 330f;
    private const float Outline = 6f;

    /// <summary>A slot that takes <paramref name="scale"/> times the card's room in a layout.</summary>
    public static CardView Add(Component parent, string name = "Card", float scale = 1f)
    {
        // The layout sees only the room, which is 120 by 220 at a scale of 0.5. The slot inside
        // keeps its full size and is shrunk by its transform, so the fixed sizes and margins
        // further down hold at any scale.
        var room = parent.AddBox(name).Sized(Size.X * scale, Size.Y * scale);
        var slot = room.AddBox("Slot").Sized(Size.X, Size.Y).At(Anchor.Center);
        slot.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var face = slot.AddBox("Face").Sized(Size.X, CardHeight).At(Anchor.Top);
        var complex = AddComplex(face.AddBox("Collectible").Stretched());
        var simple = AddSimple(face.AddBox("Reward").Stretched().Hidden());
        var tab = slot.AddImage(Skins.Pill, Theme.Ink).Named("Amount").Sized(150f, 62f).At(Anchor.Bottom).Hidden();
        tab.AddImage(Skins.Glaze(Theme.Reward)).Stretched(5f);
        var amount = tab.AddText(size: Theme.SmallSize + 4f).Stretched(new Margins(10f, 4f));
        // The tap area is created here, after the faces and the tab, so it lies over them and
        // takes taps for the whole slot.
        return room.Object.Add(new CardView
        {
            simpleCardView = simple,
            complexCardView = complex,
            cardButton = slot.AddTapArea("Tap").Object.Get<Button>(),
            bottomTab = tab.Object,
            bottomText = amount,
        });
    }

    /// <summary>A long name takes two lines on the plate rather than shrinking into small print.</summary>
    private static Label AddName(UiImage plate)
    {
        var title = plate.AddText(size: Theme.SmallSize).Stretched(new Margins(12f, 4f));
        title.wraps = true;
        return title;
    }

    private static SimpleCardView AddSimple(UiRect face)
    {
        face.AddImage(Skins.Rounded, Theme.Ink).Stretched();
        var border = face.AddImage(Skins.Rounded).Named("Frame").Stretched(Outline);
        // The bottom margin of 84 ends the back 246 down the 330-high face. The plate starts at
        // 250, so a strip of frame 4 high shows between them.
        var back = face.AddImage(Skins.Rounded).Named("Back").Stretched(new Margins(16f, 16f, 16f, 84f));
        // The negative margin lets the rays reach 20 past the back's edges.
        back.AddImage(Ornaments.Rays, Color.White.WithAlpha(0.55f)).Stretched(-20f).Spinning(12f);
        var picture = back.AddImage(null).Named("Picture").Stretched(new Margins(24f, 20f, 24f, 40f));
        var plate = face.AddImage(Skins.Rounded).Named("Plate").Stretched(new Margins(12f, 250f, 12f, 12f));
        var title = AddName(plate);
        var amount = back.AddChip(null, 56f);
        amount.Rect.At(Anchor.Bottom, y: 6f);
        return face.Object.Add(new SimpleCardView
        {
            backImage = back,
            borderImage = border,
            titleImage = plate,
            titleText = title,
            contentImage = picture,
            resourcePanel = amount.Rect.Object,
            resourceImage = amount.Icon,
            resourceText = amount.Amount,
        });
    }

    private static ComplexCardView AddComplex(UiRect face)
    {
        var ink = face.AddImage(Skins.Rounded, Theme.Ink).Stretched();
        var frame = face.AddImage(Skins.Rounded).Named("Frame").Stretched(Outline);
        var back = face.AddImage(Skins.Rounded).Named("Back").Stretched(new Margins(16f, 16f, 16f, 84f));
        var picture = back.AddImage(null).Named("Picture").Stretched(new Margins(4f, 10f, 4f, 4f));
        var plate = face.AddImage(Skins.Rounded).Named("Plate").Stretched(new Margins(12f, 250f, 12f, 12f));
        var title = AddName(plate);

        var badge = face.AddImage(Skins.Pill, Theme.Ink).Named("Level").Sized(76f, 76f).Over(Anchor.TopLeft, 20f, -20f);
        var badgeFill = badge.AddImage(Skins.Glaze(Color.White)).Stretched(5f);
        var level = badge.AddText(size: Theme.SmallSize + 4f).Stretched(6f);

        // A child of the back, added after the picture, so it dims the art but not the name plate
        // or the level badge.
        var veil = back.AddImage(Skins.Rounded, Theme.Ink.WithAlpha(0.35f)).Named("Lock").Stretched();
        veil.AddIcon(Icons.Lock, 96f).At(Anchor.Center, y: 26f);
        var unknown = back.AddText("Cards/NotDiscovered", Theme.SmallSize - 4f)
            .Named("NotDiscovered")
            .Sized(190f, 70f)
            .At(Anchor.Bottom, y: 8f);

        // The negative y hangs the bar below the card's lower edge. The x of 12 shifts it right,
        // which makes room for the icon over its left end; the text's left margin of 40 keeps the
        // numbers clear of that icon.
        var bar = face.AddBar(Color.White, Size.X - 30f, 52f).Named("Progress").At(Anchor.Bottom, 12f, -40f);
        var barIcon = bar.AddIcon(Icons.Cards, 72f).Over(Anchor.Left, 2f);
        var barText = bar.AddText(size: Theme.SmallSize - 2f).Stretched(new Margins(40f, 2f, 8f, 2f));
        // The picture has a shader effect of its own, apart from the one shared by the card's
        // surfaces, so the two can be switched separately. The "!" on the fill only quiets the
        // compiler: this relies on AddBar having made one.
        var complex = face.Object.Add(new ComplexCardView
        {
            changedImages = [frame, badgeFill],
            bottomCardImage = plate,
            backImage = back,
            rainbowEffect = face.Object.Add(new UiShaderEffect { images = [ink, frame, back, plate, badgeFill] }),
            mainImageEffect = picture.Object.Add(new UiShaderEffect { images = [picture] }),
            titleText = title,
            lvlText = level,
            levelBadge = badge.Object,
            contentImage = picture,
            progressSlider = bar,
            progressFill = bar.fill!,
            progressImage = barIcon,
            progressText = barText,
            lockImage = veil.Object,
            notDiscoveredText = unknown.Object,
            cardIconSprite = Icons.Cards,
            upgradeIconSprite = Icons.Upgrade,
        });
        return complex;
    }
}
