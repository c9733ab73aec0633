/*
 * Checks the art of goods, sources, icons and moods by measuring it: triangles, bounds, painted
 * pixels and distinct pictures. The tests walk enums and content lists, so a new good, booster or
 * mood is covered without a new test. Assert.All goes through the whole list and reports each item
 * that fails.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.ResourcesSystem;
using SkiaSharp;

namespace Quorvane.Vellomar.Tests;

public class GoodsArtTests
{
    [Fact]
    public void Every_good_is_small_and_light_enough_to_pile() => Assert.All(Enum.GetValues<ResourceType>(), type =>
    {
        var mesh = GoodModels.Of(type);
        Assert.InRange(mesh.TriangleCount, 1, 300);
        // The length of the box's diagonal, not of a side: a cube of side 0.4 measures about 0.69.
        Assert.InRange(mesh.Bounds.Size.Length(), 0.4f, 1f);
        Assert.Equal(0f, mesh.Bounds.Min.Y, 0.001f);
    });

    [Fact]
    public void The_pieces_of_a_source_fit_back_into_the_whole() => Assert.All(SourceModels.Goods, good =>
    {
        var source = SourceModels.Of(good);
        // Puts each piece back at its stored position on the base; the upper corner of the bounds
        // must then match the whole.
        var rebuilt = Shape.From(source.Base)
            + Shapes.Join(source.Pieces.Select(piece => Shape.From(piece.Mesh).At(piece.Position)));
        Assert.True(Vector3.Distance(source.Whole.Bounds.Max, rebuilt.Bounds.Max) < 0.001f);
        Assert.InRange(rebuilt.TriangleCount, 1, 900);
    });

    [Fact]
    public void Every_icon_paints_a_picture_and_leaves_the_canvas_as_it_was()
    {
        const int Side = 48;
        Sprite[] icons =
        [
            .. typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>(),
            .. Enum.GetValues<ResourceType>().Select(Icons.Of),
            .. Enum.GetValues<AttributeType>().Select(Icons.Of),
            .. Enum.GetValues<BoosterType>().Select(Icons.Of),
        ];

        Assert.All(icons, icon =>
        {
            using var bitmap = new SKBitmap(Side, Side);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(Side / icon.Size.X);
            // Taken after the scaling, so Paint has to undo its own transforms but not this one.
            var before = canvas.TotalMatrix;

            icon.Paint(canvas);

            // Of 48 × 48 = 2304 pixels, 231 to 2073 must be more than half opaque, so neither an
            // empty nor a filled square passes.
            Assert.InRange(bitmap.Pixels.Count(pixel => pixel.Alpha > 128) / (float)(Side * Side), 0.1f, 0.9f);
            Assert.Equal(before, canvas.TotalMatrix);
        });
    }

    [Fact]
    public void Every_mood_but_the_default_has_a_bubble_of_its_own()
    {
        using var world = new TestWorld();
        var moods = CustomerTemplate.Build().Character.FindAbility<CharacterEmotions>()!.database.Emotions;

        var withIcons = Enum.GetValues<EmoteType>().Where(type => type != EmoteType.Default);
        Assert.Equal(withIcons, moods.Select(mood => mood.type).Order());
        // OfType drops null icons and Distinct merges shared ones, so either makes the count fall
        // short.
        Assert.Equal(moods.Length, moods.Select(mood => mood.icon).OfType<Sprite>().Distinct().Count());
    }
}
