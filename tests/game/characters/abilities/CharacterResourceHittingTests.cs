/*
 * Checks how a player works on resource sources within reach. The constructor builds a player
 * whose reach trigger feeds CharacterResourceHitting, and each test adds sources and steps the
 * world until work begins. Damage is not dealt by time passing here: a test calls _swing.OnHit,
 * the animation's hit frame, and then reads the sources' health.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class CharacterResourceHittingTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Character _player;
    private readonly CharacterResourceHitting _hitting;
    private readonly CharacterAnimatorFeedbacks _swing;

    public CharacterResourceHittingTests()
    {
        // The wallet comes first because the sources drop a resource that its database has to
        // describe.
        Wallet.Open();
        _player = TestCharacters.Build(CharacterType.Player);
        var root = _player.Object;
        root.Add(new PlayerInventory { maxCapacity = 10 });
        root.Add(new InteractionHandler());
        _swing = _player.model.Add(new CharacterAnimatorFeedbacks());
        var reach = root.AddChild("Reach");
        reach.Add(new SphereCollider { isTrigger = true, Radius = 1.5f, detects = Layers.Mask(Layers.Hittable) });
        root.Add(new CharacterResourcePicker
        {
            resourcesTrigger = root.AddChild("Pick").Add(new CharacterResourcesTrigger()),
            damageMultiplier = 1f,
        });
        _hitting = root.Add(new CharacterResourceHitting
        {
            hittableTrigger = reach.Add(new CharacterHittableTrigger()),
            hitOnlyIdle = true,
        });
        // Placing comes last, when the abilities and their triggers are already attached.
        _player.Place();
    }

    private InteractionAnimationType Work => _player.Get<InteractionHandler>().CurrentInteraction;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A restriction on either the ability or the sources is enough to limit a hit frame to one
    /// source. With neither, both are struck, as they share the cutting interaction.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_hit_frame_strikes_every_source_of_the_same_kind_unless_restricted(
        bool restrictAbility, bool restrictSource, bool bothHit)
    {
        _hitting.restrictMultipleHit = restrictAbility;
        var first = AddSource(0.5f, restrictSource);
        var second = AddSource(-0.5f, restrictSource);
        _world.Step(3);
        Assert.True(_hitting.IsHitting);
        Assert.Equal(InteractionAnimationType.Cutting, Work);

        _swing.OnHit();

        Assert.True(first.Health < 1f);
        Assert.Equal(bothHit, second.Health < 1f);
    }

    [Fact]
    public void Work_moves_on_to_the_next_source_and_stops_when_the_character_walks()
    {
        var first = AddSource(0.5f, restrict: true);
        var second = AddSource(-0.5f, restrict: true);
        _world.Step(3);
        // Three hits use up the first source, and the restriction keeps them from being shared
        // with the second. The step that follows lets the ability choose its next target.
        for (var i = 0; i < 3; i++)
        {
            _swing.OnHit();
        }

        Assert.False(first.IsActive);
        _world.Step();
        Assert.True(_hitting.IsHitting);
        _swing.OnHit();
        Assert.True(second.Health < 1f);

        // The ability has hitOnlyIdle set, so moving the joystick must end the work although the
        // second source is still in reach.
        InputManager.JoystickAxis = Vector2.UnitX;
        _world.Step();

        Assert.False(_hitting.IsHitting);
        Assert.Equal(InteractionAnimationType.Default, Work);
    }

    private ResourceSourceBehavior AddSource(float x, bool restrict)
    {
        var holder = new SceneObject("Tree") { Layer = Layers.Hittable };
        // Sources at x = 0.5 and -0.5 are both about 0.71 from the player on the ground, well
        // inside the reach of 1.5.
        holder.Transform.Position = new Vector3(x, 0f, 0.5f);
        holder.AddChild("Stage 1").Add(new ResourceVisualStage { id = 1 });
        holder.Add(new BoxCollider { Size = new Vector3(0.3f) });
        var source = holder.Add(new ResourceSourceBehavior
        {
            interactionType = InteractionAnimationType.Cutting,
            restrictMultipleHit = restrict,
            drop = [new Resource(Wallet.Cocoa, 2)],
            disableTime = 5f,
        });
        Scene.Add(holder);
        return source;
    }
}
