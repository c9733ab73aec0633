using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Checks what a quit may cost: the wallet and the chain as the game stood when it was quit must come back
/// unchanged once it has loaded, and no mission or group that was collected may be offered again, which would pay
/// its reward twice. A quit on the way to the next island, once it is paid for, keeps only what travels with the
/// player: the old island's chain and balances are left behind for good.
/// </summary>
internal sealed class Ledger
{
    private Dictionary<string, long>? _walletAtQuit;
    private Dictionary<string, MissionStatus>? _chainAtQuit;
    private Application? _checked;

    /// <summary>The currencies that travel with the player to the next island; every other balance stays.</summary>
    private static readonly ResourceType[] Travelling =
        [ResourceType.UpgradeEnergy, ResourceType.Emerald, ResourceType.CardPopcorn, ResourceType.AdSkipTicket];

    /// <summary>
    /// What was collected so far, by "scene group id" and "scene mission id": collected once, collected for good.
    /// </summary>
    private readonly HashSet<string> _collected = [];

    /// <summary>Called every frame; compares the loaded game with the one that was quit, once per start.</summary>
    public void Check(List<string> faults)
    {
        if (!MissionsController.IsInitialized || LevelManager.Current?.Player == null)
        {
            return;
        }

        var chain = Chain();
        foreach (var (key, status) in chain)
        {
            if (status == MissionStatus.Collected)
            {
                _collected.Add(key);
            }
            else if (_collected.Contains(key))
            {
                faults.Add($"{key} was collected, but is {status} again: its reward would be paid twice.");
                _collected.Remove(key);
            }
        }

        if (_checked == Application.Current)
        {
            return;
        }

        _checked = Application.Current;
        if (_walletAtQuit != null)
        {
            faults.AddRange(Differences("the wallet's", _walletAtQuit, Wallet(), (was, now) => was == now));
        }

        if (_chainAtQuit != null)
        {
            faults.AddRange(Differences("the chain's", _chainAtQuit, chain, (was, now) => now >= was));
        }
    }

    /// <summary>Notes the wallet and the chain as the game saved them when it was quit.</summary>
    public void AfterQuit()
    {
        var isMoving = StateManager.Scene.GetSceneName() != Scene.Name;
        _walletAtQuit = Wallet().Where(pair => !isMoving || Travelling.Any(type => type.ToString() == pair.Key))
            .ToDictionary();
        _chainAtQuit = MissionsController.IsInitialized && !isMoving ? Chain() : null;
    }

    private static IEnumerable<string> Differences<T>(
        string what, Dictionary<string, T> atQuit, Dictionary<string, T> loaded, Func<T, T, bool> isKept)
    {
        foreach (var (key, was) in atQuit)
        {
            if (loaded.TryGetValue(key, out var now) && !isKept(was, now))
            {
                yield return $"After a restart {what} {key} is {now}; it was {was} when the game was quit.";
            }
        }
    }

    /// <summary>
    /// Every good of the wallet but the vacuum's energy, which a quit leaves to the tank as it refills over time.
    /// </summary>
    private static Dictionary<string, long> Wallet() => ResourcesManager.Resources
        .Where(data => data.resourceType != ResourceType.CleaningEnergy)
        .ToDictionary(data => data.resourceType.ToString(), data => data.Amount);

    private static Dictionary<string, MissionStatus> Chain()
    {
        var chain = new Dictionary<string, MissionStatus>();
        foreach (var group in Scene.FindAll<MissionGroup>())
        {
            chain[$"{Scene.Name} group {group.Id}"] = group.GroupStatus;
            foreach (var mission in group.Missions)
            {
                chain[$"{Scene.Name} mission {mission.ID}"] = mission.MissionStatus;
            }
        }

        return chain;
    }
}
