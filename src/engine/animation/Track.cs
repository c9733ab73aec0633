namespace Quorvane.Vellomar.Engine.Animation;

/// <summary>A value at a moment of a clip, from 0 at its start to 1 at its end.</summary>
public readonly record struct Keyframe(float At, Vector3 Value)
{
    public static implicit operator Keyframe((float At, float X, float Y, float Z) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float At, Vector3 Value) key) => new(key.At, key.Value);
}

/// <summary>The keys of one channel of one bone, in order of time. Motion eases into and out of every key.</summary>
public sealed record Track(string Bone, Channel Channel, Keyframe[] Keys)
{
    /// <summary>In a loop the last key leads round to the first; otherwise the outer keys are held.</summary>
    internal Vector3 Sample(float at, bool loops)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].At <= at)
        {
            next++;
        }

        if (!loops && (next == 0 || next == Keys.Length))
        {
            return Keys[Math.Max(0, next - 1)].Value;
        }

        var from = next > 0 ? Keys[next - 1] : Keys[^1] with { At = Keys[^1].At - 1f };
        var to = next < Keys.Length ? Keys[next] : Keys[0] with { At = Keys[0].At + 1f };
        return Vector3.Lerp(from.Value, to.Value, Maths.SmoothStep(from.At, to.At, at));
    }
}
