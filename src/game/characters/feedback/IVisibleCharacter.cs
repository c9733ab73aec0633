namespace Quorvane.Vellomar.Characters;

/// <summary>A character that may be switched down while the camera can't see it.</summary>
public interface IVisibleCharacter
{
    bool IsVisible { get; set; }

    /// <summary>Off screen, the whole character stops, not only its animation, avoidance and turning.</summary>
    bool DisableCharacter { get; set; }
}
