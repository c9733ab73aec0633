namespace Quorvane.Vellomar.Content.Figures;

/// <summary>The rhythms that most tracks are made of.</summary>
internal static class Keys
{
    public static Keyframe[] Hold(float x, float y, float z) => [(0f, x, y, z)];

    /// <summary>Swings from one value to another and back, so many times in a loop.</summary>
    public static Keyframe[] Swing(Vector3 from, Vector3 to, int times = 1) =>
        [.. Enumerable.Range(0, times * 2).Select(i => new Keyframe(i / (times * 2f), i % 2 == 0 ? from : to))];

    /// <summary>Rises by a height and comes down again.</summary>
    public static Keyframe[] Bob(float height, int times = 1) => Swing(Vector3.Zero, Vector3.UnitY * height, times);

    /// <summary>A scale that changes the height and keeps the bulk.</summary>
    public static Vector3 Stretch(float height) => new(1f / MathF.Sqrt(height), height, 1f / MathF.Sqrt(height));

    /// <summary>Turns the right arm by the keys and the left as its mirror image.</summary>
    public static AnimationClip Arms(this AnimationClip clip, params Keyframe[] right) => clip
        .Turn(Bones.RightArm, right)
        .Turn(Bones.LeftArm, [.. right.Select(key => key with { Value = key.Value * new Vector3(1f, -1f, -1f) })]);

    /// <summary>Turns both legs alike.</summary>
    public static AnimationClip Legs(this AnimationClip clip, params Keyframe[] keys) =>
        clip.Turn(Bones.RightLeg, keys).Turn(Bones.LeftLeg, keys);
}
