/*
 * Registers a scene builder under the name Screens, loads it and steps it twice, so that a test
 * begins with windows, popups, cameras, sound and wallet already in place. The order matters:
 * texts and saved state are prepared before the load, and the coin amount is set only after it,
 * when the wallet's `ResourcesManager` is in the scene. The static `Player` method stands apart
 * from this and assembles a character from components for the tests that need one.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// A scene with the game's real HUD, windows and popups over a wallet of coins, and the cameras. A test may add
/// to the scene before it is loaded.
/// </summary>
public sealed class ScreensWorld : TestWorld
{
    public ScreensWorld(long coins = 0, Action<SceneObject>? more = null)
    {
        Texts.Install();
        StateManager.TryLoad("state");
        Scene.Register("Screens", root =>
        {
            root.AddChild("Wallet").Add(new ResourcesManager { resourcesDatabase = Database() });
            var effects = root.AddChild("Sounds");
            effects.Add(new AudioSource());
            // The 3D source is given as a function, so a call to it makes a new `Placed` object
            // with an audio source of its own.
            effects.Add(new SoundManager
            {
                audioSource3D = () => new SceneObject("Placed").Add(new AudioSource()),
                sounds = [.. SoundTable.Rows],
            });
            var start = root.AddChild("PlayerStart", new Vector3(0f, 0f, -2f)).Transform;
            MapStartUp.AddCameras(root, start);
            HudScreen.AddTo(root);
            PopupScreens.AddTo(root);
            // The caller's additions run last, so they can look up what was built before them,
            // such as the `Hud` child, and they are still in place before the first step.
            more?.Invoke(root);
        });
        Scene.Load("Screens");
        Step(2);
        ResourcesManager.SetAmount(ResourceType.Coin, coins);
        Sounds = new SoundLog();
    }

    public SoundLog Sounds { get; }

    /// <summary>A bare player that the level manager can spawn.</summary>
    public static Character Player()
    {
        var player = TestCharacters.Build(CharacterType.Player);
        // The formula holds no variable, so this upgrade costs three stars at any level.
        var stars = new AttributeUpgradeConfig { type = ResourceType.Star, amountFormula = new() { expression = "3" } };
        var level = player.Object.Add(new PlayerLevel { config = new AttributeConfig { upgrade = [stars] } });
        player.Object.Add(new PlayerBehavior
        {
            playerLevel = level,
            characterLevel = player.Object.Add(new CharacterLevel { config = new AttributeConfig() }),
            attributeManager = player.Object.Add<AttributeManager>(),
        });
        player.Object.Add<PlayerInputHandler>();
        return player;
    }

    /// <summary>
    /// The wallet knows just the resource types listed here. A test that needs the data or icon of
    /// another type has to add a row.
    /// </summary>
    private static ResourcesDatabase Database() => new()
    {
        resources =
        [
            new ResourceData { resourceType = ResourceType.Coin, icon = Icons.Of(ResourceType.Coin) },
            new ResourceData { resourceType = ResourceType.Star, icon = Icons.Of(ResourceType.Star) },
            new ResourceData { resourceType = ResourceType.CardPopcorn, icon = Icons.Of(ResourceType.CardPopcorn) },
            new ResourceData
            {
                resourceType = ResourceType.CleaningEnergy,
                icon = Icons.Of(ResourceType.CleaningEnergy),
            },
        ],
    };
}
