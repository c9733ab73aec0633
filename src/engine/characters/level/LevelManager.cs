namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Spawns a map's player when told to, and revives them after a death.</summary>
public sealed class LevelManager : Component
{
    public required Template<Character> playerTemplate;

    /// <summary>Where the player first appears, and comes back.</summary>
    public required Transform spawnPoint;

    /// <summary>The game seconds for which the player lies dead.</summary>
    public float respawnDelay = 2f;

    /// <summary>The open map's level manager, or null in a scene that has none.</summary>
    public static LevelManager? Current =>
        Application.State<Shared>().Manager is { IsDestroyed: false } manager ? manager : null;

    /// <summary>Names the character that the camera is to follow: the player, once spawned.</summary>
    public static Signal<Character> CameraTargetSet => Application.State<Shared>().CameraTargetSet;

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public Character? Player { get; private set; }

    public static void GoToLevel(string sceneName) => Scene.Load(sceneName);

    /// <summary>Spawns the player, once.</summary>
    public void Initialize()
    {
        if (Player != null)
        {
            return;
        }

        var player = Player = Scene.Spawn(playerTemplate, spawnPoint.Position, Quaternion.Identity);
        player.FindAbility<CharacterOrientation>()?.Face(Facing.South);
        player.RespawnStarted += () =>
            Tween.DelayedCall(respawnDelay, () => player.RespawnAt(spawnPoint, Facing.South)).OwnedBy(Object);
        CameraTargetSet.Invoke(player);
    }

    protected override void OnCreate() => Application.State<Shared>().Manager = this;

    private sealed class Shared
    {
        public LevelManager? Manager { get; set; }

        public Signal<Character> CameraTargetSet { get; } = new();
    }
}
