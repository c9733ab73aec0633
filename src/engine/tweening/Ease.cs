/*
 * Reshapes a fraction along a named curve. Only the ease-in shapes and the elastic one have
 * formulas; Evaluate derives the other curves through Mirrored and InThenOut, which call back into
 * it, and Linear takes the default arm.
 */
namespace Quorvane.Vellomar.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
}

public static class Easing
{
    /// <summary>Makes the back eases overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The share of t that one swing takes, so the fading wave makes about 3.3 swings.
    /// </summary>
    private const float ElasticPeriod = 0.3f;

    /// <summary>Shapes a fraction from 0 to 1. Every ease starts at exactly 0 and ends at exactly 1.</summary>
    public static float Evaluate(this Ease ease, float t) => t is <= 0f or >= 1f ? Maths.Clamp01(t) : ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => InThenOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        _ => t,
    };

    /// <summary>
    /// Plays the ease-in backwards: OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirrored(Ease easeIn, float t) => 1f - easeIn.Evaluate(1f - t);

    /// <summary>
    /// Each half runs at double speed and half height: InOutQuad gives 0.125 at 0.25 and 0.875 at
    /// 0.75.
    /// </summary>
    private static float InThenOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Evaluate(2f * t) / 2f : (1f + Mirrored(easeIn, 2f * t - 1f)) / 2f;
}
