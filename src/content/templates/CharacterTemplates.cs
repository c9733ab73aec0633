using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Engine.Characters;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>Builds the characters that walk the islands.</summary>
public static class CharacterTemplates
{
    private const float Radius = 0.4f;
    private const float Height = 1.8f;

    public static Character Player()
    {
        var root = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player };
        return Walker(root, CharacterType.Player, Cast.Player(), speed: 5f);
    }

    /// <summary>A local who starts at the last of the stops and then visits them in turn.</summary>
    public static Character Islander(Vector2[] stops)
    {
        var root = new SceneObject("Islander") { Layer = Layers.Helper };
        root.Transform.Position = stops[^1].ToWorld();
        var character = Walker(root, CharacterType.AI, Cast.Islander(), speed: 3f);
        root.Add(new Stroller { stops = stops });
        return character;
    }

    private static Character Walker(SceneObject root, CharacterType type, Figure figure, float speed)
    {
        var character = root.Add(new Character { type = type, model = root.AddChild(figure.Object) });
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.UnitY * Height / 2f });
        root.Add(new CharacterMover { radius = Radius, height = Height });
        root.Add<CharacterController>();
        root.Add<CharacterPathfinder>();
        root.Add(new CharacterMovement { walkSpeed = speed });
        root.Add<CharacterOrientation>();
        root.Add<BlobShadow>();
        return character;
    }
}
