using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Templates.Enemies;

namespace Quorvane.Vellomar.Tests;

public sealed class MeleePartsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_sword_whooshes_once_for_each_swing_that_is_seen()
    {
        var player = LevelManager.Current!.Player!;
        player.Transform.Position += new Vector3(4f, 0f, 0f);
        _game.RunUntil(() => !PlayerBehavior.InSafety);
        var at = player.Transform.Position + new Vector3(2f, 0f, 0f);
        var plan = new EnemySpawnerPlan(EnemyKind.Standing, Sweet.SandwichCookie, at.ToPlan()) { Patrols = [] };
        EnemySpawnerBuilder.Build(Scene.Add(new SceneObject("Zone")), plan with { Count = 1 });
        _game.RunUntil(() => PlayerBehavior.IsAttacking, seconds: 5f);

        var whooshes = new SoundLog(played => played.Clip.Name.StartsWith("SwordSwing", StringComparison.Ordinal));
        _game.Run(2f);

        // The attack clip swings every half second, faster than the sword's own strikes.
        Assert.InRange(whooshes.Count, 3, 5);
        Assert.All(whooshes, played => Assert.Same(player.model, played.Source.Object));
    }
}
