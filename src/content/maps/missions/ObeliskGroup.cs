using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The group that ends each zone on every island: buy the zone's dynamite from the mole, then break its obelisk,
/// which opens the next zone.
/// </summary>
public static class ObeliskGroup
{
    /// <param name="idPart">
    /// Goes into the ids of the group and its missions, for an island whose ids must differ from the others'. The
    /// ids are save keys, so an island keeps what it shipped with.
    /// </param>
    /// <param name="buyGuide">Leads a newcomer to the dynamite, if any.</param>
    /// <param name="breakGuide">Leads a newcomer to the obelisk, if any.</param>
    public static GroupPlan Of(
        int zone,
        GroupRewardPlan reward,
        string idPart = "",
        MissionGuide? buyGuide = null,
        MissionGuide? breakGuide = null) => new(
        $"{idPart}Dynamite{zone}",
        new MissionPlan($"Buy{idPart}Dynamite{zone}", new Gather(ResourceType.Dynamite, 1)) { Guide = buyGuide },
        new MissionPlan($"Break{idPart}Obelisk{zone}", new BreakObelisk(zone))
        {
            Guide = breakGuide,
            Reward = new(ResourceType.Star, 3),
        })
        {
            Reward = reward,
            OpensNextZone = true,
        };
}
