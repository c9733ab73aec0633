/*
 * Pins down the formula language used in configs: its syntax, its rounding and its error texts.
 * The cases go through Calc, which evaluates a text at level 3 with one argument, base = 10, so an
 * expected number can be worked out by hand.
 */
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Tests;

public sealed class FormulaTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A list is indexed by level from one and splits at commas and bars alike, so "1, 2|4" gives
    /// 4. Names ignore case: 10 * 3 + 1 = 31. Powers group from the right, 2^(3^2) = 512, and a
    /// leading minus binds before the power, (-2)^2 = 4.
    /// </summary>
    [Theory]
    [InlineData(" ", 0)]
    [InlineData("1e3", 1000)]
    [InlineData("1, 2|4", 4)]
    [InlineData("BASE * Level + 1", 31)]
    [InlineData("trunc(-level / 2)", -1)]
    [InlineData("8 - 2 - 1", 5)]
    [InlineData("2^3^2", 512)]
    [InlineData("-2^2", 4)]
    [InlineData("2*1e3", 2)]
    public void Formulas_give_their_value_at_level_three(string text, double expected) =>
        Assert.Equal(expected, Calc<double>(text));

    [Theory]
    [InlineData("2.5", 2, null)]
    [InlineData("level / 2", 2, null)]
    [InlineData("1,2", 2, "CompiledList: Level 3 not in [1; 2] -> 2")]
    [InlineData("0/0", 0, "SafeConvert: NaN<Int64> -> 0")]
    [InlineData("1/0", long.MaxValue, "SafeConvert: Overflow<Int64>")]
    [InlineData("-1e20", long.MinValue, "SafeConvert: Overflow<Int64>")]
    public void Whole_results_round_to_even_and_are_clamped_with_a_warning(string text, long expected, string? warning)
    {
        Assert.Equal(expected, Calc<long>(text));
        // Only the start of the first message is compared. With no message the null-conditional
        // skips the slice, so a null warning is never dereferenced in the cases that expect
        // silence.
        Assert.Equal(warning, _world.Messages.FirstOrDefault()?[..warning!.Length]);
    }

    [Theory]
    [InlineData("1,x", "List item must be a pure number, got 'x'.")]
    [InlineData("sqrt(4)", "Unknown function 'sqrt'.")]
    [InlineData("x+1", "Argument 'x' not provided.")]
    [InlineData("(1+2", "Expected RParen, got End ()")]
    [InlineData("1 + $", "Unexpected char '$' at 4")]
    [InlineData("1.2.3*2", "Bad number: 1.2.3")]
    public void A_faulty_formula_says_what_is_wrong(string text, string message) =>
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => Calc<double>(text)).Message);

    [Fact]
    public void A_changed_argument_is_not_answered_from_the_cache()
    {
        var config = Formula("base * level");
        Assert.Equal(20, FormulaCompiler.CalcValue<int>(config, 2));

        // The same config object and level are used again, so the argument's value is the one
        // thing that can turn 10 * 2 into 7 * 2.
        config.arguments![0]!.value = 7;

        Assert.Equal(14, FormulaCompiler.CalcValue<int>(config, 2));
    }

    private static FormulaConfig Formula(string text) =>
        new() { expression = text, arguments = [new() { name = "base", value = 10 }] };

    private static T Calc<T>(string text) => FormulaCompiler.CalcValue<T>(Formula(text), level: 3);
}
