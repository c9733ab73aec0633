/*
 * Tests the flash and the short immunity that follow a hit, and what ends them early. The
 * constructor builds a character with a body that flashes and a hat that is excluded, and gives
 * the handler half a second of immunity. The tests then hit it through Health and read the flash
 * colours and the immunity back.
 */
using Quorvane.Vellomar.Characters;

namespace Quorvane.Vellomar.Tests;

public sealed class DamageHandlerTests : IDisposable
{
    private static readonly Mesh Dot = new("Dot", [new Vertex(Vector3.Zero, Vector3.UnitY, Color.White)], []);

    private readonly TestWorld _world = new();
    private readonly Character _character;
    private readonly DamageHandler _handler;
    private readonly MeshView _body;
    private readonly MeshView _hat;

    public DamageHandlerTests()
    {
        var character = TestCharacters.Build();
        var model = character.model;
        _body = model.AddChild("Body").Add(new MeshView { mesh = Dot });
        _hat = model.AddChild("Hat").Add(new MeshView { mesh = Dot });
        _handler = character.Object.Add(new DamageHandler
        {
            mainModel = model,
            excludeModels = [_hat.Object],
            invulnerabilityAfterHit = true,
            invulnerabilityDuration = 0.5f,
        });
        _character = character.Place();
        _world.Step();
    }

    private Health Health => _character.Health!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_hit_flashes_the_model_but_its_exclusions_and_leaves_it_immune_for_a_while()
    {
        Assert.True(Health.Damage(10f));
        _world.Step();

        Assert.Equal(_handler.flickerColor, _body.flash);
        Assert.Equal(Color.Clear, _hat.flash);
        // A hit during the immunity is refused and returns false. After 0.6 seconds, past the half
        // second set, the same hit is accepted again.
        Assert.False(Health.Damage(10f));

        _world.Run(0.6f);

        Assert.Equal(Color.Clear, _body.flash);
        Assert.True(Health.Damage(10f));
    }

    [Fact]
    public void A_killing_hit_grants_no_immunity()
    {
        Health.Damage(500f);
        // Immunity left on a dead character could carry over into its next life, so the killing
        // hit must not start it.
        Assert.False(Health.IsImmune);
    }

    [Theory]
    [InlineData("handler off")]
    [InlineData("character hidden")]
    [InlineData("revived")]
    public void No_immunity_outlives_a_switch_off_or_a_revival(string how)
    {
        Health.Damage(10f);
        _world.Step();

        // Each case interrupts a running immunity in another way; the revival needs the kill
        // first, then respawns the character where it stands.
        switch (how)
        {
            case "handler off": _handler.Enabled = false; break;
            case "character hidden": _character.Object.SetActive(false); break;
            case "revived":
                Health.Kill();
                _character.RespawnAt(_character.Transform, Vector3.UnitZ);
                break;
        }

        _world.Step();
        // Switches both back on whichever case ran, so the same checks fit all three. Just single
        // frames are stepped rather than the half second, so the interruption has to end the
        // immunity.
        _character.Object.SetActive(true);
        _handler.Enabled = true;
        _world.Step();

        Assert.False(Health.IsImmune);
        Assert.Equal(Color.Clear, _body.flash);
    }
}
