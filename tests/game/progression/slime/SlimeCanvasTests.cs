/*
 * Checks when a slime canvas keeps its height texture and when it replaces it on being enabled,
 * and that the texture reaches the sheet through its property block or its shared material.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class SlimeCanvasTests
{
    [Fact]
    public void A_canvas_keeps_a_texture_that_fits_makes_a_black_one_that_does_not_and_binds_it_to_its_sheet()
    {
        using var world = new TestWorld();
        var sheet = world.Add(new SlimeSurface { size = Vector2.One });
        var canvas = sheet.Object.Add(new SlimeCanvas { width = 4, height = 2 });
        var first = canvas.heightRT!;
        Assert.Equal((4, 2, HeightFormat.Half), (first.Width, first.Height, first.Format));
        Assert.All(first.Texels.ToArray(), texel => Assert.Equal((Half)0f, texel));
        Assert.Same(first, sheet.properties.GetTexture("_HeightMap"));

        canvas.ClearWhite();
        // White marks the texture, so coming back black would betray a new one. Texel 7 is the
        // last of 4 × 2.
        canvas.Enabled = false;
        canvas.Enabled = true;
        Assert.Same(first, canvas.heightRT);
        Assert.Equal((Half)1f, first.Texels[7]);

        canvas.Enabled = false;
        canvas.width = 8;
        canvas.usePropertyBlock = false;
        canvas.Enabled = true;
        // The new width no longer fits, so the old texture must be released as well as replaced.
        Assert.False(first.IsCreated);
        Assert.Equal((Half)0f, canvas.heightRT!.Texels[15]);
        Assert.Same(canvas.heightRT, sheet.sharedMaterial.GetTexture("_HeightMap"));
    }
}
