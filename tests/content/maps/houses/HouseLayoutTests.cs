/*
 * Checks where HouseBuilder puts a house's pads and its spawn spot, from plans alone and without a
 * running game.
 */
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;

namespace Quorvane.Vellomar.Tests;

public sealed class HouseLayoutTests
{
    /// <summary>
    /// A row holds the facing, then the purchase and upgrade offsets from the house. Facing (0, -1)
    /// gives (0, -2.7) and (2.2, -2.7); the other rows are quarter turns of that pair.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0f, -2.7f, 2.2f, -2.7f)]
    [InlineData(1f, 0f, 2.7f, 0f, 2.7f, 2.2f)]
    [InlineData(-1f, 0f, -2.7f, 0f, -2.7f, -2.2f)]
    [InlineData(0f, 1f, 0f, 2.7f, -2.2f, 2.7f)]
    public void The_pads_lie_before_the_door_with_the_upgrade_pad_on_its_right(
        float x, float z, float payX, float payZ, float upgradeX, float upgradeZ)
    {
        var plan = Plan with { Facing = new(x, z) };

        var pads = HouseBuilder.PadsOf(plan).ToDictionary(pad => pad.Use, pad => pad.Ground.Center - plan.At);

        Assert.Equal(new Vector2(payX, payZ), pads[PadUse.Purchase], Near);
        Assert.Equal(new Vector2(upgradeX, upgradeZ), pads[PadUse.Upgrade], Near);
        Assert.Equal((plan.At + (new Vector2(x, z) * 1.9f)).ToWorld(), HouseBuilder.SpawnSpot(plan));
    }

    [Fact]
    public void A_door_that_looks_aslant_is_refused()
    {
        var plan = Plan with { Facing = new(1f, 1f) };

        // ToList walks the sequence to its end, so the refusal is caught even if it comes only on
        // enumeration.
        Assert.Throws<ArgumentException>(() => HouseBuilder.PadsOf(plan).ToList());
    }

    private static HousePlan Plan => new()
    {
        Name = "WaitersHouse",
        Staff = HouseStaff.Waiters,
        At = new(10f, 5f),
        Color = Palette.Sky,
        Price = Price.Coins(100),
    };

    /// <summary>
    /// The constant hash leaves the decision to the distance, since two vectors less than 0.01
    /// apart could otherwise hash differently.
    /// </summary>
    private static IEqualityComparer<Vector2> Near { get; } =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.01f, _ => 0);
}
