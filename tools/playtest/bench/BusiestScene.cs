using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Bench;

/// <summary>
/// The busiest scene of the game: the last map played through, every building bought and staffed, every worker at
/// work, every storage full, the autosave on, and the player walking a round through it with the vacuum.
/// </summary>
internal static class BusiestScene
{
    public static readonly SceneType Map = SceneType.Map3;

    /// <summary>Frames to wait for the map's player, or for the workers window to close.</summary>
    private const int LongestWait = 60 * 60;

    /// <summary>More rounds of taps than any storage has workers.</summary>
    private const int MostRounds = 20;

    /// <summary>World units from the player's start to the points of the round it walks.</summary>
    private const float RoundRadius = 6f;

    private const float RoundReach = 0.6f;

    /// <summary>Writes the played-through save into a data folder, from a first start of the map on it.</summary>
    public static void Write(string folder, int seed)
    {
        using var game = Open(folder, seed);
        FinishedSave.Write();
        game.Quit();
    }

    /// <summary>Opens the written save and brings it to full work; the game is ready to be measured.</summary>
    public static HeadlessGame Open(string folder, int seed)
    {
        var game = new HeadlessGame(folder, seed, startDate: null, (int)Map);
        WaitForPlayer(game);
        return game;
    }

    /// <summary>Puts every worker to work with the workers window, fills every storage and turns the autosave on.</summary>
    public static void BringToFullWork(HeadlessGame game)
    {
        AssignEveryWorker(game);
        foreach (var storage in Scene.FindAll<SimpleResourceStorageBehavior>(activeOnly: true))
        {
            var room = storage.Capacity - storage.GetResourcesAmount();
            if (room > 0 && storage.StoredResourceTypes is [var type, ..])
            {
                storage.AddResources(new Resource(type, room));
            }
        }

        // A map opened directly keeps no autosave; the player's own game does, and its writes belong to the figures.
        LocalStateHandler.Instance.Enabled = true;
    }

    /// <summary>So many times the customers, who come in over the next seconds, and the enemies, at once.</summary>
    public static void Crowd(int times)
    {
        foreach (var spawner in Scene.FindAll<BuyerSpawner>(activeOnly: true))
        {
            spawner.count *= times;
            spawner.spawnDelay /= times;
        }

        foreach (var spawner in Scene.FindAll<EnemySpawner>(activeOnly: true))
        {
            var before = spawner.count;
            spawner.count *= times;
            spawner.respawnTime /= times;
            for (var more = before; more < spawner.count && spawner.SpawnAI(); more++)
            {
            }
        }
    }

    /// <summary>The player's walk: round four points about where it started, for ever.</summary>
    public sealed class Round
    {
        private readonly Hands _hands = new();
        private readonly Walker _walker = new();
        private Vector3? _home;
        private int _point;

        /// <summary>The pickups kept lying about, none unless set.</summary>
        public GroundDrops Drops { get; } = new(seed: 1);

        public void Walk()
        {
            Drops.Keep();
            if (LevelManager.Current?.Player is not { } player || BaseWindow.IsAnyOpen)
            {
                _hands.AfterFrame();
                return;
            }

            _home ??= player.Transform.Position;
            var angle = _point * MathF.PI / 2f;
            var target = _home.Value + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * RoundRadius;
            if (_walker.WalkTo(_hands, player, target, RoundReach))
            {
                _point++;
            }

            _hands.AfterFrame();
        }
    }

    private static HeadlessGame WaitForPlayer(HeadlessGame game)
    {
        for (var frame = 0; frame < LongestWait && LevelManager.Current?.Player == null; frame++)
        {
            game.Step();
        }

        for (var frame = 0; frame < LongestWait && PreviewCamera.IsActive; frame++)
        {
            game.Step();
        }

        return game;
    }

    private static void AssignEveryWorker(HeadlessGame game)
    {
        var hands = new Hands();
        var button = Scene.FindAll<Button>(activeOnly: true).FirstOrDefault(button => button.Name == "WorkersButton");
        if (button == null || !TapAndStep(game, hands, button.Object))
        {
            return;
        }

        if (Scene.Find<WorkersManagementMenu>(activeOnly: true) is { } menu)
        {
            for (var round = 0; round < MostRounds; round++)
            {
                foreach (var row in menu.Object.FindAllInChildren<WorkerPanel>(activeOnly: true))
                {
                    TapAndStep(game, hands, row.assignWorkerButton.Object);
                }
            }
        }

        for (var frame = 0; frame < LongestWait && WindowCloser.CloseAny(hands, out _); frame++)
        {
            game.Step();
            hands.AfterFrame();
        }
    }

    private static bool TapAndStep(HeadlessGame game, Hands hands, SceneObject element)
    {
        var tapped = hands.Tap(element);
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            hands.AfterFrame();
        }

        return tapped;
    }
}
