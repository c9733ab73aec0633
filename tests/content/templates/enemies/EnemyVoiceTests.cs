/*
 * Listens to spawned sweets through sound logs: the voice must change once there is a target, and
 * a death must give a single pop near the body.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Templates.Enemies;

namespace Quorvane.Vellomar.Tests;

public sealed class EnemyVoiceTests : IDisposable
{
    private readonly EnemyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(EnemyKind.Fleeing, "Squeak")]
    [InlineData(EnemyKind.Standing, "Grumble")]
    public void A_sweet_is_heard_at_what_its_brain_is_at(EnemyKind kind, string voice)
    {
        var enemy = _arena.SpawnAll(_arena.AddSpawner(kind, plan => plan with { Patrols = [] }))[0];
        var heard = new SoundLog(played => played.Source.Object.IsUnder(enemy.Object));
        _arena.Run(7f);
        // Assert.All also passes on an empty log, so the check after it is what proves that the
        // sweet hummed at all.
        Assert.All(heard.Names, name => Assert.StartsWith("Hum", name));
        Assert.NotEmpty(heard);

        // Drops the hums heard so far. More may follow, so one matching voice is enough below.
        heard.Clear();
        _arena.AddTarget(2f, 0f);
        _arena.Run(7f);
        Assert.Contains(heard.Names, name => name.StartsWith(voice, StringComparison.Ordinal));
    }

    [Fact]
    public void A_burst_sweet_pops_once_where_it_burst_and_leaves_nothing_behind()
    {
        var enemy = _arena.SpawnAll(_arena.AddSpawner(EnemyKind.Fleeing))[0];
        // Read before the kill, so that the pop is measured against the place of death.
        var at = enemy.Transform.Position;
        var pops = new SoundLog(played => played.Clip.Name.StartsWith("Pop", StringComparison.Ordinal));

        enemy.Health!.Kill();
        _arena.Run(0.3f);
        var pop = Assert.Single(pops);
        Assert.True(Vector3.Distance(at, pop.Source.Transform.Position) < 1.5f);

        _arena.Run(2f);
        Assert.Single(pops);
        Assert.Empty(Scene.FindAll<Audio.DeathStartAudioPlayer>());
    }
}
