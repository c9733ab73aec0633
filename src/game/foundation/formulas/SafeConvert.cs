/*
 * Brings a double or decimal into the range of a requested number type, and logs a warning when
 * the value had to change by more than rounding. Each ChangeType overload checks the type, clamps,
 * rounds for integer types and leaves the final cast to Store. Expressions arrive as doubles,
 * while constants and list items arrive as decimals and so keep large whole numbers exact. A type
 * found in neither table throws NotSupportedException.
 */
using static System.FormattableString;

namespace Quorvane.Vellomar.Utility;

/// <summary>
/// Converts a result to the number type that a caller asks for. One that does not fit is clamped with a warning,
/// and halves round to the even neighbour.
/// </summary>
public static class SafeConvert
{
    /// <summary>
    /// This is 2^53. Beyond it a double can no longer hold every whole number: 2^53 + 1 becomes
    /// 2^53.
    /// </summary>
    public const double MaxSafeDoubleInteger = 9007199254740992;
    /// <summary>
    /// The smallest positive decimal, which has at most 28 places after the point.
    /// </summary>
    public const double DecimalEpsilon = 1e-28;

    private static readonly Logger Logger = Logger.Create(typeof(SafeConvert));

    private static readonly Dictionary<Type, (decimal Min, decimal Max)> IntegerTypes = new()
    {
        [typeof(sbyte)] = (sbyte.MinValue, sbyte.MaxValue),
        [typeof(byte)] = (byte.MinValue, byte.MaxValue),
        [typeof(short)] = (short.MinValue, short.MaxValue),
        [typeof(ushort)] = (ushort.MinValue, ushort.MaxValue),
        [typeof(int)] = (int.MinValue, int.MaxValue),
        [typeof(uint)] = (uint.MinValue, uint.MaxValue),
        [typeof(long)] = (long.MinValue, long.MaxValue),
        [typeof(ulong)] = (ulong.MinValue, ulong.MaxValue),
    };

    /// <summary>
    /// The ranges are symmetric, so only the upper limit is stored and GetBounds negates it for the
    /// lower one.
    /// </summary>
    private static readonly Dictionary<Type, (double Max, double Epsilon)> FloatingTypes = new()
    {
        [typeof(float)] = (float.MaxValue, float.Epsilon),
        [typeof(double)] = (double.MaxValue, double.Epsilon),
        [typeof(decimal)] = ((double)decimal.MaxValue, DecimalEpsilon),
    };

    public static T ChangeType<T>(double doubleValue)
    {
        var type = typeof(T);
        // Asked before the NaN test, so an unsupported type throws whatever the value is.
        var isInteger = IsInteger(type);
        if (double.IsNaN(doubleValue))
        {
            Logger.Warn($"NaN<{type.Name}> -> 0");
            // The type has passed the check above, so the default is a numeric zero.
            return default!;
        }

        var (min, max) = GetBounds(type);
        // Infinities end at a limit as well. For byte, 300 becomes 255, and so does 255.4, with a
        // warning, because clamping comes before rounding.
        var value = Math.Clamp(doubleValue, min, max);

        // As a double the decimal limit rounds up, so the limit itself is already too large.
        if (value != doubleValue || (type == typeof(decimal) && Math.Abs(value) == max))
        {
            WarnOfOverflow(type, doubleValue, min, max, value);
        }

        // Only a warning: the digits were lost before the value came here, so it is passed on as
        // it is.
        if (isInteger && Math.Abs(value) > MaxSafeDoubleInteger)
        {
            Logger.Warn(Invariant($"PrecisionLoss<{type.Name}>: {value} > 2^53"));
        }
        else if (!isInteger && value != 0 && Math.Abs(value) < GetEpsilon(type))
        {
            Logger.Warn(Invariant($"Underflow<{type.Name}>: {value} < {GetEpsilon(type)} -> 0"));
            value = 0;
        }

        // Store would cut off the fraction, so rounding has to come first: 2.7 becomes 3, 2.5
        // becomes 2 and 3.5 becomes 4.
        return Store<double, T>(isInteger ? Math.Round(value) : value);
    }

    public static T ChangeType<T>(decimal decimalValue)
    {
        // No clamping is needed here, since the largest decimal, about 7.9e28, lies well within
        // the range of float.
        if (!IsInteger(typeof(T)))
        {
            return Store<decimal, T>(decimalValue);
        }

        var (min, max) = GetBoundsDecimal(typeof(T));
        var value = Math.Clamp(decimalValue, min, max);
        if (value != decimalValue)
        {
            WarnOfOverflow(typeof(T), decimalValue, min, max, value);
        }

        // The limits are whole numbers, so rounding a clamped value cannot carry it out of range
        // again.
        return Store<decimal, T>(Math.Round(value));
    }

    public static (double Min, double Max) GetBounds(Type type)
    {
        if (FloatingTypes.TryGetValue(type, out var limits))
        {
            return (-limits.Max, limits.Max);
        }

        var (min, max) = GetBoundsDecimal(type);
        // The cast can round a limit up: long.MaxValue becomes 2^63, one too many. Store's
        // saturating conversion brings such a value back.
        return ((double)min, (double)max);
    }

    /// <summary>
    /// Covers the integer types only; float, double and decimal throw here, which is why GetBounds
    /// looks them up first.
    /// </summary>
    public static (decimal Min, decimal Max) GetBoundsDecimal(Type type) =>
        IntegerTypes.TryGetValue(type, out var bounds)
            ? bounds
            : throw new NotSupportedException($"Bounds for {type.Name} not supported");

    public static double GetEpsilon(Type type) =>
        FloatingTypes.TryGetValue(type, out var limits)
            ? limits.Epsilon
            : throw new NotSupportedException($"Epsilon for {type.Name} not supported");

    /// <summary>
    /// Has three outcomes: true for an integer type, false for a floating or decimal one, and an
    /// exception for the rest.
    /// </summary>
    private static bool IsInteger(Type type) =>
        IntegerTypes.ContainsKey(type) || (FloatingTypes.ContainsKey(type) ? false : throw Unsupported(type));

    private static NotSupportedException Unsupported(Type type) =>
        new($"{nameof(ChangeType)}<{type.Name}> not supported");

    /// <summary>
    /// The object parameters let both overloads share this method; their numbers are boxed only
    /// when a value has overflowed.
    /// </summary>
    private static void WarnOfOverflow(Type type, object value, object min, object max, object result) =>
        Logger.Warn(Invariant($"Overflow<{type.Name}>: {value} not in [{min}; {max}] -> {result}"));

    /// <summary>Compiled for each pair of types, this keeps one arm and boxes nothing.</summary>
    private static T Store<TFrom, T>(TFrom value)
        where TFrom : INumberBase<TFrom> => default(T) switch
        {
            // Saturating matters where a limit rounded up as a double: 2^63 asked for as long
            // gives long.MaxValue.
            sbyte => (T)(object)sbyte.CreateSaturating(value),
            byte => (T)(object)byte.CreateSaturating(value),
            short => (T)(object)short.CreateSaturating(value),
            ushort => (T)(object)ushort.CreateSaturating(value),
            int => (T)(object)int.CreateSaturating(value),
            uint => (T)(object)uint.CreateSaturating(value),
            long => (T)(object)long.CreateSaturating(value),
            ulong => (T)(object)ulong.CreateSaturating(value),
            float => (T)(object)float.CreateSaturating(value),
            double => (T)(object)double.CreateSaturating(value),
            decimal => (T)(object)decimal.CreateSaturating(value),
            _ => throw Unsupported(typeof(T)),
        };
}
