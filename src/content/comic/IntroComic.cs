/*
 * Tells the opening story as a list of panels, each with its layers and the motion that brings
 * them to life. Every motion starts from Opening, which moves only the frame and the caption; a
 * panel then adds tracks for its own layers, inline or through Shatter, SailIn or Celebrate.
 * Tracks find layers by name, so the names in both places must agree. Key times are fractions of
 * the clip, and a move is an offset from the layer's resting place, so a track that ends at zero
 * ends where the layer was put.
 */
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Comic;

/// <summary>
/// How it began: the sweet islands, the comet that broke over them, the slime that buried them, and you, who came
/// with an axe and a vacuum to open a shop and free the islanders.
/// </summary>
public static class IntroComic
{
    /// <summary>
    /// Both tints must stay above Panels: its initialiser reads them at once, and static
    /// initialisers run in the order of the text.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x7A6AB8);
    private static readonly Color Sickly = Color.Hex(0xB9A6D8);

    /// <summary>
    /// Layers are listed from back to front, and several scenes depend on it: the slime comes after
    /// the obelisk and the islander it swallows, and the boat's passengers stand between the sail
    /// and the hull. The sail and the hull also share a centre and a size, as they are halves of
    /// one picture. Motions and holds add up to about 29.6 seconds, the last panel staying 2
    /// seconds instead of 1.4.
    /// </summary>
    public static IReadOnlyList<ComicPanel> Panels { get; } =
    [
        new("Islands", "Comic/Islands", ComicBackdrops.Day,
        [
            new("Clouds", ComicProps.Clouds, new Vector2(-40f, 330f), new Vector2(700f, 240f)),
            new("Isles", ComicProps.Isles, new Vector2(0f, -200f), new Vector2(940f, 520f)),
        ],
        Opening(4f)
            .Scale("Art", (0f, 1f, 1f, 1f), (1f, 1.07f, 1.07f, 1f))
            .Move("Clouds", (0f, -90f, 0f, 0f), (1f, 90f, 0f, 0f))
            .Move("Isles", (0f, 0f, 0f, 0f), (0.5f, 0f, 14f, 0f), (1f, 0f, 0f, 0f))),

        new("Comet", "Comic/Comet", ComicBackdrops.Night,
        [
            new("Isles", ComicProps.Isles, new Vector2(0f, -260f), new Vector2(940f, 520f)) { Tint = Dusk },
            Shard("ShardA", -300f, -60f, 1f),
            Shard("ShardB", 260f, -120f, 0.8f),
            Shard("ShardC", -160f, 300f, 0.7f),
            Shard("ShardD", 320f, 240f, 0.9f),
            new("Comet", ComicProps.Comet, new Vector2(-20f, 120f), new Vector2(560f, 560f)),
            new("Flash", ComicProps.Flash, new Vector2(-110f, 60f), new Vector2(760f, 760f)),
        ],
        Shatter(Opening(4.4f))),

        new("Slime", "Comic/Slime", ComicBackdrops.Gloom,
        [
            new("Isles", ComicProps.Isles, new Vector2(0f, -120f), new Vector2(940f, 520f)) { Tint = Sickly },
            new("Obelisk", ComicProps.Obelisk, new Vector2(260f, -90f), new Vector2(300f, 600f)),
            new("Islander", CastPortraits.Islander, new Vector2(-190f, -250f), new Vector2(400f, 400f)),
            new("Slime", ComicProps.Slime, new Vector2(0f, -420f), new Vector2(1100f, 640f)),
            new("Panic", Icons.MoodPanic, new Vector2(-40f, -40f), new Vector2(170f, 170f)),
        ],
        Opening(4.4f)
            .Move("Slime", (0f, 0f, -520f, 0f), (0.55f, 0f, 0f, 0f), (0.8f, 0f, 16f, 0f), (1f, 0f, 0f, 0f))
            .Scale("Obelisk", (0f, 0f, 0f, 1f), (0.2f, 0.3f, 0.05f, 1f), (0.45f, 1f, 1.06f, 1f), (0.55f, 1f, 1f, 1f))
            .Move("Obelisk", (0f, 0f, -300f, 0f), (0.2f, 0f, -300f, 0f), (0.45f, 0f, 10f, 0f), (0.55f, 0f, 0f, 0f))
            .Move("Islander", (0f, 0f, 60f, 0f), (0.5f, 0f, 20f, 0f), (1f, 0f, -70f, 0f))
            .Turn("Islander", (0f, 0f, 0f, 0f), (0.3f, 0f, 0f, 8f), (0.55f, 0f, 0f, -8f), (0.8f, 0f, 0f, 6f),
                (1f, 0f, 0f, 0f))
            .Scale("Panic", (0f, 0f, 0f, 1f), (0.35f, 0f, 0f, 1f), (0.45f, 1.2f, 1.2f, 1f), (0.55f, 1f, 1f, 1f),
                (0.75f, 1.15f, 1.15f, 1f), (1f, 1f, 1f, 1f))),

        new("Arrival", "Comic/Arrival", ComicBackdrops.Dawn,
        [
            new("Isles", ComicProps.Isles, new Vector2(420f, -240f), new Vector2(940f, 520f)) { Tint = Sickly },
            new("Slime", ComicProps.Slime, new Vector2(600f, -430f), new Vector2(1100f, 640f)),
            new("Sail", ComicProps.Sail, new Vector2(-150f, -200f), new Vector2(620f, 560f)),
            new("Hero", CastPortraits.Player, new Vector2(-210f, -210f), new Vector2(380f, 380f)),
            new("Axe", ComicProps.Axe, new Vector2(-380f, -180f), new Vector2(200f, 260f)),
            new("Vacuum", ComicProps.Vacuum, new Vector2(-30f, -250f), new Vector2(300f, 240f)),
            new("Hull", ComicProps.Hull, new Vector2(-150f, -200f), new Vector2(620f, 560f)),
        ],
        SailIn(Opening(4.4f), "Sail", "Hero", "Axe", "Vacuum", "Hull")),

        new("Shop", "Comic/Shop", ComicBackdrops.Beach,
        [
            new("Shop", ComicProps.Shop, new Vector2(-170f, 180f), new Vector2(680f, 600f)),
            new("Slime", ComicProps.Slime, new Vector2(560f, -400f), new Vector2(1100f, 640f)),
            new("Islander", CastPortraits.Islander, new Vector2(300f, -160f), new Vector2(320f, 320f)),
            new("Joy", Icons.MoodJoy, new Vector2(380f, 30f), new Vector2(150f, 150f)),
            new("Pull", ComicProps.Pull, new Vector2(200f, -330f), new Vector2(320f, 200f)),
            new("Hero", CastPortraits.Player, new Vector2(-170f, -300f), new Vector2(420f, 420f)),
            new("Vacuum", ComicProps.Vacuum, new Vector2(-10f, -360f), new Vector2(300f, 240f)),
            Coin("CoinA", -300f, 40f),
            Coin("CoinB", -170f, 90f),
            Coin("CoinC", -40f, 40f),
        ],
        Celebrate(Opening(4.8f))) { Hold = 2f },
    ];

    /// <summary>Every panel swings up into place with a swish, and its caption follows.</summary>
    private static AnimationClip Opening(float seconds)
    {
        // Turns 0.4 seconds into a fraction of the clip, so the entrance takes the same time in
        // each panel however long its motion is. In a clip of 4 seconds it is 0.1: the frame
        // settles at 0.16 and the caption at 0.28, which is 1.12 seconds. A clip shorter than that
        // would push the last keys past its end.
        var share = 0.4f / seconds;
        return new AnimationClip(seconds)
            .Event(0.01f, "Page")
            .Scale("Frame", (0f, 0.86f, 0.86f, 1f), (share, 1.02f, 1.02f, 1f), (share * 1.6f, 1f, 1f, 1f))
            .Turn("Frame", (0f, 0f, 0f, -3f), (share, 0f, 0f, 0.6f), (share * 1.6f, 0f, 0f, 0f))
            .Scale("Caption", (0f, 0f, 0f, 1f), (share * 1.2f, 0f, 0f, 1f), (share * 2.2f, 1.05f, 1.05f, 1f),
                (share * 2.8f, 1f, 1f, 1f));
    }

    /// <summary>
    /// The size scales both sides alike, so 0.8 gives a shard of 120 by 176.
    /// </summary>
    private static ComicLayer Shard(string name, float x, float y, float size) =>
        new(name, ComicProps.Shard, new Vector2(x, y), new Vector2(150f, 220f) * size);

    private static ComicLayer Coin(string name, float x, float y) =>
        new(name, Icons.Of(ResourceType.Coin), new Vector2(x, y), new Vector2(120f, 120f));

    /// <summary>The comet streaks in, flashes and flies apart into shards, and the picture shakes.</summary>
    private static AnimationClip Shatter(AnimationClip clip)
    {
        // The moment of impact, halfway through: 2.2 seconds into a clip of 4.4, well after the
        // frame has settled. All the other times here are counted from it.
        const float Hit = 0.5f;
        // The comet shrinks away within 0.05 of the hit while the flash, drawn over it, swells to
        // its peak at 0.06, so its vanishing is covered. The shake moves the whole picture and
        // returns to zero, or the art would stay off centre.
        clip.Move("Comet", (0f, 460f, 420f, 0f), (Hit, 0f, 0f, 0f))
            .Scale("Comet", (0f, 0.6f, 0.6f, 1f), (Hit, 1f, 1f, 1f), (Hit + 0.05f, 0f, 0f, 1f))
            .Scale("Flash", (0f, 0f, 0f, 1f), (Hit, 0f, 0f, 1f), (Hit + 0.06f, 1.25f, 1.25f, 1f),
                (Hit + 0.2f, 0.9f, 0.9f, 1f), (1f, 0f, 0f, 1f))
            .Turn("Flash", (0f, 0f, 0f, 0f), (1f, 0f, 0f, 40f))
            .Move("Art", (Hit, 0f, 0f, 0f), (Hit + 0.03f, 16f, -12f, 0f), (Hit + 0.06f, -14f, 10f, 0f),
                (Hit + 0.09f, 9f, 7f, 0f), (Hit + 0.12f, 0f, 0f, 0f));
        // These places repeat those of the shards in the panel's layers and must change with them,
        // or the shards would not start from the burst.
        foreach (var (name, x, y) in (ReadOnlySpan<(string, float, float)>)
            [("ShardA", -300f, -60f), ("ShardB", 260f, -120f), ("ShardC", -160f, 300f), ("ShardD", 320f, 240f)])
        {
            // Each shard starts at the burst and flies out to where it rests.
            var (fromX, fromY) = (-110f - x, 60f - y);
            // The burst is the flash's centre at (-110, 60). ShardB rests at (260, -120), so it
            // starts at an offset of (-370, 180). That offset is held until the hit, with the
            // scale at zero, so that the shard neither drifts nor shows before then. Shards to the
            // right of the middle spin one way and the rest the other.
            clip.Move(name, (0f, fromX, fromY, 0f), (Hit, fromX, fromY, 0f), (Hit + 0.18f, 0f, 0f, 0f))
                .Scale(name, (0f, 0f, 0f, 1f), (Hit, 0f, 0f, 1f), (Hit + 0.08f, 1f, 1f, 1f))
                .Turn(name, (Hit, 0f, 0f, 0f), (1f, 0f, 0f, x > 0f ? -160f : 160f));
        }

        // The results of the chains above are dropped, so this relies on the track calls changing
        // the clip itself.
        return clip;
    }

    /// <summary>The boat glides in from the left, rocking, with everyone aboard.</summary>
    private static AnimationClip SailIn(AnimationClip clip, params string[] aboard)
    {
        // Each name gets the same keys, so the boat and those aboard travel together. A passenger
        // left out of the list would stand waiting at the resting place.
        foreach (var name in aboard)
        {
            // An offset of -760 hides the boat at first: the hull's right edge rests at 160 and so
            // starts at -600, beyond the art's left edge at -470. It arrives at 0.55, then bobs up
            // by 10 and settles.
            clip.Move(name, (0f, -760f, 0f, 0f), (0.55f, 0f, 0f, 0f), (0.78f, 0f, 10f, 0f), (1f, 0f, 0f, 0f))
                .Turn(name, (0f, 0f, 0f, -4f), (0.25f, 0f, 0f, 4f), (0.5f, 0f, 0f, -3f), (0.75f, 0f, 0f, 2f),
                    (1f, 0f, 0f, 0f));
        }

        return clip;
    }

    /// <summary>The vacuum pulls the slime back, an islander jumps free, and the shop's first coins pop up.</summary>
    private static AnimationClip Celebrate(AnimationClip clip)
    {
        // The beats follow one another: the slime shrinks and slides off until 0.7, the moment the
        // pull vanishes; the islander leaps from 0.45, and the joy appears at the top of that
        // leap, at 0.58. Two lower-key hops end back at rest. The hero and the vacuum have
        // identical keys, so the tool stays in hand as he bobs.
        clip.Scale("Slime", (0f, 1f, 1f, 1f), (0.7f, 0.7f, 0.6f, 1f))
            .Move("Slime", (0f, 0f, 0f, 0f), (0.7f, 160f, -90f, 0f))
            .Scale("Pull", (0f, 0.8f, 0.8f, 1f), (0.15f, 1.1f, 1f, 1f), (0.3f, 0.85f, 0.9f, 1f),
                (0.45f, 1.1f, 1f, 1f), (0.6f, 0.85f, 0.9f, 1f), (0.7f, 0f, 0f, 1f))
            .Move("Islander", (0f, 0f, -260f, 0f), (0.45f, 0f, -260f, 0f), (0.58f, 0f, 60f, 0f),
                (0.66f, 0f, 0f, 0f), (0.76f, 0f, 60f, 0f), (0.84f, 0f, 0f, 0f), (0.92f, 0f, 40f, 0f), (1f, 0f, 0f, 0f))
            .Scale("Joy", (0f, 0f, 0f, 1f), (0.58f, 0f, 0f, 1f), (0.66f, 1.2f, 1.2f, 1f), (0.72f, 1f, 1f, 1f))
            .Move("Hero", (0f, 0f, 0f, 0f), (0.2f, 0f, 10f, 0f), (0.4f, 0f, 0f, 0f), (0.6f, 0f, 10f, 0f),
                (0.8f, 0f, 0f, 0f))
            .Move("Vacuum", (0f, 0f, 0f, 0f), (0.2f, 0f, 10f, 0f), (0.4f, 0f, 0f, 0f), (0.6f, 0f, 10f, 0f),
                (0.8f, 0f, 0f, 0f));
        // The first coin waits until the slime has stopped moving.
        var at = 0.7f;
        foreach (var coin in (string[])["CoinA", "CoinB", "CoinC"])
        {
            // Before its turn a coin is held at zero scale and 60 below its place. It then pops
            // past full size and rises 20 too high before it settles.
            clip.Scale(coin, (0f, 0f, 0f, 1f), (at, 0f, 0f, 1f), (at + 0.06f, 1.25f, 1.25f, 1f),
                    (at + 0.1f, 1f, 1f, 1f))
                .Move(coin, (0f, 0f, -60f, 0f), (at, 0f, -60f, 0f), (at + 0.08f, 0f, 20f, 0f),
                    (at + 0.12f, 0f, 0f, 0f));
            // The coins start at 0.7, 0.77 and 0.84, about a third of a second apart, and the last
            // settles at 0.96. A fourth would start at 0.91 and run past the end of the clip.
            at += 0.07f;
        }

        return clip;
    }
}
