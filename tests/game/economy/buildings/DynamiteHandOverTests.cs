/*
 * Checks that a dynamite stick paid for in an earlier session stays in the saved state until there
 * is a player to take it and the mole has finished speaking. Each test lets BuildPaidStation write
 * the payment into the state and then build the station, runs the world's clock, and compares the
 * dynamite amount before and after. The constructor loads the state and registers the resources
 * manager first, because the tests reach both through statics.
 */
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class DynamiteHandOverTests : IDisposable
{
    private readonly TestWorld _world = new();

    public DynamiteHandOverTests()
    {
        StateManager.TryLoad("state");
        _world.Add(new ResourcesManager { resourcesDatabase = Goods.Database });
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_stick_paid_for_before_the_game_was_left_waits_for_the_player_and_is_handed_over_once()
    {
        // The box is found by object name and state key, so a throwaway object with the station's
        // name reaches the same entry that BuildPaidStation fills.
        var paid = StateManager.GetBuildingDataBox<ResourcesList>(
            new SceneObject(DynamiteStationBuilder.Name), PurchasePoint.StateKey);
        BuildPaidStation();

        // The map is still starting, with nobody to take the stick.
        _world.Run(3f);
        Assert.Equal(0, ResourcesManager.GetAmount(ResourceType.Dynamite));
        // The payment must outlive the wait, or the player would lose the stick he paid for.
        Assert.NotNull(paid.GetValue());

        Scene.Add(PlayerTemplate.Build().Object);
        _world.Run(4f);

        Assert.Equal(1, ResourcesManager.GetAmount(ResourceType.Dynamite));
        Assert.Null(paid.GetValue());
    }

    [Fact]
    public void The_mole_speaks_after_a_dialogue_already_shown_and_hands_the_stick_over_once_he_has_said_his_word()
    {
        var screens = Scene.Add(new SceneObject("Screens"));
        MapStartUp.AddCameras(screens, screens.Transform);
        HudScreen.AddTo(screens);
        _world.Step();
        var panel = UIController.Instance.TutorialUIPanel!;
        // This dialogue is on the panel before the station and the player exist, so the mole has
        // to wait his turn.
        panel.Show(new TutorialDialogue { phrases = ["Tutorial/MoleHello1"] }, null);
        BuildPaidStation();
        Scene.Add(PlayerTemplate.Build().Object);
        _world.Run(3f);
        Assert.False(PlayerInputHandler.IsEnableMovement);

        Skip(panel);
        // Only the prefix is compared, so it does not matter which of the mole's phrases comes up.
        Assert.StartsWith("Mole/", panel.CurrentPhrase);
        Assert.False(PlayerInputHandler.IsEnableMovement);
        Assert.Equal(0, ResourcesManager.GetAmount(ResourceType.Dynamite));

        Skip(panel);
        _world.Run(4f);
        Assert.True(PlayerInputHandler.IsEnableMovement);
        Assert.Equal(1, ResourcesManager.GetAmount(ResourceType.Dynamite));
    }

    private static void BuildPaidStation()
    {
        var paid = StateManager.GetBuildingDataBox<ResourcesList>(
            new SceneObject(DynamiteStationBuilder.Name), PurchasePoint.StateKey);
        // The 20 coins equal the price of zone 1 in the plan below, so the station starts fully
        // paid. The box has to be filled before Build.
        paid.SetValue([new Resource(ResourceType.Coin, 20)]);
        var parent = Scene.Add(new SceneObject("Shop"));
        var plan = new DynamiteStationPlan(new Vector2(4f, 4f), [new(1, 20)]);
        DynamiteStationBuilder.Build(parent, plan, new Dictionary<int, SceneObject> { [1] = parent.AddChild("Zone1") });
    }

    private void Skip(TutorialUIPanel panel)
    {
        // The click comes 0.05 s after delaySkip has run out, and the step after it lets the panel
        // move on before the caller asserts.
        _world.Run(panel.delaySkip + 0.05f);
        panel.SkipClicked();
        _world.Step();
    }
}
