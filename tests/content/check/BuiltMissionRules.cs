using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.Tutorial;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>
/// The authoring rules of missions, tutorials and rewards that the built scene shows before it runs: the mole's
/// excluded groups, priced build targets, no pack before a card, a dialogue window without a close button, and
/// the terms of titles, dialogues and popups.
/// </summary>
internal static class BuiltMissionRules
{
    public static IEnumerable<Fault> Check(SceneObject root) =>
        Dynamite(root).Concat(BuildTargets(root)).Concat(Packs(root)).Concat(Dialogue(root)).Concat(Terms(root));

    /// <summary>From the first group of a zone that buys its dynamite or breaks its obelisk, every group is excluded.</summary>
    private static IEnumerable<Fault> Dynamite(SceneObject root)
    {
        foreach (var condition in root.FindAllInChildren<BuyDynamiteCondition>())
        {
            var groups = condition.zone.FindAllInChildren<MissionGroup>(activeOnly: true);
            var first = groups.FindIndex(group => group.Object.FindAllInChildren<Mission>().Any(OpensZone));
            foreach (var group in first < 0 ? [] : groups.Skip(first).Except(condition.excludeGroups))
            {
                yield return new Fault(group.Id, "is in the dynamite condition's excludeGroups");
            }
        }
    }

    private static bool OpensZone(Mission mission) => mission is BreakObeliskMission
        || (mission is CollectMission { resource.Resource: ResourceType.Dynamite });

    private static IEnumerable<Fault> BuildTargets(SceneObject root)
    {
        foreach (var mission in root.FindAllInChildren<BuildMission>().Where(m => m.building?.purchaser == null))
        {
            yield return new Fault(mission.id, "a BuildMission target has a price");
        }
    }

    /// <summary>A pack rolls only unlocked cards: one must stand open from the start or be built by an earlier group.</summary>
    private static IEnumerable<Fault> Packs(SceneObject root)
    {
        var carded = root.FindAllInChildren<BuildingBehavior>().Where(building => building.card != null).ToArray();
        var open = carded.Any(building => building.purchaser == null);
        foreach (var group in root.FindAllInChildren<MissionGroup>())
        {
            if (group.reward?.reward is PackRewardBundle && !open)
            {
                yield return new Fault(group.Id, "no card pack is given before a card is unlocked");
            }

            open |= group.Object.FindAllInChildren<BuildMission>().Any(mission => carded.Contains(mission.building));
        }
    }

    private static IEnumerable<Fault> Dialogue(SceneObject root)
    {
        foreach (var panel in root.FindAllInChildren<TutorialUIPanel>().Where(panel => panel.closeButton != null))
        {
            yield return new Fault(panel.Object.Path, "the dialogue window has no close button");
        }
    }

    /// <summary>Every term that a mission, a dialogue or a map tutorial's popup shows; an empty one shows nothing.</summary>
    private static IEnumerable<Fault> Terms(SceneObject root)
    {
        var missions = root.FindAllInChildren<Mission>().Select(mission => (mission.Object.Path, mission.title));
        var dialogues = root.FindAllInChildren<TutorialBehavior>().Where(step => step.dialogue != null)
            .SelectMany(step => step.dialogue!.Phrases.Append(step.dialogue.CharacterName)
                .Select(term => (step.Object.Path, term)));
        var popups = root.FindAllInChildren<TutorialMap>().SelectMany(map => map.tutorials)
            .SelectMany(data => new[] { data.itemData.popupName, data.itemData.itemName, data.itemData.itemDescription }
                .Select(text => (data.tutorialName, text.Term ?? "")));
        var welcome = root.FindAllInChildren<Game.MapManager>().Select(map => map.welcomeData).OfType<UI.Popups.NewItemData>()
            .SelectMany(data => new[] { data.popupName, data.itemName, data.itemDescription })
            .Select(text => ("Welcome", text.Term ?? ""));
        var terms = missions.Concat(dialogues).Concat(popups).Concat(welcome)
            .Append(("Missions", MissionsBuilder.SuccessTerm));
        foreach (var (where, term) in terms)
        {
            var missing = Texts.Languages.Where(language => !language.Terms.ContainsKey(term)).Select(l => l.Code);
            if (missing.Any())
            {
                yield return new Fault(where, $"the term \"{term}\" exists in {string.Join(", ", missing)}");
            }
        }
    }
}
