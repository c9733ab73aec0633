namespace Quorvane.Vellomar.Engine.Animation;

/// <summary>
/// Keyed motion for bones found by name. Once built it never changes, so every animator can share it.
/// Moments run from 0 to 1, so a clip is retimed by its length alone.
/// </summary>
public sealed class AnimationClip(float length, bool loops = false)
{
    /// <summary>Moves nothing and takes no time.</summary>
    public static readonly AnimationClip Empty = new(0f);

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops => loops && length > 0f;

    internal List<Track> Tracks { get; } = [];

    internal List<(float At, string Name)> Events { get; } = [];

    /// <inheritdoc cref="Channel.Move"/>
    public AnimationClip Move(string bone, params Keyframe[] keys) => Add(new Track(bone, Channel.Move, keys));

    /// <inheritdoc cref="Channel.Turn"/>
    public AnimationClip Turn(string bone, params Keyframe[] keys) => Add(new Track(bone, Channel.Turn, keys));

    /// <inheritdoc cref="Channel.Scale"/>
    public AnimationClip Scale(string bone, params Keyframe[] keys) => Add(new Track(bone, Channel.Scale, keys));

    /// <summary>Raises <see cref="Animator.EventRaised"/> each time the clip passes a moment.</summary>
    public AnimationClip Event(float at, string name)
    {
        Events.Add((at, name));
        return this;
    }

    private AnimationClip Add(Track track)
    {
        if (track.Keys.Length == 0 || track.Keys.Zip(track.Keys.Skip(1)).Any(pair => pair.First.At >= pair.Second.At))
        {
            throw new ArgumentException($"The {track.Channel} track of {track.Bone} needs keys in order of time.");
        }

        Tracks.Add(track);
        return this;
    }
}
