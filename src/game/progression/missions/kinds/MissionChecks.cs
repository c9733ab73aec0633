namespace Quorvane.Vellomar.Missions;

/// <summary>The configuration checks that every kind runs when it is initialised, and their messages.</summary>
public static class MissionChecks
{
    /// <summary>Logs the kind's complaint as an error, so that a broken mission shows up in the log at load.</summary>
    public static bool Validate(this Mission mission)
    {
        if (mission.IsValid(out var message))
        {
            return true;
        }

        mission.Logger.Error(message);
        return false;
    }

    public static string MissingReference(string field, Mission mission) =>
        $"Missing {field} reference for mission {mission.Name}";

    public static string IncorrectAmount(long amount, Mission mission) =>
        $"Incorrect amount={amount} for mission {mission.Name}";

    public static string InvalidResource(Mission mission) => $"Invalid resource for mission {mission.Name}";
}
