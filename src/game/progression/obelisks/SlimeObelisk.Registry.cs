namespace Quorvane.Vellomar.InfectedSlime;

public sealed partial class SlimeObelisk
{
    /// <summary>Every obelisk of the loaded scenes, inactive ones too, by level.</summary>
    public static IReadOnlyList<SlimeObelisk> GetObelisks()
    {
        var registry = Application.State<Registry>();
        if (registry.All.Count == 0 || registry.All.Exists(obelisk => obelisk.IsDestroyed))
        {
            // Zones set their obelisks' levels when they are enabled, before anything asks, so the order holds.
            registry.All = [.. Scene.FindAll<SlimeObelisk>().OrderBy(obelisk => obelisk.Level)];
        }

        return registry.All;
    }

    /// <summary>The obelisk of a level, or none. A level has at most one.</summary>
    public static SlimeObelisk? GetObelisk(int level)
    {
        var found = GetObelisks().Where(obelisk => obelisk.Level == level).ToList();
        return found.Count switch
        {
            0 => null,
            1 => found[0],
            _ => throw new InvalidOperationException($"{found.Count} obelisks share level {level}."),
        };
    }

    private sealed class Registry
    {
        public List<SlimeObelisk> All { get; set; } = [];
    }
}
