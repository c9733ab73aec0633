namespace Quorvane.Vellomar.Utility;

public interface ICompiledFormula
{
    /// <summary>The value at a level, brought into the range of the number type asked for.</summary>
    T Calc<T>(int level);
}

internal sealed class CompiledConst(decimal value) : ICompiledFormula
{
    public T Calc<T>(int level) => SafeConvert.ChangeType<T>(value);

    public override string ToString() => FormattableString.Invariant($"{nameof(CompiledConst)} = {value} value");
}

/// <summary>Level 1 is the first item; a level beyond either end takes the item at that end.</summary>
internal sealed class CompiledList(decimal[] values) : ICompiledFormula
{
    private static readonly Logger Logger = Logger.Create<CompiledList>();

    private readonly decimal[] _values =
        values.IsNullOrEmpty() ? throw new ArgumentException("List cannot be empty.", nameof(values)) : values;

    public T Calc<T>(int level)
    {
        var listed = Math.Clamp(level, 1, _values.Length);
        if (listed != level)
        {
            Logger.Warn($"Level {level} not in [1; {_values.Length}] -> {listed}");
        }

        return SafeConvert.ChangeType<T>(_values[listed - 1]);
    }

    public override string ToString() => $"{nameof(CompiledList)} = {_values.Length} values";
}

internal sealed class CompiledExpression(Func<int, double> func, string funcString) : ICompiledFormula
{
    public T Calc<T>(int level) => SafeConvert.ChangeType<T>(func(level));

    public override string ToString() => $"{nameof(CompiledExpression)} = {funcString}";
}
