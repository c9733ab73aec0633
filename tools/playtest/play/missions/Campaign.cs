using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Maps;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Plays from a new game through the islands, as a newcomer would: watches the comic, taps through the tutorial's
/// dialogues and pointers, and follows the missions that the HUD shows, one errand at a time. Once an island's last
/// mission group is collected, it earns what the maps window asks for the next island, buys it there and goes on in
/// the new scene. Each island's milestone is its last group collected; the goal is the last island's.
/// </summary>
internal sealed class Campaign : Goal
{
    public const string Comic = "comic";
    public const string FirstGroup = "first-group";

    private readonly ChainWatch _chain = new();
    private readonly Ledger _ledger = new();
    private readonly NextMap _nextMap = new();
    private readonly SceneType _last;
    private Screens _screens = new(new ShotWatch());
    private MissionFollower _follower = new(new ShotWatch());
    private string? _scene;
    private Application? _game;

    /// <param name="last">The island whose last mission group ends the run.</param>
    /// <param name="milestones">Where to stop instead: as far as the last of these.</param>
    public Campaign(SceneType last, IReadOnlyList<string>? milestones = null)
    {
        _last = last;
        Milestones = milestones ?? [Comic, FirstSale.Name, FirstObelisk.Carved, FirstObelisk.Name, FirstGroup,
            .. Islands(last).Select(island => island.ToString())];
    }

    /// <summary>The islands up to the given one, in the order they are bought.</summary>
    public static IEnumerable<SceneType> Islands(SceneType last) =>
        SceneExtension.GetAllScenes().Where(scene => scene.IsMap() && scene <= last);

    public override IReadOnlyList<string> Milestones { get; }

    public override IReadOnlyList<string> Marks => _chain.CollectedGroups;

    public override bool AnswersWindows => true;

    /// <summary>The game's own marks, the groups collected, and on a finished island the saving for the next.</summary>
    public override string Progress => string.Join(" | ", Headway.Mark(), _chain.CollectedGroups.Count,
        _nextMap.Progress);

    public override void Observe()
    {
        _chain.Watch();
        Stamp(Comic, _chain.ComicEnded);
        Stamp(FirstSale.Name, _chain.HasSold);
        Stamp(FirstObelisk.Carved, _chain.HasCarved);
        Stamp(FirstObelisk.Name, _chain.FirstObeliskBroken);
        Stamp(FirstGroup, _chain.CollectedGroups.Count > 0);
        foreach (var island in Islands(_last))
        {
            Stamp(island.ToString(), _chain.IsFinished(island.GetSceneName()));
        }
    }

    public override void AfterQuit() => _ledger.AfterQuit();

    public override void Act(Bot bot)
    {
        _ledger.Check(Faults);
        if (_scene != Scene.Name || _game != Application.Current)
        {
            StartScene();
        }

        if (IsReached)
        {
            bot.StandStill();
            Activity = "see the last mission group collected";
        }
        else if (_screens.Answer(bot, IsWanted, out var answering))
        {
            Activity = answering;
        }
        else if (_chain.IsFinished(Scene.Name))
        {
            Activity = _nextMap.Act(bot);
            if (_nextMap.Fault is { } fault && !Faults.Contains(fault))
            {
                Faults.Add(fault);
            }
        }
        else if (_follower.Act(bot, out var following))
        {
            Activity = following;
        }
        else
        {
            bot.StandStill();
            Activity = "see the first missions";
        }
    }

    /// <summary>
    /// A new island is a new chain whose ids may be those of the last one, and a restart brings a clock that starts
    /// again: what the bot remembers of the missions and the shots it was waiting for goes.
    /// </summary>
    private void StartScene()
    {
        (_scene, _game) = (Scene.Name, Application.Current);
        var shots = new ShotWatch();
        _screens = new Screens(shots);
        _follower = new MissionFollower(shots);
    }

    /// <summary>
    /// The missions window, the upgrade, workers or card window that the errand needs, and on a finished island
    /// the maps window, are worked in.
    /// </summary>
    private bool IsWanted(BaseWindow window) => window is MissionUIPanel
        || (window is UpgradeMenu && _follower.WantsUpgradeWindow)
        || (window is WorkersManagementMenu && _follower.WantsWorkersWindow)
        || (Carding.IsCardWindow(window) && _follower.WantsCardWindow)
        || (window is MapMenu && _chain.IsFinished(Scene.Name));

    private void Stamp(string milestone, bool isPassed)
    {
        if (isPassed && Milestones.Contains(milestone))
        {
            Pass(milestone);
        }
    }
}
