using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Screens;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// What a pad shows, for the component that drives it: a cell holding an icon, a ring that fills and a number,
/// first in its canvas so that a resource canvas finds it.
/// </summary>
public sealed record PadVisual(
    SceneObject Pad, UiRect Canvas, SceneObject Cell, UiImage Icon, UiImage Ring, Label Amount);

/// <summary>Lays a pad on the floor: a sugar plate with its icon, a ring that fills, and its number.</summary>
public static class PadBuilder
{
    private const float CanvasUnits = 100f;

    private static readonly Dictionary<(PadUse, int), Lazy<Mesh>> Plates = [];

    public static PadVisual Add(SceneObject parent, Vector2 origin, PadSpot spot, Sprite? icon)
    {
        var pad = parent.AddChild(spot.Name, (spot.Ground.Center - origin).ToWorld());
        pad.Add(new MeshView { mesh = Plate(spot).Value, castsShadow = false });
        var side = spot.Ground.Size.X * CanvasUnits;
        var canvas = pad.AddFloorCanvas("Canvas", Vector3.UnitY * (PadModels.Top + 0.01f)).Sized(side, side);
        var cell = canvas.AddBox("Cell").Stretched();
        var isRing = spot.IsPayment || spot.Use is PadUse.Register or PadUse.Upgrade or PadUse.Offer;
        cell.AddImage(isRing ? Icons.PadTrack : Icons.PadRim).Stretched(side * 0.04f);
        var ring = cell.AddImage(Icons.PadFill).Stretched(side * 0.04f);
        ring.fill = ImageFill.Radial;
        ring.fillAmount = 0f;
        ring.Object.SetActive(isRing);
        var iconImage = cell.AddIcon(icon ?? IconOf(spot.Use), side * 0.46f).Over(Anchor.Center, 0f, side * 0.08f);
        var amount = cell.AddText(size: side * 0.2f).Over(Anchor.Center, 0f, -side * 0.26f);
        return new PadVisual(pad, canvas, cell.Object, iconImage, ring, amount);
    }

    private static Sprite IconOf(PadUse use) => use switch
    {
        PadUse.Upgrade => Icons.Upgrade,
        PadUse.Register => Icons.Of(ResourcesSystem.ResourceType.Coin),
        _ => Icons.ArrowDown,
    };

    private static Lazy<Mesh> Plate(PadSpot spot)
    {
        var key = (spot.Use, (int)MathF.Round(spot.Ground.Size.X * 100f));
        lock (Plates)
        {
            if (!Plates.TryGetValue(key, out var plate))
            {
                var color = ColourOf(spot.Use);
                plate = Scenery.Model($"{spot.Use} pad", () => PadModels.Pad(spot.Ground.Size.X, color));
                Plates[key] = plate;
            }

            return plate;
        }
    }

    private static Color ColourOf(PadUse use) => use switch
    {
        PadUse.Purchase or PadUse.Coins => Palette.Honey,
        PadUse.FactoryIn => Palette.Mint,
        PadUse.FactoryOut or PadUse.CounterIn => Palette.Strawberry.Lighter(0.2f),
        PadUse.Register => Palette.Sky,
        PadUse.Upgrade => Palette.Apple,
        PadUse.Offer => Palette.Sky,
        _ => Palette.Lilac,
    };
}
