using Quorvane.Vellomar.Characters.Abilities;

namespace Quorvane.Vellomar.Characters.Emotions;

/// <summary>One face of a character's model; only one is shown at a time.</summary>
public sealed class EmoteItem : Component
{
    public EmoteType type;

    public EmoteType Type => type;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);
}
