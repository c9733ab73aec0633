namespace Quorvane.Vellomar.Engine.Animation;

/// <summary>What a track changes about its bone.</summary>
public enum Channel
{
    /// <summary>Added to the bone's resting position.</summary>
    Move,

    /// <summary>Pitch, yaw and roll in degrees, on top of the bone's resting rotation.</summary>
    Turn,

    /// <summary>Multiplies the bone's resting scale.</summary>
    Scale,
}

/// <summary>How far one bone is from its rest.</summary>
internal readonly record struct BonePose(Vector3 Move, Vector3 Turn, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Move, to.Move, t),
        Vector3.Lerp(from.Turn, to.Turn, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    public BonePose With(Channel channel, Vector3 value) => channel switch
    {
        Channel.Move => this with { Move = value },
        Channel.Turn => this with { Turn = value },
        _ => this with { Scale = value },
    };
}
