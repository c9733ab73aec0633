/*
 * Builds four kinds of overlay under the scene root, each on a screen canvas with its own layer.
 * The helpers AddTo calls share one pattern: they lay out plain boxes and pictures first, then
 * attach a behaviour whose fields point at them, so a renamed or moved element stays wired as long
 * as its reference is passed on. Nothing is handed back to the caller. The preview overlay and the
 * tooltip start out of sight, and the effects exist only as pools until one is asked for.
 */
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Effects;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>What lies over the HUD now and then: the preview's bars, tips, the guide's hand, UI particles.</summary>
public static class HudOverlays
{
    private const float BarHeight = 190f;
    private const float HandSize = 170f;
    private const float EdgeArrowSize = 130f;
    private const int CoinParticles = 8;

    /// <summary>The bubble's tail, pointing right.</summary>
    private static readonly Sprite Tail = new("TooltipTail", new Vector2(64f, 80f), canvas =>
    {
        // The ink triangle goes down first and the smaller cream one covers its inside. The ink's
        // tip is at x 60 and the cream's at 42, which leaves an 18 unit dark point. The cream
        // starts at x -2, so no ink line is left on the side where the tail meets the bubble.
        canvas.FillShape("M0 4L60 40L0 76Z", Theme.Ink, Theme.Ink);
        canvas.FillShape("M-2 16L42 40L-2 64Z", Palette.Cream, Palette.Cream);
    });

    public static void AddTo(SceneObject root)
    {
        AddPreviewOverlay(root.AddScreenCanvas("CameraPreview", UiLayer.Cinema));
        AddEffects(root.AddScreenCanvas("Effects", UiLayer.Effects));
        AddTooltip(root.AddScreenCanvas("Tooltips", UiLayer.Tooltips));
        AddGuide(root);
    }

    private static void AddPreviewOverlay(UiRect canvas)
    {
        var overlay = canvas.AddBox("Overlay").Stretched().Hidden();
        // One pass for each edge: the anchor both names the side and places the bar there.
        foreach (var side in (Vector2[])[Anchor.Top, Anchor.Bottom])
        {
            var bar = overlay.AddImage(UiImage.Solid, Theme.Dimmer with { A = 0.85f }).At(side).Wide();
            // Only the height is replaced here; the width part stays as Wide left it, so this has
            // to come after that call.
            bar.Rect.sizeDelta = bar.Rect.sizeDelta with { Y = BarHeight };
        }

        var skip = overlay.AddButton("Skip", Theme.Neutral, "Hud/Skip", Icons.Skip).Sized(330f, 130f);
        skip.Rect.At(Anchor.BottomRight, -40f, 30f);
        // The group is added while the menu's fields are being filled, so the overlay already has
        // it when the menu itself is attached.
        overlay.Object.Add(new CameraPreviewMenu { skipButton = skip, group = overlay.Object.Add<UiGroup>() });
    }

    private static void AddTooltip(UiRect canvas)
    {
        var system = canvas.AddBox("TooltipSystem").Stretched();
        // One unit square, in effect a point. The tail and the bubble hang from it and both ignore
        // layout, so each can be placed freely about it.
        var root = system.AddBox("Tooltip").Sized(1f, 1f);
        var arrow = root.AddImage(Tail).Named("Arrow").Sized(64f, 80f);
        arrow.Rect.ignoresLayout = true;
        var panel = root.AddImage(Skins.Card(Palette.Cream)).Named("Bubble").Sized(432f, 0f);
        panel.Rect.ignoresLayout = true;
        panel.AsColumn(padding: new Margins(32f, 22f, 32f, 36f));
        var text = panel.AddParagraph(size: Theme.SmallSize + 4f);
        var tooltip = root.Object.Add(new Tooltip
        {
            panel = panel.Rect,
            arrow = arrow.Rect,
            text = text,
            shaker = panel.Object.Add(new ScaleShaker { realTime = true }),
        });
        system.Object.Add(new TooltipSystem { tooltip = tooltip });
        // The whole system is switched off, not the tooltip within it, and only after both
        // behaviours are attached. Whatever shows a tip has to reach an inactive object.
        system.Object.SetActive(false);
    }

    private static void AddGuide(SceneObject root)
    {
        var canvas = root.AddScreenCanvas("Guide", UiLayer.Guide);
        // The flat hand stays in the order of the Guide canvas, as it does not override sorting;
        // its sort order names the same layer.
        var (flat, flatHand) = AddCursor(canvas, "Cursor2D", UiLayer.Guide);

        // A hand on something in the world lies just over the HUD, so that a window opened over the world hides it.
        var (world, worldHand) = AddCursor(canvas, "Cursor3D", UiLayer.Hud + 1);
        // The cursor lies inside the Guide canvas, so its lower order of Hud + 1 needs this
        // override to count.
        world.Get<UiCanvas>().overrideSorting = true;
        // A child of the world cursor, so it shares that canvas and its order. It starts hidden
        // and is handed over as the picture for a target outside the view.
        var edge = world.AddIcon(Icons.ArrowDown, EdgeArrowSize).Named("Outside").Hidden();
        canvas.Object.Add(new HelperPointerController
        {
            canvasRect = canvas,
            cursor2D = flat.Object.Add(new CursorPointer
            {
                canvas = flat.Get<UiCanvas>(),
                rectTransform = flat,
                cursorImage = flatHand,
            }),
            cursor3D = world.Object.Add(new CursorPointer3D
            {
                canvas = world.Get<UiCanvas>(),
                rectTransform = world,
                cursorImage = worldHand,
                outsideCursorImage = edge.Object,
            }),
        });
    }

    /// <summary>A hand that bobs above the cursor's point with its finger on it.</summary>
    private static (UiRect Cursor, UiImage Hand) AddCursor(UiRect canvas, string name, UiLayer layer)
    {
        var cursor = canvas.AddBox(name).Sized(HandSize * 0.6f, HandSize * 0.6f);
        cursor.Object.Add(new UiCanvas { sortOrder = (int)layer });
        // The motion is given to this inner box and not to the cursor, so that whoever places the
        // cursor does not fight the tween over one position.
        var bob = cursor.AddBox("Bob").Sized(HandSize, HandSize);
        var hand = bob.AddIcon(Icons.Hand, HandSize).Named("Hand");
        // The pivot counts height from the bottom and the tip from the top, hence the flip: a tip
        // at 0.1 would give a pivot at 0.9. With the pivot on the finger, the half turn below
        // swings the hand round its fingertip.
        hand.Rect.pivot = new Vector2(Icons.HandTip.X, 1f - Icons.HandTip.Y);
        hand.Transform.LocalRotation = Rotations.Euler(0f, 0f, 180f);
        // 0.45 up and 0.45 back make a full bob of 0.9, in real time, so a change of the game's
        // speed does not alter it.
        bob.Transform.TweenLocalMove(new Vector3(0f, 26f, 0f), 0.45f).InRealTime()
            .Looping(Tween.Forever, LoopMode.BackAndForth).OwnedBy(bob.Object);
        return (cursor, hand);
    }

    private static void AddEffects(UiRect canvas)
    {
        var pools = canvas.AddBox("Pools").Stretched();
        var coins = pools.Object.AddChild("CoinsBurst").Add(new ObjectPool
        {
            template = () => Particles(Icons.Of(ResourceType.Coin), attracted: false),
            initialSize = 3,
        });
        var stars = pools.Object.AddChild("MissionStar").Add(new ObjectPool
        {
            template = () => Particles(Icons.Star, attracted: false),
            initialSize = 2,
        });
        // These particles are made without a sprite, because the resource is not known yet; the
        // picture has to be set before a burst is seen.
        var granted = pools.Object.AddChild("Resources").Add(new ObjectPool
        {
            template = () => Particles(null, attracted: true),
            initialSize = 3,
        });
        // Each type is tied to its own pool. Only the resource effect has an attractor, which
        // matches its particles being the only ones made with attraction on.
        canvas.Object.Add(new UIEffectManager
        {
            effects =
            [
                new UIEffect { type = UIEffectType.CoinsBurst, pooler = coins },
                new UIEffect { type = UIEffectType.MissionStar, pooler = stars },
                new UIEffect
                {
                    type = UIEffectType.Resource,
                    pooler = granted,
                    attractor = new ResourceAttractor(),
                },
            ],
        });
    }

    /// <summary>
    /// Called by the pools' templates, so each call must build a new object; it is made without a
    /// parent.
    /// </summary>
    private static UiParticleImage Particles(Sprite? sprite, bool attracted)
    {
        var holder = Elements.Loose("Particles").Sized(1f, 1f);
        return holder.Object.Add(new UiParticleImage
        {
            sprite = sprite,
            burst = CoinParticles,
            attractorEnabled = attracted,
        });
    }
}
