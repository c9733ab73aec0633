namespace Quorvane.Vellomar.Tutorial;

/// <summary>One speaker's lines, which the player steps through in the dialogue window.</summary>
public sealed class TutorialDialogue
{
    public Sprite? characterIcon;

    /// <summary>A term.</summary>
    public string characterName = "";

    /// <summary>Says one of the phrases, picked at random, in place of all of them.</summary>
    public bool oneRandomPhrase;

    /// <summary>Terms, in the order they are said.</summary>
    public string[] phrases = [];

    public Sprite? CharacterIcon => characterIcon;

    public string CharacterName => characterName;

    public bool OneRandomPhrase => oneRandomPhrase;

    public IReadOnlyList<string> Phrases => phrases;
}
