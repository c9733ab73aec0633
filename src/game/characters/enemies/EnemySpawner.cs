using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Prototype;

namespace Quorvane.Vellomar.Characters.AI.Enemies;

/// <summary>
/// Keeps up to <see cref="count"/> enemies of one kind alive in a zone. It creates them one by one as the map
/// starts, and later brings dead ones back, <see cref="respawnTime"/> apart. Created enemies are never destroyed;
/// a dead one must deactivate its object before it can come back.
/// </summary>
public sealed class EnemySpawner : Component
{
    public required Template<Character> enemyTemplate;

    /// <summary>Its children carry the spawn points; there must be at least one.</summary>
    public required SceneObject spawnPointParent;

    /// <summary>Its children carry the patrol points.</summary>
    public required SceneObject patrolPointParent;

    /// <summary>Whether dead enemies come back.</summary>
    public bool canSpawn = true;

    public int count = 1;

    public float respawnTime = 10f;

    public ResourceType lootResource;

    /// <summary>How many drops each enemy throws.</summary>
    public long lootAmount = 1;

    public int playerAttackTokensCount = 1;

    public int npcAttackTokensCount = 1;

    public required EnemySettings settings;

    private readonly Subscriptions _subscriptions = new();
    private readonly List<Character> _aiCharacters = [];
    private readonly List<EnemyAttackToken> _attackTokens = [];
    private SpawnPoint[] _spawnPoints = [];
    private PatrolPoint[] _patrolPoints = [];
    private int _aliveEnemiesCount;
    private float _lastSpawnTime;

    /// <summary>The enemies it made that are not dead, in the order they were made; a new array each time.</summary>
    public Character[] AliveEnemies => [.. _aiCharacters.Where(character => !character.IsDead)];

    public ResourceType LootResource => lootResource;

    /// <summary>
    /// Makes one more enemy while it has fewer than <see cref="count"/>, else brings back a dead one whose body
    /// has gone. False when there was nothing to do.
    /// </summary>
    public bool SpawnAI()
    {
        if (_aiCharacters.Count < count)
        {
            Create();
        }
        else if (!Revive())
        {
            return false;
        }

        _aliveEnemiesCount = AliveEnemies.Length;
        _lastSpawnTime = Clock.Time;
        return true;
    }

    /// <summary>
    /// The start-up spawning, on real time so that a paused map still fills: a short wait, then one enemy every
    /// 200 ms. It ends with the spawner.
    /// </summary>
    public async Task SpawnAIByCount(int spawnCount)
    {
        var lifetime = Lifetime;
        await Delay.RealSeconds(Rng.Range(200, 600) / 1000f, lifetime);
        for (var i = 0; i < spawnCount; i++)
        {
            SpawnAI();
            await Delay.RealSeconds(0.2f, lifetime);
        }
    }

    public void OnAIDied(EnemyDied args)
    {
        if (!_aiCharacters.Contains(args.character))
        {
            return;
        }

        // The first revival comes a respawn time after the first death of a full spawner.
        if (_aliveEnemiesCount == count)
        {
            _lastSpawnTime = Clock.Time;
        }

        _aliveEnemiesCount = AliveEnemies.Length;
    }

    protected override void OnCreate()
    {
        _spawnPoints = [.. spawnPointParent.FindAllInChildren<SpawnPoint>(activeOnly: true)];
        _patrolPoints = [.. patrolPointParent.FindAllInChildren<PatrolPoint>(activeOnly: true)];
        if (_spawnPoints.Length == 0)
        {
            throw new InvalidOperationException($"{this} has no spawn point under {spawnPointParent.Name}.");
        }

        for (var i = 0; i < playerAttackTokensCount; i++)
        {
            _attackTokens.Add(new EnemyAttackToken(CharacterType.Player));
        }

        for (var i = 0; i < npcAttackTokensCount; i++)
        {
            _attackTokens.Add(new EnemyAttackToken(CharacterType.AI));
        }
    }

    protected override void OnEnable() => _subscriptions.Add(EventBus.Subscribe<EnemyDied>(OnAIDied));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    protected override void OnStart() => SpawnAIByCount(count).DontWait();

    /// <summary>A spawner that was short for several respawn times catches up in one frame.</summary>
    protected override void OnUpdate()
    {
        if (_aliveEnemiesCount == count || !canSpawn)
        {
            return;
        }

        var elapsed = Clock.Time - _lastSpawnTime;
        while (elapsed > respawnTime && _aliveEnemiesCount < count && SpawnAI())
        {
            elapsed -= respawnTime;
        }
    }

    private void Create()
    {
        var point = _spawnPoints[_aiCharacters.Count % _spawnPoints.Length];
        var character = Scene.Spawn(enemyTemplate, point.Position, point.Rotation);
        character.Object.Name = $"{character.Name} ({Name})";
        character.Get<EnemyBehavior>().Init(settings, _attackTokens);
        if (character.Brain?.Find<AIActionMovePatrol>() is { } patrol)
        {
            patrol.SetPatrolPoints(_patrolPoints);
        }

        character.Find<LootResource>()?.SetLoot(lootResource, lootAmount);
        _aiCharacters.Add(character);
    }

    private bool Revive()
    {
        var dead = _aiCharacters.Find(character => character.IsDead && !character.Object.IsActive);
        if (dead == null)
        {
            return false;
        }

        var patrols = dead.Brain?.Find<AIActionMovePatrol>() != null;
        var point = patrols ? _spawnPoints[Rng.Range(0, _spawnPoints.Length)].Transform : dead.Transform;
        dead.RespawnAt(point, Facing.North);
        return true;
    }
}
