using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Tutorial;

/// <summary>A map tutorial that unlocks a HUD button: a step, a popup on what is new, a step to the button.</summary>
public sealed class TutorialData
{
    /// <summary>Its key in the saved list of done tutorials.</summary>
    public required string tutorialName;

    /// <summary>Real seconds before the sequence starts.</summary>
    public float startDelay;

    public required NewItemData itemData;

    /// <summary>Locked, or hidden, at every load until the tutorial has started.</summary>
    public required SceneObject menuButton;
    public required TutorialBehavior tutorial;
    public required TutorialBehavior buttonTutorial;
}
