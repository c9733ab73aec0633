using Quorvane.Vellomar.LevelSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// The goals that the bot can play for, by the names given on the command line. An island's goal, named for its
/// scene type, plays from a new game to that island's last mission group.
/// </summary>
internal static class Goals
{
    private static readonly Dictionary<string, Func<Goal>> ByName = new()
    {
        [FirstSale.Name] = () => new FirstSale(),
        [FirstObelisk.Name] = () =>
            new Campaign(SceneType.Map0, [FirstSale.Name, FirstObelisk.Carved, FirstObelisk.Name]),
    };

    static Goals()
    {
        foreach (var island in Campaign.Islands(SceneType.Map3))
        {
            ByName[island.ToString()] = () => new Campaign(island);
        }
    }

    public static IEnumerable<string> Names => ByName.Keys;

    public static Goal Create(string name) => ByName[name]();
}
