using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.Buildings.CashRegister.Events;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Sees the milestones of a map go by, from the game's own events and from what its saved state shows after a
/// restart: the comic ended, the first sale, carve and obelisk, each group collected, and each island whose last
/// group is.
/// </summary>
internal sealed class ChainWatch
{
    private readonly List<string> _groups = [];
    private readonly HashSet<string> _finished = [];
    private Application? _listening;
    private Application? _judgedStart;
    private bool _hasSeenComic;

    public bool ComicEnded { get; private set; }

    public bool HasSold { get; private set; }

    public bool HasCarved { get; private set; }

    public bool FirstObeliskBroken { get; private set; }

    /// <summary>The groups seen collected, in order, as "scene/id": an id may be met again on another island.</summary>
    public IReadOnlyList<string> CollectedGroups => _groups;

    /// <summary>Whether the island of this scene has had its last mission group collected.</summary>
    public bool IsFinished(string scene) => _finished.Contains(scene);

    /// <summary>Called every frame, as a restart brings a game of its own.</summary>
    public void Watch()
    {
        if (_listening != Application.Current)
        {
            _listening = Application.Current;
            EventBus.Subscribe<ResourceSold>(_ => HasSold = true);
            EventBus.Subscribe<PlayerSoldProduct>(_ => HasSold = true);
            EventBus.Subscribe<ObeliskBroken>(broken => FirstObeliskBroken |= broken.level == 1);
            EventBus.Subscribe<LastMissionCollected>(_ => _finished.Add(Scene.Name));
        }

        if (_judgedStart != Application.Current && Scene.Find<MapManager>() != null)
        {
            // A map that has begun its chain shows no comic: it was played in an earlier run.
            _judgedStart = Application.Current;
            ComicEnded |= !string.IsNullOrEmpty(StateManager.GetActiveMissionGroupId());

            // A save that opens on a later island has left the islands before it behind, each one finished.
            if (SceneExtension.TryGetScene(Scene.Name, out var island))
            {
                _finished.UnionWith(SceneExtension.GetAllScenes().Where(scene => scene.IsMap() && scene < island)
                    .Select(scene => scene.GetSceneName()));
            }
        }

        var comicShows = Scene.FindAll<ComicsUI>(activeOnly: true).Count > 0;
        _hasSeenComic |= comicShows;
        ComicEnded |= _hasSeenComic && !comicShows;
        if (LevelManager.Current?.Player is not { } player)
        {
            return;
        }

        HasCarved |= player.Object.FindInChildren<CharacterSlimeCleaning>()?.IsCleaning == true;
        WatchChain();
    }

    private void WatchChain()
    {
        if (!MissionsController.IsInitialized)
        {
            return;
        }

        FirstObeliskBroken |= SlimeObelisk.GetObelisk(1) is { IsActive: false };
        var groups = Scene.FindAll<MissionGroup>();
        foreach (var group in groups.Where(group => group.GroupStatus == MissionStatus.Collected))
        {
            var mark = $"{Scene.Name}/{group.Id}";
            if (!_groups.Contains(mark))
            {
                _groups.Add(mark);
            }
        }

        if (groups.Count > 0 && groups.TrueForAll(group => group.GroupStatus == MissionStatus.Collected))
        {
            _finished.Add(Scene.Name);
        }
    }
}
