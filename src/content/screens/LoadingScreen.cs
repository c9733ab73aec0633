/*
 * Paints the loading screen from back to front: sky, turning rays, cake, sweets, name, and last
 * the bar and the version. Later elements cover earlier ones, so the order of the calls in AddTo
 * matters. The pictures are static sprites drawn by code, and only LoadingMenu, which gets the bar
 * and its text, changes anything as loading goes on.
 */
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The first screen: the game's name among its sweets, over a cake with the progress bar on it.</summary>
public static class LoadingScreen
{
    private const float CakeHeight = 520f;
    private const float CakeSliceWidth = 540f;

    /// <summary>Enough to span the widest window.</summary>
    private const int CakeSlices = 14;

    /// <summary>
    /// Positions are offsets from the centre of the canvas, with y upwards, and tilts are in
    /// degrees. The order is the drawing order, so the large donut comes last and lies over the
    /// others.
    /// </summary>
    private static readonly (ResourceType Sweet, float X, float Y, float Size, float Tilt)[] Sweets =
    [
        (ResourceType.DarkCandy, -370f, 130f, 210f, 20f),
        (ResourceType.BlueCandy, 380f, 140f, 200f, -18f),
        (ResourceType.HotCocoa, -300f, -170f, 340f, 10f),
        (ResourceType.Muffin, 310f, -170f, 330f, -10f),
        (ResourceType.GlazedDonut, 0f, -40f, 500f, 0f),
    ];

    private static readonly Sprite Sky = new("Sky", new Vector2(64f), canvas =>
        canvas.FillRounded(SKRect.Create(64f, 64f), 0f, Theme.Neutral, Palette.Mint.Lighter(0.6f)))
    {
        // A border has it painted once at this size and stretched, however large the window.
        Border = new Vector4(1f, 0f, 1f, 0f),
    };

    private static readonly Sprite CakeSlice = new("Cake", new Vector2(CakeSliceWidth, CakeHeight), canvas =>
    {
        // The icing stands at y 110 at both x 0 and x 540, so neighbouring slices join in one
        // unbroken edge. All shapes run 20 past the sides, which keeps the outline's ends out of
        // the picture.
        const string icing = "M-20 8H560V110H540C500 110 520 200 465 200S440 115 385 115"
            + "S360 160 310 160S290 105 240 105C185 105 215 225 150 225S120 120 70 120C40 120 40 110 0 110H-20Z";
        canvas.FillShape("M-20 20H560V540H-20Z", Palette.Biscuit, Palette.Caramel);
        canvas.FillShape("M-20 430H560V470H-20Z", Palette.Cream, Palette.Cream);
        canvas.FillShape("M-20 470H560V540H-20Z", Palette.MilkChocolate, Palette.Cocoa);
        // The outline is drawn before the fill, which then covers its inner half: of 14 units, 7
        // stay visible.
        canvas.StrokeShape(icing, 14f, Theme.Ink);
        canvas.FillShape(icing, Palette.Strawberry.Lighter(0.35f), Theme.Accent);
        canvas.StrokeShape("M60 60L88 48M330 80L356 92", 14f, Color.White);
        canvas.StrokeShape("M150 130L158 158M440 52L468 62", 14f, Palette.Honey);
        canvas.StrokeShape("M210 48L236 62M474 124L460 150", 14f, Palette.Mint);
    });

    public static void AddTo(SceneObject root)
    {
        var canvas = root.AddScreenCanvas("LoadingScreen", UiLayer.Menus);
        canvas.AddImage(Sky).Stretched();
        canvas.AddIcon(Ornaments.Rays, 1500f).Spinning(8f).color = Color.White.WithAlpha(0.55f);
        // Slices overlap by 2 to hide the seams, so the row spans 14 × 540 - 13 × 2 = 7534,
        // centred on the bottom edge.
        var cake = canvas.AddRow(spacing: -2f).At(Anchor.Bottom);
        for (var i = 0; i < CakeSlices; i++)
        {
            cake.AddImage(CakeSlice).Sized(CakeSliceWidth, CakeHeight);
        }

        foreach (var (sweet, x, y, size, tilt) in Sweets)
        {
            var icon = canvas.AddIcon(Icons.Of(sweet), size).At(Anchor.Center, x, y);
            icon.Transform.LocalRotation = Rotations.Euler(0f, 0f, tilt);
        }

        AddName(canvas);
        // Centred 200 above the bottom and 88 high, the bar covers 156 to 244, well inside the
        // cake's 520.
        var bar = canvas.AddBar(Palette.Honey, 820f, 88f).Over(Anchor.Bottom, y: 200f);
        canvas.Object.Add(new LoadingMenu { progressSlider = bar, progressText = bar.AddText().Stretched(10f) });
        var version = canvas.AddText(size: Theme.SmallSize).At(Anchor.BottomRight, -30f, 24f);
        // The namespace is written out to tell this component from System.Version.
        version.Object.Add<UI.Version>();
    }

    private static void AddName(UiRect canvas)
    {
        // The name is set as plain text and stays the same in each language, while the tagline
        // below goes through a translation term.
        var name = canvas.AddText(size: 190f).At(Anchor.Center, y: 595f);
        name.Text = "Vellomar";
        name.color = Palette.Cream;
        var ribbon = canvas.AddImage(Skins.Ribbon(Theme.Accent)).Sized(820f, 170f).At(Anchor.Center, y: 385f);
        ribbon.AddText("Menu/Tagline", Theme.HeadingSize).Stretched(new Margins(100f, 8f, 100f, 48f));
    }
}
