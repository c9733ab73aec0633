/*
 * Builds the scene that the reward tests share. The constructor installs the texts, loads the
 * state, unlocks the given cards, registers a scene builder and loads that scene, so a test can
 * grant rewards as soon as it returns. The static helpers read the managers of the loaded scene
 * and therefore need a world to exist first.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Cards;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Rewards;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// A scene with the game's wallet, cards, reward table, HUD and popups, as a map has them, and nothing to play.
/// </summary>
public sealed class RewardsWorld : TestWorld
{
    public RewardsWorld(params CardType[] unlocked)
    {
        Texts.Install();
        StateManager.TryLoad("state");
        // Unlocks go into the state loaded just above, before the scene builds its cards.
        foreach (var card in unlocked)
        {
            StateManager.SetCardUnlocked(card);
        }

        // Registering only names the builder; the Load below makes it run.
        Scene.Register("Rewards", root =>
        {
            root.AddChild("Wallet").Add(new ResourcesManager { resourcesDatabase = Goods.Database });
            RewardsContent.AddManager(root);
            CardsBuilder.Build(root);
            var sounds = root.AddChild("Sounds");
            sounds.Add(new AudioSource());
            sounds.Add(new SoundManager
            {
                audioSource3D = () => new SceneObject("Placed").Add(new AudioSource()),
                sounds = [.. SoundTable.Rows],
            });
            MapStartUp.AddCameras(root, root.AddChild("PlayerStart").Transform);
            HudScreen.AddTo(root);
            // Needs the Hud child that HudScreen has just added. Single throws if there is none or
            // more than one.
            BalanceStrip.AddTo(root.Children.Single(child => child.Name == "Hud").Get<UiRect>());
            PopupScreens.AddTo(root);
        });
        Scene.Load("Rewards");
        Step(2);
        Sounds = new SoundLog();
    }

    public SoundLog Sounds { get; }

    public static Card Card(CardType type) => CardManager.Instance.GetCard(type);

    public static long Coins => ResourcesManager.GetAmount(ResourceType.Coin);
}
