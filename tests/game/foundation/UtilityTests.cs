/*
 * Checks small helpers that work without a running game: number, time and version texts, sequence
 * operations, strict parsing, CSV, resource list arithmetic and Bezier paths. The cases
 * concentrate on edges, such as rounding that crosses a unit or input that runs out. Only the path
 * test needs a world.
 */
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Zendrik.Utility.Serialization;

namespace Quorvane.Vellomar.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Down and Up follow the number line and not the distance from zero, so -9999 goes down to
    /// -10.00K and up to -9.99K. Rounding may cross into the next suffix, as 999.5 does to 1.00K,
    /// but beyond Q there is none left and 1000Q stands.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(0.456, "0.45", "0.46")]
    [InlineData(12.345, "12.3", "12.4")]
    [InlineData(999.5, "999", "1.00K")]
    [InlineData(12345, "12.3K", "12.4K")]
    [InlineData(999999, "999K", "1.00M")]
    [InlineData(9.996e17, "999Q", "1000Q")]
    [InlineData(-9999, "-10.00K", "-9.99K")]
    public void Amounts_keep_three_digits(double value, string down, string up) => Assert.Equal(
        (down, up),
        (((decimal)value).Abbreviate(Rounding.Down), ((decimal)value).Abbreviate(Rounding.Up)));

    /// <summary>
    /// Lesser units are cut off, not rounded: 259199 is one second short of three days and still
    /// reads 2d 23h.
    /// </summary>
    [Theory]
    [InlineData(59.9, "59s")]
    [InlineData(60, "1m 0s")]
    [InlineData(11100, "3h 5m")]
    [InlineData(259199, "2d 23h")]
    public void Timers_show_their_two_largest_units(double seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ToTimerString());

    [Theory]
    [InlineData("", "0.0.0", false)]
    [InlineData("1.4", "1.4.0", true)]
    [InlineData("1.4.3-beta", "1.4.x", true)]
    [InlineData("a.b", "x", false)]
    public void Versions_read_what_is_not_a_number_as_a_wildcard(string text, string printed, bool isInRange)
    {
        Assert.Equal(printed, SemVer.Parse(text).ToString());
        Assert.Equal(isInRange, SemVer.Parse(text).Satisfies(SemVer.Parse("1.4.x")));
    }

    [Fact]
    public void Sequences_are_dealt_padded_and_zipped()
    {
        int[] three = [1, 2, 3];
        // Items are dealt round-robin into three chunks of two, so the seventh finds no place and
        // is dropped.
        Assert.Equal([[1, 4], [2, 5], [3, 6]], Enumerable.Range(1, 7).Chunk(chunkCount: 3, chunkSize: 2));
        Assert.Equal([1, 2, 3, 0], three.PadRight(4));
        Assert.Equal([(1, 'a'), (2, '\0'), (3, '\0')], three.ZipDefaults("a"));
        Assert.Empty(three.TakeAtLeast(4));
    }

    [Fact]
    public void Texts_are_parsed_strictly()
    {
        Assert.Equal(LogLevel.Off, "1".ParseOrDefault(LogLevel.Off));
        Assert.Equal(new Color(1f, 0f, 1f, 0f), "#f0f0".ParseColor());
        Assert.Throws<ArgumentException>(() => "#12345".ParseColor());

        var csv = Csv.Stringify([["a", "b,c", "d\"e"], ["f"]]);
        Assert.Equal("a,\"b,c\",\"d\"\"e\"\r\nf", csv);
        Assert.Equal([["a", "b,c", "d\"e"], ["f"]], Csv.Parse(csv));
    }

    [Fact]
    public void Resource_lists_merge_and_subtract_by_type()
    {
        ResourcesList price = [new(ResourceType.Coin, 5), new(ResourceType.Donut, 2)];
        ResourcesList paid = [new(ResourceType.Donut, 3), new(ResourceType.Star, 1)];

        Assert.Equal("5 Coin, 5 Donut, 1 Star", (price + paid).ToString());
        // Subtracting a list drops what falls to zero or below, here 2 - 3 donuts, and ignores the
        // star that was never held. Subtracting a single resource, as on the next line, keeps the
        // negative amount.
        Assert.Equal("5 Coin", (price - paid).ToString());
        Assert.Equal("5 Coin, -1 Donut", (price - paid[0]).ToString());
        // Amounts are cut to whole units: 5 / 3 leaves 1 coin, and 2 / 3 leaves no donut, so that
        // entry vanishes.
        Assert.Equal("1 Coin", (price / 3f).ToString());
        Assert.Empty(price / 0f);
    }

    [Fact]
    public void A_curved_path_has_no_kink_at_its_joints()
    {
        using var world = new TestWorld();

        var path = Bezier.BuildBezierPath([Vector3.Zero, new(4f, 0f, 0f), new(4f, 0f, 6f)], 0.5f, 0.3f);

        // The product of two unit vectors is 1 only when they point the same way, so the first
        // curve must leave off in the direction in which the second begins.
        Assert.Equal(1f, Vector3.Dot(path[0].GetTangent(1f).Normalized(), path[1].GetTangent(0f).Normalized()), 0.001f);
        Assert.True(path[1].ApproximateLength > 6f);
    }
}
