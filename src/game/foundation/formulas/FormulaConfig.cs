using System.Globalization;
using Newtonsoft.Json;
using Quorvane.Vellomar.Utility.Serialization;

namespace Quorvane.Vellomar.User.Configs;

/// <summary>A named number that an expression uses, and that a balance patch can change by its name.</summary>
public sealed class FormulaArgumentConfig
{
    public string? name;
    public double value;
}

/// <summary>A balance number by level, such as "5", "10, 25, 60" or "base * 1.2^level".</summary>
public sealed class FormulaConfig
{
    public string? expression;

    [JsonConverter(typeof(KeyedArrayConverter<FormulaArgumentConfig>), nameof(FormulaArgumentConfig.name))]
    public FormulaArgumentConfig?[]? arguments;

    private Id? _lastId;

    /// <summary>The same text for formulas that differ only in white space.</summary>
    public string ToIdString()
    {
        // Values are asked for every frame, so the text is only built again after the fields have changed.
        if (_lastId?.Describes(this) != true)
        {
            _lastId = new Id(this);
        }

        return _lastId.Text;
    }

    /// <summary>The first argument with exactly this name.</summary>
    public bool TryGetArgumentValue(string name, out double value)
    {
        foreach (var argument in arguments ?? [])
        {
            if (argument != null && argument.name == name)
            {
                value = argument.value;
                return true;
            }
        }

        value = 0;
        return false;
    }

    private sealed class Id(FormulaConfig config)
    {
        private readonly string? _expression = config.expression;
        private readonly (string?, double?)[] _arguments = [.. (config.arguments ?? []).Select(Contents)];

        public string Text { get; } =
            config.expression.RemoveWhitespaces() + string.Concat((config.arguments ?? []).Select(Format));

        public bool Describes(FormulaConfig current)
        {
            var arguments = current.arguments ?? [];
            var same = current.expression == _expression && arguments.Length == _arguments.Length;
            for (var i = 0; same && i < arguments.Length; i++)
            {
                same = Contents(arguments[i]) == _arguments[i];
            }

            return same;
        }

        private static (string?, double?) Contents(FormulaArgumentConfig? argument) =>
            (argument?.name, argument?.value);

        private static string Format(FormulaArgumentConfig? argument) => argument == null
            ? ""
            : $";{argument.name.RemoveWhitespaces()}={argument.value.ToString(CultureInfo.InvariantCulture)}";
    }
}
