namespace Quorvane.Vellomar.Content.Maps;

/// <summary>A sound that belongs to a place of an island. Points are (x, z).</summary>
public abstract record SoundSpot(Vector2 At);

/// <summary>A loop that plays only while the player stands within <see cref="Radius"/> of it.</summary>
public sealed record LoopNearby(AudioClip Clip, Vector2 At, float Radius) : SoundSpot(At);

/// <summary>One of the clips, each time the player steps onto one of the places; heard wherever the player is.</summary>
public sealed record StepSound(AudioClip[] Clips, Vector2[] Places, float Radius) : SoundSpot(Places[0]);

/// <summary>A call from a place, once, <see cref="Delay"/> seconds after the map starts.</summary>
public sealed record CallAfterStart(AudioClip Clip, Vector2 At, float Delay) : SoundSpot(At);
