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

    private static Character Walker(SceneObject root, CharacterType type, Figure figure, float speed)
    {
        var character = root.Add(new Character { type = type, model = root.AddChild(figure.Object) });
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vector3.UnitY * Height / 2f });
        root.Add(new CharacterMover { radius = Radius, height = Height });
        root.Add<CharacterController>();
        root.Add(new CharacterMovement { walkSpeed = speed });
        root.Add<CharacterOrientation>();
        root.Add<BlobShadow>();
        return character;
    }
}
