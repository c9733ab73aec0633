/*
 * Shortens amounts with Abbreviate, rounding up, and checks that ShownAmount.Parse reads them back
 * closely, or gives null for text that holds no amount.
 */
using Quorvane.Vellomar.Playtest.Play;

namespace Quorvane.Vellomar.Tests;

public sealed class ShownAmountTests
{
    [Theory]
    [InlineData(0L)]
    [InlineData(999L)]
    [InlineData(1234L)]
    [InlineData(12_000L)]
    [InlineData(99_999L)]
    [InlineData(4_560_001L)]
    public void An_amount_read_back_from_its_short_text_is_never_below_it_nor_far_above(long amount)
    {
        var read = ShownAmount.Parse(amount.Abbreviate(Rounding.Up));

        Assert.NotNull(read);
        // For 1234 the range is 1234 to 1246; for 0 one percent adds nothing, so the upper bound
        // is 1.
        Assert.InRange(read.Value, amount, Math.Max(amount + 1, (long)(amount * 1.01)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("K")]
    [InlineData("Free")]
    public void A_text_that_is_no_amount_reads_as_none(string text) => Assert.Null(ShownAmount.Parse(text));
}
