namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>The goals that the bot can play for, by the names given on the command line.</summary>
internal static class Goals
{
    private static readonly Dictionary<string, Func<Goal>> ByName = new()
    {
        [FirstSale.Name] = () => new FirstSale(),
        // A new game's mole sells no dynamite before the missions lead to it, so the bot follows them there.
        [FirstObelisk.Name] = () => new FirstMap(lastMilestone: FirstObelisk.Name),
        [FirstMap.Name] = () => new FirstMap(),
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static Goal Create(string name) => ByName[name]();
}
