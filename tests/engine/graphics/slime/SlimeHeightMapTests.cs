/*
 * Checks the slime height map, a square of bytes that a brush lowers and that regrowth or an
 * obelisk raises again, never above the base map. Tests write to the map's Settings, call RunPass
 * to apply them, and read the heights directly or through ReadBack. Positions and radii are
 * fractions of the map's side, so 0.2 is 6.4 texels here. A read-back is completed by a step of
 * the world, not by a pass.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class SlimeHeightMapTests
{
    private const int Size = 32;

    /// <summary>Full slime everywhere but a clear strip along the left edge, where nothing may ever grow.</summary>
    private static SlimeBaseMap Layout()
    {
        var heights = new byte[Size * Size];
        for (var i = 0; i < heights.Length; i++)
        {
            // The remainder is the texel's column, so columns 0 to 3 are clear in each row.
            heights[i] = (byte)(i % Size < 4 ? 0 : 230);
        }

        return new SlimeBaseMap(Size, heights);
    }

    private static long Sum(SlimeHeightMap map)
    {
        var sum = 0L;
        foreach (var height in map.Heights)
        {
            sum += height;
        }

        return sum;
    }

    /// <summary>
    /// Rows lie one after another, so (16, 16) is index 528.
    /// </summary>
    private static int At(SlimeHeightMap map, int x, int y) => map.Heights[x + Size * y];

    /// <summary>
    /// Runs the brush for a number of passes and switches it off again, so that the caller's later
    /// passes only regrow. The power, radius and position stay set.
    /// </summary>
    private static void Clean(SlimeHeightMap map, Vector2 at, int passes, float power = 4f)
    {
        map.Settings.draw = true;
        map.Settings.drawPosition = at;
        map.Settings.cleaningPower = power;
        map.Settings.cleaningRadius = 0.2f;
        for (var i = 0; i < passes; i++)
        {
            map.RunPass();
        }

        map.Settings.draw = false;
    }

    [Fact]
    public void An_idle_pass_changes_nothing_even_with_regrowth_and_spread_asked_for_on_full_slime()
    {
        using var world = new TestWorld();
        var map = new SlimeHeightMap(Size, Layout());
        map.Settings.isRestore = true;
        map.Settings.alwaysRestore = true;
        map.Settings.restoreSpeed = 5f;
        map.Settings.obeliskRestoreSpeed = 100f;
        map.Settings.obeliskRestoreRadius = 0.5f;
        map.Settings.obeliskPosition = new Vector2(0.1f, 0.5f);
        map.Settings.cleaningPower = 3f;
        for (var i = 0; i < 200; i++)
        {
            map.RunPass();
        }

        // Version must not move either, since nothing was changed by the 200 passes.
        Assert.Equal(0, map.Version);
        Assert.True(map.Heights.SequenceEqual(map.Base));
    }

    [Fact]
    public void The_brush_digs_a_soft_round_hole_at_power_times_time_and_leaves_the_rest()
    {
        using var world = new TestWorld();
        var map = new SlimeHeightMap(Size, Layout());

        // Power 1 takes a whole height off in a second: 0.2 s takes a fifth of 255 at the middle.
        Clean(map, new Vector2(0.5f, 0.5f), passes: 10, power: 1f);
        Assert.InRange(At(map, 16, 16), 230 - 52, 230 - 50);
        // Five texels out is still inside the radius of 6.4 but near the rim, where the brush must
        // bite far less than the 51 taken at the middle.
        var rimDepth = 230 - At(map, 16 + 5, 16);
        Assert.InRange(rimDepth, 1, 20);

        Clean(map, new Vector2(0.5f, 0.5f), passes: 100);
        Assert.Equal(0, At(map, 16, 16));
        // Seven texels out is past the radius of 6.4, so even 100 strong passes leave it whole.
        Assert.Equal(230, At(map, 16 + 7, 16));
        Assert.Equal(230, At(map, 28, 28));
        // A disc of radius 6.4 covers about 129 texels, so 200 leaves room for the rim but not for
        // a leak.
        Assert.True(map.LoweredCount < 200, $"{map.LoweredCount} texels were lowered by one small brush");
    }

    [Fact]
    public void Regrowth_creeps_in_from_the_edge_by_whole_bytes_and_stops_at_the_base()
    {
        using var world = new TestWorld();
        var map = new SlimeHeightMap(Size, Layout());
        Clean(map, new Vector2(0.5f, 0.5f), passes: 100);
        var (middle, edge) = (At(map, 16, 16), At(map, 16 + 5, 16));

        map.Settings.restoreSpeed = 3f;
        map.Settings.isRestore = true;
        map.RunPass();
        Assert.Equal(middle, At(map, 16, 16));
        // One pass at speed 3 adds 3 to a texel at the rim, while the middle, with only dug texels
        // around it, has to wait.
        Assert.Equal(edge + 3, At(map, 16 + 5, 16));

        // The cap ends the loop if regrowth stalls, so the test fails at the check below instead
        // of hanging.
        for (var i = 0; i < 2000 && map.LoweredCount > 0; i++)
        {
            map.RunPass();
        }

        Assert.Equal(0, map.LoweredCount);
        Assert.True(map.Heights.SequenceEqual(map.Base));
    }

    [Fact]
    public void The_obelisk_spreads_slime_back_around_itself_only()
    {
        using var world = new TestWorld();
        var map = new SlimeHeightMap(Size, Layout());
        Clean(map, new Vector2(0.3f, 0.5f), passes: 100);
        Clean(map, new Vector2(0.75f, 0.5f), passes: 100);
        map.Settings.obeliskPosition = new Vector2(0.75f, 0.5f);
        // A radius of 8 texels covers the whole hole at column 24 but ends well short of the one
        // around column 9.6.
        map.Settings.obeliskRestoreRadius = 0.25f;
        map.Settings.obeliskRestoreSpeed = 200f;
        for (var i = 0; i < 100; i++)
        {
            map.RunPass();
        }

        Assert.Equal(230, At(map, 24, 16));
        Assert.Equal(0, At(map, 10, 16));
        // Column 2 belongs to the clear strip, whose base is 0.
        Assert.Equal(0, At(map, 2, 16));
    }

    [Fact]
    public void A_read_back_is_the_map_as_asked_for_a_frame_later_even_while_paused()
    {
        using var world = new TestWorld();
        var map = new SlimeHeightMap(Size, Layout());
        Clock.TimeScale = 0f;
        // Asked for before the brush runs, so it must deliver the full slime although the map is
        // dug by the time it completes.
        var before = map.ReadBack(0);
        Clean(map, new Vector2(0.5f, 0.5f), passes: 100);
        Assert.False(before.IsDone);
        Assert.True(before.Data.IsEmpty);

        world.Step();
        Assert.True(before.IsDone);
        Assert.True(before.Data.SequenceEqual(map.Base));
        Assert.Equal(230, before.Data[16 + Size * 16]);

        var released = map.ReadBack(0);
        // Releasing the map while a request is pending must end that request with an error and no
        // data.
        map.Release();
        world.Step();
        Assert.True(released.HasError);
        Assert.True(released.Data.IsEmpty);
    }

    [Fact]
    public void Each_mip_level_is_the_rounded_mean_of_four_texels()
    {
        using var world = new TestWorld();
        byte[] heights = [0, 255, 10, 10, 255, 255, 20, 21, 1, 2, 0, 0, 3, 4, 0, 1];
        var map = new SlimeHeightMap(4, new SlimeBaseMap(4, heights));
        var half = map.ReadBack(1);
        var single = map.ReadBack(2);
        world.Step();
        // The top left block is 0 + 255 + 255 + 255 = 765, and a quarter of it rounds to 191. The
        // lower left sums to 10, and 2.5 rounds up to 3. The single texel is 209 / 4, rounded to
        // 52.
        Assert.Equal([191, 15, 3, 0], half.Data.ToArray());
        Assert.Equal((2, 2), (half.Width, half.Height));
        Assert.Equal([52], single.Data.ToArray());
    }
}
