/*
 * Tests that a character out of the camera's view has its animator, its orientation and, if asked,
 * itself switched off, and that disabling the handler undoes this. The constructor sets up the
 * camera and the visibility manager, and Flags records what the handler reports.
 */
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Characters;

namespace Quorvane.Vellomar.Tests;

public sealed class CharacterVisibleHandlerTests : IDisposable
{
    private static readonly Mesh Block = new(
        "Block",
        [new Vertex(Vector3.Zero, Vector3.UnitY, Color.White), new Vertex(Vector3.One, Vector3.UnitY, Color.White)],
        []);

    private readonly TestWorld _world = new();

    public CharacterVisibleHandlerTests()
    {
        _world.Add(new SceneCamera(), new Vector3(0f, 0f, -10f));
        _world.Add(new VisibilityManager());
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Out_of_view_a_character_stops_its_extras_and_gets_them_back_when_switched_off(bool disableCharacter)
    {
        var character = TestCharacters.Build();
        character.model.AddChild("Body").Add(new MeshView { mesh = Block });
        var flags = character.Object.Add(new Flags { DisableCharacter = disableCharacter });
        var handler = character.Object.Add(new CharacterVisibleHandler());
        // The camera sits at z = -10, so this spot lies out of its view.
        character.Place(0f, -30f);
        _world.Step(12);

        Assert.False(flags.IsVisible);
        Assert.False(character.DrivesAnimator);
        Assert.False(character.Get<CharacterOrientation>().IsPermitted);
        // The character component itself stops only when DisableCharacter asks for it.
        Assert.Equal(!disableCharacter, character.Enabled);

        // The character has not moved and is still out of view, so the restoring comes from the
        // switch-off alone.
        handler.Enabled = false;

        Assert.True(flags.IsVisible);
        Assert.True(character.DrivesAnimator && character.Enabled);
        Assert.True(character.Get<CharacterOrientation>().IsPermitted);
    }

    private sealed class Flags : Component, IVisibleCharacter
    {
        /// <summary>
        /// Starts as true, so a false value must have been written by the handler.
        /// </summary>
        public bool IsVisible { get; set; } = true;

        public bool DisableCharacter { get; set; }
    }
}
