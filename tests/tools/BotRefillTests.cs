/*
 * Plays the real game in process with the playtest bot, starting from a nearly empty tank, until
 * the first obelisk goal is reached. The test's own loop stands in for the bot's driver, and a
 * flag records whether a full tank was seen at the refill zone before the carving milestone.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class BotRefillTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void With_a_nearly_empty_tank_the_bot_refills_it_before_it_carries_the_dynamite_into_the_slime()
    {
        var player = LevelManager.Current!.Player!;
        var vacuum = player.Object.FindInChildren<CharacterSlimeCleaning>()!;
        var refill = Scene.Find<RegenerationZone>(activeOnly: true)!;
        ResourcesManager.SetAmount(ResourceType.CleaningEnergy, 5);
        var goal = new FirstObelisk();
        var hands = new Hands();
        var walker = new Walker();
        var screens = new Screens(new ShotWatch());
        var refilledBeforeCarving = false;
        // The condition does the work: RunUntil evaluates it before each step, so the bot acts
        // once per frame.
        _game.RunUntil(() =>
        {
            var bot = new Bot(player, hands, walker);
            // The goal acts only in frames where no screen needed an answer.
            if (!screens.Answer(bot, _ => false, out _))
            {
                goal.Act(bot);
            }

            hands.AfterFrame();
            // The flag latches, and once carving has been passed it can no longer turn true, so a
            // later refill does not count.
            refilledBeforeCarving |= !goal.Passed.Contains(FirstObelisk.Carved)
                && refill.Player != null && vacuum.IsFullEnergy;
            return goal.IsReached;
        }, seconds: 8f * 60f);

        Assert.True(refilledBeforeCarving, "The bot set out into the slime with the tank it had.");
    }
}
