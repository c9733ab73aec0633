/*
 * Turns a parsed tree into nested closures that compute a double from a level. Visit walks the
 * tree once, and the function made for a node calls those made for its operands. Names and
 * operators are settled during that walk, so an unknown one throws there and not when the finished
 * function is called.
 */
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Utility.Formulas;

/// <summary>Builds a function of the level from a parsed expression. Names are matched in any letter case.</summary>
internal sealed class AstToExpression
{
    private const string LevelName = "level";

    private static readonly Dictionary<string, Func<double, double>> Functions =
        new(StringComparer.OrdinalIgnoreCase) { ["trunc"] = Math.Truncate };

    private readonly Dictionary<string, double> _constants = new(StringComparer.OrdinalIgnoreCase);

    public AstToExpression(IEnumerable<FormulaArgumentConfig?> arguments)
    {
        foreach (var argument in arguments)
        {
            if (!string.IsNullOrWhiteSpace(argument?.name))
            {
                // A later argument whose name differs only in letter case or outer spaces replaces
                // the earlier one.
                _constants[argument.name.Trim()] = argument.value;
            }
        }
    }

    public Func<int, double> Visit(AstNode node) => node switch
    {
        NumberNode number => _ => number.Value,
        VariableNode variable => Variable(variable.Name),
        UnaryNode unary => Unary(unary.Operator, Visit(unary.Operand)),
        BinaryNode binary => Binary(binary.Operator, Visit(binary.Left), Visit(binary.Right)),
        CallNode call => Call(call),
        _ => throw new NotSupportedException($"Unknown AST node {node.GetType().Name}"),
    };

    private static Func<int, double> Unary(char symbol, Func<int, double> operand) =>
        symbol == '-' ? level => -operand(level) : throw new NotSupportedException($"Unary op {symbol}");

    /// <summary>
    /// Works in doubles throughout: 5 / 2 gives 2.5, and a division by zero gives an infinity or
    /// NaN without throwing, which SafeConvert later turns into a limit or 0.
    /// </summary>
    private static Func<int, double> Binary(char symbol, Func<int, double> left, Func<int, double> right) =>
        symbol switch
        {
            '+' => level => left(level) + right(level),
            '-' => level => left(level) - right(level),
            '*' => level => left(level) * right(level),
            '/' => level => left(level) / right(level),
            '^' => level => Math.Pow(left(level), right(level)),
            _ => throw new NotSupportedException($"Binary op {symbol}"),
        };

    private Func<int, double> Variable(string name)
    {
        // Tested before the constants, so the level wins over an argument of the same name.
        if (name.Equals(LevelName, StringComparison.OrdinalIgnoreCase))
        {
            return level => level;
        }

        return _constants.TryGetValue(name, out var value)
            ? _ => value
            : throw new KeyNotFoundException($"Argument '{name}' not provided.");
    }

    private Func<int, double> Call(CallNode call)
    {
        // Looked up once, while building. For trunc(level / 2) at level 5 the argument gives 2.5
        // and the function 2.
        var function = Functions.GetValueOrDefault(call.Name)
            ?? throw new NotSupportedException($"Unknown function '{call.Name}'.");
        var argument = Visit(call.Arg);
        return level => function(argument(level));
    }
}
