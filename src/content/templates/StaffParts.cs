using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Interactions;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>What staff and customers are built from: a figure on a character, its faces and tools.</summary>
internal static class StaffParts
{
    private const float Radius = 0.4f;
    private const float Height = 1.8f;

    /// <summary>A character on a new root, wearing the figure, its faces ready to show its moods.</summary>
    public static Character Body(string name, Figure figure, string tag = "")
    {
        var root = new SceneObject(name) { Tag = tag, Layer = Layers.Helper };
        var character = root.Add(new Character { type = CharacterType.AI, model = root.AddChild(figure.Object) });
        foreach (var (type, face) in figure.Faces)
        {
            face.Add(new EmoteItem { type = type });
        }

        root.Add(new CharacterEmotions { database = Moods, emoteUI = MoodIcon(figure) });

        root.Add<CharacterVisibleHandler>();
        root.Add<BlobShadow>();
        return character;
    }

    /// <summary>The icon over the head for each mood that has one; the default mood has none.</summary>
    private static EmotionsDatabase Moods => new()
    {
        emotions =
        [
            new EmoteData { type = EmoteType.Heart, icon = Icons.MoodHeart },
            new EmoteData { type = EmoteType.Joy, icon = Icons.MoodJoy },
            new EmoteData { type = EmoteType.Anger, icon = Icons.MoodAnger },
            new EmoteData { type = EmoteType.Overwhelmed, icon = Icons.MoodOverwhelmed },
            new EmoteData { type = EmoteType.Boredom, icon = Icons.MoodBoredom },
            new EmoteData { type = EmoteType.Sleep, icon = Icons.MoodSleep },
            new EmoteData { type = EmoteType.Hungry, icon = Icons.MoodHungry },
            new EmoteData { type = EmoteType.Cry, icon = Icons.MoodCry },
            new EmoteData { type = EmoteType.Dead, icon = Icons.MoodDead },
            new EmoteData { type = EmoteType.Hunt, icon = Icons.MoodHunt },
            new EmoteData { type = EmoteType.Pain, icon = Icons.MoodPain },
            new EmoteData { type = EmoteType.Panic, icon = Icons.MoodPanic },
        ],
    };

    /// <summary>
    /// Someone who stays at their post and carries nothing: the figure, its tools and the helper, which is named
    /// after the post.
    /// </summary>
    public static T Stationed<T>(string name, Figure figure, Func<HelperInventory, T> helper)
        where T : HelperBehavior
    {
        var root = Body(name, figure).Object;
        StandingOrientation(root);
        Hands(root, figure);
        var stationed = root.Add(helper(root.Add(new HelperInventory { maxCapacity = 0 })));
        stationed.npcName = $"Staff/{name}";
        return stationed;
    }

    /// <summary>A hidden picture above the head, for the mood's icon.</summary>
    private static EmoteUI MoodIcon(Figure figure)
    {
        var canvas = figure.Overhead.AddBillboard("Mood", Vector3.UnitY * 0.8f);
        var mood = canvas.Object.Add(new EmoteUI { emoteImage = canvas.AddIcon(null, 110f), duration = 1.5f });
        canvas.Object.SetActive(false);
        return mood;
    }

    /// <summary>Swaps the figure's tool into the hand for each kind of work that has one.</summary>
    public static InteractionHandler Hands(SceneObject root, Figure figure) => root.Add(new InteractionHandler
    {
        tool = new InteractionTool
        {
            parts =
            [
                .. figure.Tools.Select(tool =>
                    new InteractionToolPart { interactionType = tool.Key, partObject = tool.Value }),
            ],
        },
    });

    /// <summary>What lets a figure walk where the navigation agent steers it, at the given pace.</summary>
    public static void Legs(SceneObject root, float walkSpeed)
    {
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.UnitY * Height / 2f });
        root.Add(new CharacterMover { radius = Radius, height = Height });
        root.Add<CharacterController>();
        var agent = root.Add(new NavAgent { Enabled = false });
        root.Add(new NavMeshAgentPathfinder { navMeshAgent = agent, distanceToWaypointThreshold = 0.3f });
        root.Add(new CharacterMovement { walkSpeed = walkSpeed });
    }

    /// <summary>Turns only where its work asks, and faces the camera otherwise.</summary>
    public static CharacterOrientation StandingOrientation(SceneObject root) => root.Add(new CharacterOrientation
    {
        IsRotationForced = true,
        ForcedDirection = Facing.South,
    });
}
