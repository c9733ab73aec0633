namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>The goals that the bot can play for, by the names given on the command line.</summary>
internal static class Goals
{
    private static readonly Dictionary<string, Func<Goal>> ByName = new()
    {
        [FirstSale.Name] = () => new FirstSale(),
        [FirstObelisk.Name] = () => new FirstMap([FirstSale.Name, FirstObelisk.Carved, FirstObelisk.Name]),
        [FirstMap.Name] = () => new FirstMap(),
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static Goal Create(string name) => ByName[name]();
}
