namespace Quorvane.Vellomar.Tutorial;

/// <summary>One panel of a comic: the animator's object is the panel.</summary>
public sealed class ComicsItem
{
    /// <summary>Its first state, on its first layer, is the panel's animation; its length is the panel's.</summary>
    public required Animator animator;

    /// <summary>Game seconds the panel stays once its animation has played.</summary>
    public float delayAfterAnimation = 1f;
}
