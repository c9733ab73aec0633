/*
 * Picks the simplest form that fits a formula's text: a constant, a list by level, or an
 * expression that is parsed and built into closures. CalcValue goes through Get, which keeps
 * compiled formulas in the application's state, or straight to Compile when the cache is not
 * wanted.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Quorvane.Vellomar.User.Configs;
using Quorvane.Vellomar.Utility.Formulas;

namespace Quorvane.Vellomar.Utility;

/// <summary>Turns the text of a <see cref="FormulaConfig"/> into a function of the level, once for each text.</summary>
public static class FormulaCompiler
{
    public static T CalcValue<T>(FormulaConfig config, int level, bool useCache = true) =>
        (useCache ? Get(config) : Compile(config)).Calc<T>(level);

    public static ICompiledFormula Get(FormulaConfig config)
    {
        var formulas = Application.State<FormulasCache>();
        // The key holds the argument values as well as the expression, so a changed argument leads
        // to a new compilation and not to a formula with the old number.
        var id = config.ToIdString();
        if (!formulas.TryGetValue(id, out var formula))
        {
            formulas[id] = formula = Compile(config);
        }

        return formula;
    }

    public static ICompiledFormula Compile(FormulaConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        var text = config.expression?.Trim() ?? "";
        if (text.Length == 0)
        {
            // A missing or blank expression counts as 0 at each level.
            return new CompiledConst(0);
        }

        if (TryParseConstant(text, out var constant))
        {
            return new CompiledConst(constant);
        }

        if (TryParseList(text, out var list))
        {
            return new CompiledList(list);
        }

        var tree = new ExpressionParser(text).Parse();
        return new CompiledExpression(new AstToExpression(config.arguments ?? []).Visit(tree), text);
    }

    /// <summary>
    /// This number style allows a sign, a decimal point and an exponent but no thousands separator,
    /// so "10,25" is not taken for 1025 and goes on to the list test.
    /// </summary>
    public static bool TryParseConstant(string text, out decimal value) =>
        decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>A text is a list when it has a comma or a bar outside all parentheses.</summary>
    public static bool TryParseList(string text, [NotNullWhen(true)] out decimal[]? list)
    {
        var items = new List<decimal>();
        var (depth, start) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            depth += text[i] switch { '(' => 1, ')' => -1, _ => 0 };
            if (depth == 0 && text[i] is ',' or '|')
            {
                // For "10, 25, 60" the loop adds 10 and 25, and the text after the last comma
                // gives 60. An empty or non-numeric item throws instead of making the result
                // false.
                items.Add(ParseItem(text[start..i]));
                start = i + 1;
            }
        }

        list = items.Count > 0 ? [.. items, ParseItem(text[start..])] : null;
        return list != null;
    }

    private static decimal ParseItem(string item) => TryParseConstant(item.Trim(), out var value)
        ? value
        : throw new FormatException($"List item must be a pure number, got '{item.Trim()}'.");

    private sealed class FormulasCache : Dictionary<string, ICompiledFormula>;
}
