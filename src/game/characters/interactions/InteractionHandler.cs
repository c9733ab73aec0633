namespace Quorvane.Vellomar.Interactions;

/// <summary>
/// The kind of work a character is doing: it drives the animator's "Interaction" number and the tool in hand.
/// Abilities, staff and aiming ask for a work and give it up again.
/// </summary>
public sealed class InteractionHandler : Component
{
    public const string InteractionParameter = "Interaction";

    public InteractionTool tool = new();

    private Character? _character;
    private InteractionAnimationType _currentInteraction = InteractionAnimationType.Default;

    public InteractionAnimationType CurrentInteraction => _currentInteraction;

    public void Activate(InteractionAnimationType interaction)
    {
        if (interaction != _currentInteraction)
        {
            _currentInteraction = interaction;
            UpdateInteraction();
        }
    }

    /// <summary>A work that someone else has already replaced is left alone.</summary>
    public void Disable(InteractionAnimationType interaction)
    {
        if (interaction == _currentInteraction)
        {
            _currentInteraction = InteractionAnimationType.Default;
            UpdateInteraction();
        }
    }

    protected override void OnCreate() => _character = Find<Character>();

    private void UpdateInteraction()
    {
        (_character ??= Find<Character>())?.Animator?.SetInteger(InteractionParameter, (int)_currentInteraction);
        tool.Update(_currentInteraction);
    }
}
