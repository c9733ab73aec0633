namespace Quorvane.Vellomar.Missions;

/// <summary>The short progress texts of the mission row and the HUD button.</summary>
public static class MissionTexts
{
    /// <summary>The counter over the target, the counter capped at the target.</summary>
    public static string Progress(long counter, long amount, Rounding rounding)
    {
        var shown = Math.Min(counter, amount);
        return $"{shown.Abbreviate(rounding)}/{amount.Abbreviate(rounding)}";
    }

    /// <summary>"1/1" once the goal is met, "0/1" before.</summary>
    public static string Done(bool isDone) => isDone ? "1/1" : "0/1";

    /// <summary>Finished or collected: the goal was met, whatever the world says since.</summary>
    public static bool IsDone(this Mission mission) =>
        mission.MissionStatus is MissionStatus.Finished or MissionStatus.Collected;
}
