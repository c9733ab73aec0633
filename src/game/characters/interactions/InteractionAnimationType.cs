namespace Quorvane.Vellomar.Interactions;

/// <summary>A kind of work. The number is the value of the animator's "Interaction" parameter.</summary>
public enum InteractionAnimationType
{
    Default = 0,
    Cutting = 1,
    Cleaning = 2,
    Cooking = 3,
    Cashing = 4,
    Attacking = 5,
}
