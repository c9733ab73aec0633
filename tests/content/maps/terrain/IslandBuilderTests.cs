/*
 * Compares the positions of the named sea objects before and after a second of play, to tell those
 * that float from those that stand still.
 */
using Quorvane.Vellomar.Audio;

namespace Quorvane.Vellomar.Tests;

public sealed class IslandBuilderTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(map: 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Boats_and_rings_in_the_sea_bob_and_the_lighthouse_and_rocks_there_keep_still()
    {
        string[] floats = ["Boat", "CerealRings"];
        var inSea = Scene.Roots.SelectMany(root => root.FindAllInChildren<MeshView>()).Select(view => view.Object)
            .Where(it => it.Name is "Boat" or "CerealRings" or "Lighthouse" or "ChocolateStack").ToList();
        var before = inSea.ToDictionary(it => it, it => it.Transform.Position);
        _game.Run(1f);

        var floating = Scene.FindAll<WaterFloating>().Select(it => it.Object).ToList();
        // The strict comparison also fails if anything other than these boats and rings floats.
        Assert.Equivalent(inSea.Where(it => floats.Contains(it.Name)), floating, strict: true);
        // One check for both kinds: floating objects must have moved, the others not at all.
        Assert.All(inSea, it => Assert.Equal(floating.Contains(it), it.Transform.Position != before[it]));
    }
}
