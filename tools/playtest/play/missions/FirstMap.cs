using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Plays "0 map" from a new game to its last mission group, as a newcomer would: watches the comic, taps through
/// the tutorial's dialogues and pointers, and follows the missions that the HUD shows, one errand at a time.
/// </summary>
internal sealed class FirstMap : Goal
{
    public const string Name = "Map0";
    public const string Comic = "comic";
    public const string FirstGroup = "first-group";
    public const string LastGroup = "last-group";

    private readonly ShotWatch _shots = new();
    private readonly ChainWatch _chain = new();
    private readonly Ledger _ledger = new();
    private readonly Screens _screens;
    private readonly MissionFollower _follower;

    /// <param name="lastMilestone">Where the run ends: the last group, or a milestone on the way to it.</param>
    public FirstMap(string lastMilestone = LastGroup)
    {
        _screens = new Screens(_shots);
        _follower = new MissionFollower(_shots);
        string[] all = [Comic, FirstSale.Name, FirstObelisk.Carved, FirstObelisk.Name, FirstGroup, LastGroup];
        Milestones = [.. all.TakeWhile(milestone => milestone != lastMilestone), lastMilestone];
    }

    public override IReadOnlyList<string> Milestones { get; }

    public override IReadOnlyList<string> Marks => _chain.CollectedGroups;

    public override bool AnswersWindows => true;

    public override string Progress => string.Join(" | ",
        string.Join(' ', _chain.CollectedGroups.Count, _follower.Current?.ID, _follower.Current?.MissionStatus,
            _follower.Current?.GetProgress()),
        _follower.Progress, Activity);

    public override void Observe()
    {
        _chain.Watch();
        Stamp(Comic, _chain.ComicEnded);
        Stamp(FirstSale.Name, _chain.HasSold);
        Stamp(FirstObelisk.Carved, _chain.HasCarved);
        Stamp(FirstObelisk.Name, _chain.FirstObeliskBroken);
        Stamp(FirstGroup, _chain.CollectedGroups.Count > 0);
        Stamp(LastGroup, _chain.LastGroupCollected);
    }

    public override void AfterQuit() => _ledger.AfterQuit();

    public override void Act(Bot bot)
    {
        _ledger.Check(Faults);
        if (IsReached)
        {
            bot.StandStill();
            Activity = $"see {Milestones[^1]} passed";
        }
        else if (_screens.Answer(bot, IsWanted, out var answering))
        {
            Activity = answering;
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

    /// <summary>The missions window, and an upgrade window while an upgrade is the errand, are worked in.</summary>
    private bool IsWanted(BaseWindow window) => window is MissionUIPanel
        || (window is UpgradeMenu && _follower.WantsUpgradeWindow);

    private void Stamp(string milestone, bool isPassed)
    {
        if (isPassed && Milestones.Contains(milestone))
        {
            Pass(milestone);
        }
    }
}
