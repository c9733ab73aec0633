namespace Quorvane.Vellomar.Engine;

/// <summary>What the host decides about a run before it starts.</summary>
public sealed record ApplicationOptions
{
    /// <summary>The folder that holds saves, settings and logs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>With a seed and the same input a run repeats exactly; without one the system picks it.</summary>
    public int? Seed { get; init; }

    /// <summary>The date at start-up, which then advances with real time. Unset, the system's date is used.</summary>
    public DateTime? StartDate { get; init; }

    public string Version { get; init; } = typeof(ApplicationOptions).Assembly.GetName().Version!.ToString(3);
}
