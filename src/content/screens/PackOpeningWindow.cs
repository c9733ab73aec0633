/*
 * Builds the pack from layered images and animates it with three clips, run as the states of one
 * Animator on the stage. The idle state loops until the StartClick trigger, the opening plays
 * once, and the end state holds everything out of sight. The clips find the elements by name, so
 * AddTo and the clip methods must agree on the constants and on CardBone. The RewardPackPopup that
 * is returned holds the images, the tap button, the title and the Animator.
 */
using Quorvane.Vellomar.Content.Rewards;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The pack opening: the pack floats over rays until it is tapped, then shakes, loses its top strip in a flash
/// and throws its cards out, and the window closes by itself. Its moving parts are named for the clips below.
/// </summary>
public static class PackOpeningWindow
{
    private const string Pack = "Pack";
    private const string Strip = "PackStrip";
    private const string Glow = "PackGlow";
    private const string Hint = "TapHint";
    /// <summary>
    /// Changing this takes more than a new number: Opening spreads the cards with i - 1, which is
    /// even about the middle only for three.
    /// </summary>
    private const int Cards = 3;
    private const float PackScale = 1.4f;
    private static readonly Vector2 StageSize = new(760f, 1100f);

    public static RewardPackPopup AddTo(UiRect canvas)
    {
        var root = WindowFrame.AddDimmed(canvas, "PackOpening");
        var stage = root.AddBox("PackStage").Sized(StageSize.X, StageSize.Y);
        // The clips only scale the rays, so the steady spin set here is left alone by them.
        stage.AddImage(Ornaments.Rays, Palette.Honey.WithAlpha(0.9f)).Named(Glow).Sized(900f, 900f).Spinning(24f);

        var pack = stage.AddBox(Pack).Sized(PackArt.BodySize.X, PackArt.BodySize.Y).Over(Anchor.Center, y: 60f);
        pack.Transform.LocalScale = new Vector3(PackScale, PackScale, 1f);
        var body = PackArt.BodySize;
        // The order of adding is the order of depth: back, cards, front, then seal and strips, so
        // the cards lie hidden inside the pack until they fly out. The images without a sprite are
        // handed to the popup along with packSprites, one set for each type in PackArt.Packs.
        var back = pack.AddImage(null).Named("PackBack").Stretched();
        for (var i = 0; i < Cards; i++)
        {
            pack.AddImage(PackArt.CardBack).Named(CardBone(i)).Sized(190f, 266f).Over(Anchor.Center, y: -10f);
        }

        var front = pack.AddImage(null).Named("PackFront").Stretched();
        var seal = pack.AddImage(null).Named("PackSeal").Sized(PackArt.SealSize, PackArt.SealSize);
        seal.Over(Anchor.Center, y: -20f);
        // Moved by the clips, so pinned to the middle: a clip's rest is where the element first stood.
        var top = pack.AddImage(null).Named(Strip).Sized(body.X, PackArt.CrimpHeight);
        // The strip's centre stands 0.3 of its height above the body's top edge, so the lowest 0.2
        // of it overlaps the body and no gap shows.
        top.Over(Anchor.Center, y: body.Y / 2f + PackArt.CrimpHeight * 0.3f);
        var bottom = pack.AddImage(null).Named("PackBottomStrip").Sized(body.X, PackArt.CrimpHeight);
        // No clip moves this strip, so it can hang from the bottom edge; the negative scale below
        // turns it upside down to mirror the top one.
        bottom.Over(Anchor.Bottom, y: -PackArt.CrimpHeight * 0.3f);
        bottom.Transform.LocalScale = new Vector3(1f, -1f, 1f);

        var ribbon = stage.AddImage(Skins.Ribbon(Theme.Reward)).Named("PackTitle").Sized(640f, 170f);
        ribbon.Over(Anchor.Top, y: -40f);
        var title = ribbon.AddText(size: Theme.TitleSize).Stretched(new Margins(100f, 8f, 100f, 48f));
        var hint = stage.AddText("Rewards/TapToOpen", Theme.TitleSize).Named(Hint);
        hint.Over(Anchor.Bottom, y: 60f);
        var button = stage.AddTapArea("OpenPack");
        // It sits on the same object as the Animator, whose opening clip fires the events named by
        // this class's constants.
        stage.Object.Add(new PackOpeningSounds());

        var popup = new RewardPackPopup
        {
            packSprites = [.. PackArt.Packs.Select(type => PackArt.Of(type).ToPackSprites(type))],
            back = back,
            front = front,
            cover = top,
            cover2 = bottom,
            seal = seal,
            rewardButton = button,
            titleText = title,
            animatorPack = stage.Object.Add(new Animator { layers = [States()], realTime = true }),
        };
        return WindowFrame.Animate(popup, root, stage);
    }

    /// <summary>
    /// Counts from one: index 0 is PackCard1. The images and the clips both take their names from
    /// here.
    /// </summary>
    private static string CardBone(int index) => $"PackCard{index + 1}";

    /// <summary>
    /// Open moves on to the end state by itself when its clip is over. That change is a plain cut,
    /// which doesn't show, because the pack, the rays and the hint are at zero scale on both sides
    /// of it.
    /// </summary>
    private static AnimationState[] States() =>
    [
        new(RewardPackPopup.IdleState, Idle()),
        new("Open", Opening()) { Trigger = RewardPackPopup.StartClick, Then = RewardPackPopup.EndState, Fade = 0.05f },
        new(RewardPackPopup.EndState, Opened()) { Fade = 0f },
    ];

    /// <summary>The closed pack bobs and sways, and the hint beats, inviting a tap.</summary>
    private static AnimationClip Idle()
    {
        // Moments are shares here too: in a clip of 2 seconds the hint is largest at 0.25, half a
        // second in, and back to its size after one second.
        var clip = new AnimationClip(2f, loops: true)
            .Move(Pack, (0f, 0f, 0f, 0f), (0.5f, 0f, 18f, 0f))
            .Turn(Pack, (0f, 0f, 0f, -3f), (0.5f, 0f, 0f, 3f))
            .Scale(Glow, (0f, 0.85f, 0.85f, 1f), (0.5f, 0.95f, 0.95f, 1f))
            .Scale(Hint, (0f, 1f, 1f, 1f), (0.25f, 1.12f, 1.12f, 1f), (0.5f, 1f, 1f, 1f));
        return AtRest(clip, 0f);
    }

    /// <summary>
    /// Shake, tear, flash, cards. Moments are shares of the clip: the shake takes the first third, the strip
    /// rips at 0.34, and the cards are out and gone by 0.85.
    /// </summary>
    private static AnimationClip Opening()
    {
        // Over 2.3 seconds the tear at 0.32 sounds after about 0.74 s, just as the shaking stops
        // and the strip starts to move. The cards are children of the pack and shrink with it, so
        // the pack only closes after 0.86, when the last card is gone at 0.82. Keep that order
        // when changing the timing.
        var clip = new AnimationClip(2.3f)
            .Event(0f, PackOpeningSounds.Shake)
            .Event(0.16f, PackOpeningSounds.Shake)
            .Event(0.32f, PackOpeningSounds.Tear)
            .Event(0.44f, PackOpeningSounds.Reveal)
            .Turn(Pack,
                (0f, 0f, 0f, 0f), (0.04f, 0f, 0f, -8f), (0.08f, 0f, 0f, 8f), (0.12f, 0f, 0f, -9f),
                (0.16f, 0f, 0f, 9f), (0.2f, 0f, 0f, -10f), (0.24f, 0f, 0f, 10f), (0.28f, 0f, 0f, -5f),
                (0.32f, 0f, 0f, 0f))
            .Scale(Pack,
                (0f, 1f, 1f, 1f), (0.3f, 1.08f, 1.08f, 1f), (0.34f, 0.94f, 1.04f, 1f), (0.4f, 1.03f, 0.98f, 1f),
                (0.46f, 1f, 1f, 1f), (0.8f, 1f, 1f, 1f), (0.86f, 1.1f, 1.1f, 1f), (0.96f, 0f, 0f, 1f))
            .Move(Pack, (0f, 0f, 0f, 0f), (0.34f, 0f, -16f, 0f), (0.42f, 0f, 0f, 0f), (0.96f, 0f, -60f, 0f))
            .Move(Strip, (0.32f, 0f, 0f, 0f), (0.38f, 40f, 40f, 0f), (0.56f, 420f, 520f, 0f))
            .Turn(Strip, (0.32f, 0f, 0f, 0f), (0.38f, 0f, 0f, -14f), (0.56f, 0f, 0f, -80f))
            .Scale(Strip, (0.5f, 1f, 1f, 1f), (0.56f, 0f, 0f, 1f))
            .Scale(Glow,
                (0f, 0.85f, 0.85f, 1f), (0.32f, 0.9f, 0.9f, 1f), (0.42f, 1.7f, 1.7f, 1f), (0.7f, 1.3f, 1.3f, 1f),
                (0.88f, 2f, 2f, 1f), (1f, 0f, 0f, 1f))
            .Scale(Hint, (0f, 1f, 1f, 1f), (0.06f, 0f, 0f, 1f));
        for (var i = 0; i < Cards; i++)
        {
            // Gives -1, 0 and 1: the first card flies left, the second straight up without
            // turning, the third right.
            var side = i - 1;
            // The cards leave one after another, at 0.5, 0.56 and 0.62. For the third, that means
            // (150, 300) at 0.62 and (420, 760) at 0.82.
            var leaves = 0.5f + 0.06f * i;
            clip.Move(CardBone(i),
                (0f, 0f, 0f, 0f), (0.36f, 0f, 0f, 0f), (leaves, side * 150f, 300f, 0f),
                (leaves + 0.2f, side * 420f, 760f, 0f));
            clip.Turn(CardBone(i),
                (0.36f, 0f, 0f, 0f), (leaves, 0f, 0f, -side * 14f), (leaves + 0.2f, 0f, 0f, -side * 40f));
            // The card swells as it flies and vanishes within the last 0.05 of the clip, about
            // 0.12 s.
            clip.Scale(CardBone(i),
                (0.36f, 1f, 1f, 1f), (leaves, 1.15f, 1.15f, 1f), (leaves + 0.15f, 1.35f, 1.35f, 1f),
                (leaves + 0.2f, 0f, 0f, 1f));
        }

        return clip;
    }

    /// <summary>All gone: the pack, its strip and its cards; the window hides from here.</summary>
    private static AnimationClip Opened()
    {
        // Single keys make this a held pose, and looping keeps the state from running out. The
        // zero scale of the pack hides its strip and cards as well, though AtRest sets those to
        // full size; the rays and the hint hang on the stage and need keys of their own.
        var clip = new AnimationClip(1f, loops: true)
            .Scale(Pack, (0f, 0f, 0f, 1f))
            .Scale(Glow, (0f, 0f, 0f, 1f))
            .Scale(Hint, (0f, 0f, 0f, 1f));
        return AtRest(clip, 0f);
    }

    /// <summary>
    /// Keys the cards and the strip back to full size, and the strip back to its place, since
    /// Opening leaves them shrunk to nothing. The clip passed in is itself changed, which is why
    /// the loop can drop what Scale returns.
    /// </summary>
    private static AnimationClip AtRest(AnimationClip clip, float at)
    {
        for (var i = 0; i < Cards; i++)
        {
            clip.Scale(CardBone(i), (at, 1f, 1f, 1f));
        }

        return clip.Move(Strip, (at, 0f, 0f, 0f)).Turn(Strip, (at, 0f, 0f, 0f)).Scale(Strip, (at, 1f, 1f, 1f));
    }
}
