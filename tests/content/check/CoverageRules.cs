using System.Reflection;
using Environment = Quorvane.Vellomar.Environment;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Audio.EnvironmentAudio;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.Environment.MovingPlatforms;
using Quorvane.Vellomar.ResourcesSystem;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>
/// Across all the maps together, everything the game's code can do is met in ordinary play: every raw good and
/// product, building kind, unlock condition kind, enemy kind, booster pickup, card, emote and prop. A fault names
/// what no map has.
/// </summary>
internal static class CoverageRules
{
    public const string Where = "every map";

    /// <summary>Each map as the game builds it, with everything its objects and templates hold.</summary>
    public sealed record BuiltMap(MapPlan Plan, ContentReach Reach)
    {
        public static BuiltMap Of(MapPlan plan)
        {
            var root = new SceneObject(plan.Name);
            GameContent.BuildMapScene(root, plan, developer: false);
            return new BuiltMap(plan, ContentReach.Of(root));
        }
    }

    /// <summary>
    /// The parts that no code adds by itself: a map has to place them, or they never play. Ambient sounds hang on
    /// the island, the sea and the characters; the others stand in the world or ride on the player and the sweets.
    /// </summary>
    public static readonly Type[] Props =
    [
        typeof(MovingPlatform), typeof(WaitingPlatformZone), typeof(Environment.KickingBall),
        typeof(Environment.ActionByCondition), typeof(PlayerPathDrawer), typeof(Prototype.AttackLine),
        typeof(Prototype.ProjectileWeaponWithSettings), typeof(EnvironmentAudioPlayer),
        typeof(EnvironmentAudioPlayerController), typeof(OceanAudioOptimizer), typeof(WaterFloating),
        typeof(AIStateSoundPlayer), typeof(CryingController), typeof(DeathStartAudioPlayer), typeof(DelayedAudio),
        typeof(StartSceneObjectActivator), typeof(VacuumAudioController), typeof(WeaponSoundController),
    ];

    public static IEnumerable<Fault> Check(IEnumerable<MapPlan> maps) => Check(maps.Select(BuiltMap.Of).ToList());

    public static IEnumerable<Fault> Check(IReadOnlyList<BuiltMap> maps)
    {
        var plans = maps.Select(map => map.Plan).ToList();
        var components = maps.SelectMany(map => map.Reach.Components).ToList();
        var data = maps.SelectMany(map => map.Reach.Data).ToList();
        var kinds = components.Select(component => component.GetType()).Concat(Spawned(components)).ToHashSet();
        return Missing("raw good", RawGoods, plans.SelectMany(Grown))
            .Concat(Missing("product", Products, plans.SelectMany(plan => plan.Factories)
                .Select(factory => factory.Recipe.Product)))
            .Concat(Missing("building kind", KindsOf<BuildingBehavior>(), kinds))
            .Concat(Missing("unlock condition kind", KindsOf<Condition>(), kinds))
            .Concat(Missing("enemy kind", Enum.GetValues<EnemyKind>(), plans.SelectMany(plan => plan.Zones)
                .SelectMany(zone => zone.Enemies).Select(enemy => enemy.Kind)))
            .Concat(Missing("booster pickup", Pickups, plans.SelectMany(plan => plan.Boosters)
                .Select(booster => booster.Type)))
            .Concat(Missing("card", Enum.GetValues<CardType>(), components.OfType<BuildingBehavior>()
                .Where(building => building.card != null).Select(building => building.card!.Type)))
            .Concat(Missing("emote", Enum.GetValues<EmoteType>(), Shown(components, data)))
            .Concat(Missing("prop", Props, kinds));
    }

    /// <summary>What the characters leave behind in play: a sweet leaves its death cry where it bursts.</summary>
    private static IEnumerable<Type> Spawned(List<Component> components) =>
        components.OfType<EnemyBehavior>().Any() ? [typeof(DeathStartAudioPlayer)] : [];

    private static IEnumerable<Fault> Missing<T>(string kind, IEnumerable<T> all, IEnumerable<T> met)
    {
        var seen = met.ToHashSet();
        return all.Where(item => !seen.Contains(item)).Select(item =>
            new Fault(item is Type type ? type.Name : item!.ToString()!, $"every {kind} is met on some map") with
            {
                Map = Where,
            });
    }

    private static ResourceType[] RawGoods =>
        [.. Enum.GetValues<ResourceType>().Where(type => Goods.IsCarried(type) && type < ResourceType.HotCocoa)];

    private static ResourceType[] Products =>
        [.. Enum.GetValues<ResourceType>().Where(type => Goods.IsCarried(type) && type >= ResourceType.HotCocoa)];

    /// <summary>The reward offer is a booster that only adverts hand out; no stand in the world gives it.</summary>
    private static BoosterType[] Pickups =>
        [.. Enum.GetValues<BoosterType>().Where(type => type != BoosterType.RewardOffer)];

    /// <summary>What the player harvests or hunters bring home from the sweets.</summary>
    private static IEnumerable<ResourceType> Grown(MapPlan map) => map.Zones.SelectMany(zone =>
        zone.Sources.Select(source => source.Good).Concat(zone.Enemies.Select(enemy => enemy.Loot)));

    /// <summary>
    /// The moods that a character shows: those its settings and feedbacks ask for, the blink of every face, and
    /// the cry of an islander stuck in the slime.
    /// </summary>
    private static IEnumerable<EmoteType> Shown(List<Component> components, List<object> data)
    {
        var asked = data.OfType<EmoteSettings>().SelectMany(settings => settings.emotes)
            .Concat(data.OfType<Fevo_SetEmote>().Where(feedback => feedback.SetStateOnPlay)
                .Select(feedback => feedback.EmoteOnPlay));
        EmoteType[] faces = components.OfType<CharacterEmotions>().Any() ? [EmoteType.Default, EmoteType.Sleep] : [];
        EmoteType[] cries = components.OfType<Characters.AI.Helpers.Salvation>().Any() ? [EmoteType.Cry] : [];
        return asked.Concat(faces).Concat(cries);
    }

    private static IEnumerable<Type> KindsOf<T>() =>
        new[] { typeof(T).Assembly, typeof(GameContent).Assembly }.Distinct().SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && !type.IsGenericTypeDefinition);
}
