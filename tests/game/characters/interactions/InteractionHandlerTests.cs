/*
 * Tests that the tool in a character's hand follows its current interaction. The constructor gives
 * the handler an axe for cutting and a sword for attacking, both hidden at first. The tests
 * activate and disable interactions and let the world run, as tools take a moment to show or hide,
 * then check which part is active.
 */
using Quorvane.Vellomar.Interactions;
using static Quorvane.Vellomar.Interactions.InteractionAnimationType;

namespace Quorvane.Vellomar.Tests;

public sealed class InteractionHandlerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly InteractionHandler _handler;
    private readonly SceneObject _axe;
    private readonly SceneObject _sword;

    public InteractionHandlerTests()
    {
        var character = TestCharacters.Build();
        _axe = character.model.AddChild("Axe");
        _sword = character.model.AddChild("Sword");
        _axe.SetActive(false);
        _sword.SetActive(false);
        _handler = character.Object.Add(new InteractionHandler
        {
            tool = new InteractionTool
            {
                parts =
                [
                    new InteractionToolPart { interactionType = Cutting, partObject = _axe },
                    new InteractionToolPart { interactionType = Attacking, partObject = _sword },
                ],
            },
        });
        character.Place();
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_tool_of_the_current_work_is_in_hand_and_a_stale_release_is_ignored()
    {
        _handler.Activate(InteractionAnimationType.Cutting);
        _world.Run(0.3f);
        // Cleaning is not the current work, so its release must leave the axe in hand.
        _handler.Disable(InteractionAnimationType.Cleaning);
        _world.Run(0.3f);
        Assert.True(_axe.IsActiveSelf);
        // Full scale shows that the axe was not being shrunk away by the stale release.
        Assert.Equal(Vector3.One, _axe.Transform.LocalScale);

        _handler.Activate(InteractionAnimationType.Attacking);
        // The release of the earlier work arrives after the new one began; it must neither hide
        // the sword nor reset the current interaction.
        _handler.Disable(InteractionAnimationType.Cutting);
        _world.Run(0.3f);

        Assert.Equal((false, true), (_axe.IsActiveSelf, _sword.IsActiveSelf));
        Assert.Equal(InteractionAnimationType.Attacking, _handler.CurrentInteraction);
    }

    [Fact]
    public void A_tool_shown_and_put_away_at_once_ends_hidden()
    {
        _handler.Activate(InteractionAnimationType.Cutting);
        // A tenth of a second is shorter than the 0.3 allowed elsewhere for a tool to settle, so
        // hiding may begin while the axe is still appearing, and hiding has to win.
        _world.Run(0.1f);
        _handler.Disable(InteractionAnimationType.Cutting);
        _world.Run(0.3f);

        Assert.False(_axe.IsActiveSelf);
        Assert.Equal(InteractionAnimationType.Default, _handler.CurrentInteraction);
    }
}
