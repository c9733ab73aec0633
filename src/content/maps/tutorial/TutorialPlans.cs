using Quorvane.Vellomar.Tutorial;

namespace Quorvane.Vellomar.Content.Maps.Tutorial;

/// <summary>Who says a dialogue: a name term and a portrait.</summary>
public sealed record Speaker(string NameTerm, Sprite Portrait);

/// <summary>Phrases, as terms, said by one speaker in order; or one of them at random.</summary>
public sealed record DialoguePlan(Speaker Speaker, params string[] Phrases)
{
    public bool OneRandom { get; init; }

    public TutorialDialogue ToDialogue() => new()
    {
        characterIcon = Speaker.Portrait,
        characterName = Speaker.NameTerm,
        oneRandomPhrase = OneRandom,
        phrases = Phrases,
    };
}

/// <summary>A camera shot of an object of the scene, given by its path from the scene's root.</summary>
public sealed record ShotPlan(string Target, float FocusTime = 2.5f, bool CanSkip = true);

/// <summary>A button to point at, by its path from the scene's root ("Hud/WorkersSlot/WorkersButton").</summary>
public sealed record ButtonTargetPlan(string Button)
{
    /// <summary>Where the hand sits from the button, in thousandths of the screen.</summary>
    public Vector2 Offset { get; init; } = new(0f, 50f);

    public float Angle { get; init; }

    /// <summary>Darkens the screen around the button.</summary>
    public bool Mask { get; init; }
}

/// <summary>
/// The pointer of a step: over the last of its buttons that is on the screen, else over a thing of the world.
/// </summary>
public sealed record PointerPlan
{
    /// <summary>Path of the thing of the world; none for buttons only.</summary>
    public string? Target { get; init; }

    /// <summary>World units above the thing's origin where the pointer points.</summary>
    public Vector3 Offset { get; init; } = new(0f, 1.5f, 0f);

    public IReadOnlyList<ButtonTargetPlan> Buttons { get; init; } = [];

    /// <summary>A tap on the last button completes the step.</summary>
    public bool CompleteByLastClick { get; init; } = true;
}

/// <summary>
/// One tutorial step: its waits, dialogue, camera shot and pointer. A step with a <see cref="SaveName"/> is
/// recorded when it completes and is never shown again; <see cref="Then"/> names the steps it starts when done.
/// </summary>
public sealed record TutorialStepPlan(string Name)
{
    /// <summary>Real seconds before it begins.</summary>
    public float StartDelay { get; init; }

    public bool OnlyOnce { get; init; } = true;

    /// <summary>Waits while any window is open.</summary>
    public bool WaitForWindows { get; init; }

    public string? SaveName { get; init; }

    public DialoguePlan? Dialogue { get; init; }

    /// <summary>Real seconds between hiding the HUD and the dialogue.</summary>
    public float DelayBefore { get; init; }

    public ShotPlan? Shot { get; init; }

    public PointerPlan? Pointer { get; init; }

    public IReadOnlyList<string> Then { get; init; } = [];
}

/// <summary>What the new-item popup of a map tutorial shows; terms and an icon.</summary>
public sealed record NewItemPlan(string Title, string ItemName, string Description, Sprite Icon);

/// <summary>
/// A map tutorial that unlocks a HUD button: a step, the popup on what is new, and a step to the button. The
/// button is unlocked when the first step completes, so that the second can point at it.
/// </summary>
public sealed record MapTutorialPlan(
    string Name, string MenuButton, NewItemPlan Item, TutorialStepPlan Tutorial, TutorialStepPlan ButtonTutorial)
{
    /// <summary>Real seconds before the sequence starts.</summary>
    public float StartDelay { get; init; }
}

/// <summary>Everything of a map's tutorial.</summary>
public sealed record TutorialSetPlan
{
    /// <summary>Plays the intro comic on a map where no mission group has started.</summary>
    public bool Comic { get; init; }

    /// <summary>Run after the first visit's camera tour.</summary>
    public TutorialStepPlan? Intro { get; init; }

    /// <summary>Run when the map's last mission group has been collected.</summary>
    public TutorialStepPlan? Leave { get; init; }

    /// <summary>Steps that missions or events start, chained by their names.</summary>
    public IReadOnlyList<TutorialStepPlan> Steps { get; init; } = [];

    public IReadOnlyList<MapTutorialPlan> MapTutorials { get; init; } = [];
}
