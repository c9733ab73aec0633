/*
 * Builds the characters that the engine tests act on. Build assembles an object outside the scene,
 * so a test can still alter or arm it, and Place then positions it and adds it to the scene.
 */
namespace Quorvane.Vellomar.Tests;

/// <summary>Bare characters, with no figure.</summary>
public static class TestCharacters
{
    /// <summary>A loose character that can walk, turn and be hurt.</summary>
    public static Character Build(CharacterType type = CharacterType.AI)
    {
        var root = new SceneObject(type.ToString());
        // Auto-aim and damage areas pick their targets by layer, so the type decides who can be
        // struck.
        root.Layer = type == CharacterType.Player ? Layers.Player : Layers.Enemy;
        root.Tag = type == CharacterType.Player ? "Player" : "Enemy";
        var character = root.Add(new Character { type = type, model = root.AddChild("Model") });
        root.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        root.Add<CharacterMover>();
        root.Add<CharacterController>();
        root.Add<Health>();
        root.Add<CharacterPathfinder>();
        root.Add<CharacterMovement>();
        root.Add<CharacterOrientation>();
        return character;
    }

    public static Character Place(this Character character, float x = 0f, float z = 0f)
    {
        // The position is set first, so that the character enters the scene already at its spot.
        character.Transform.Position = new Vector3(x, 0f, z);
        Scene.Add(character.Object);
        return character;
    }
}
