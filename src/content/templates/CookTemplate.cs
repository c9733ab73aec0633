/*
 * Builds a cook figure and gives it a brain of three states: build, idle and cook. StaffParts
 * supplies the body and the behaviour, then Brain.AddTo puts the states on the same object. After
 * the build state, the cook goes back and forth between idling and cooking as one shared decision
 * about the factory turns true or false. The emote settings below only feed the actions of those
 * states.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Chiefs;
using Quorvane.Vellomar.Characters.AI.Helpers.Chiefs.Brain;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Content.Figures;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// The cook who stands at a factory, as a child of it: it greets the factory when it opens, idles, and cooks while
/// the factory does.
/// </summary>
public static class CookTemplate
{
    public const string BuildState = "Build";
    public const string CookingState = "Cooking";

    public static ChiefBehavior Build()
    {
        // The callback receives the inventory, so the behaviour is created with it already set.
        var cook = StaffParts.Stationed("Cook", Cast.Cook(), hands => new ChiefBehavior { inventory = hands });

        // One decision serves both directions, plain towards cooking and negated towards idling,
        // so the two conditions cannot hold together.
        var cooking = new AIDecisionIsFactoryCooking();
        Brain.AddTo(
            cook.Object,
            new BrainState(BuildState, new AIActionFactoryBuild { emoteEnterSettings = Greeting }),
            new BrainState(AIActionFactoryBuild.IdleState, new AIActionChiefIdle
            {
                boredomSettings = Boredom,
                sleepSettings = Sleep,
            }).When(cooking, CookingState),
            new BrainState(CookingState, new AIActionCooking
            {
                emoteEnterSettings = Greeting,
                emoteAddResourceSettings = Thanks,
                emoteOverwhelmedSettings = Overwhelmed,
            }).When(!cooking, AIActionFactoryBuild.IdleState));
        return cook;
    }

    /// <summary>
    /// Built anew on each read, so the build and cooking states get separate copies and changing
    /// one at run time leaves the other alone.
    /// </summary>
    private static EmoteSettings Greeting => new()
    {
        emotes = [EmoteType.Joy],
        minEmoteTime = 0.3f,
        maxEmoteTime = 1f,
        emoteDuration = 1.5f,
        backToDefaultEmote = true,
    };

    private static EmoteSettings Thanks => new()
    {
        emotes = [EmoteType.Heart, EmoteType.Joy],
        emoteDuration = 1.2f,
        chance = 0.5f,
        backToDefaultEmote = true,
    };

    private static EmoteSettings Overwhelmed => new()
    {
        emotes = [EmoteType.Overwhelmed],
        minEmoteTime = 6f,
        maxEmoteTime = 12f,
        emoteDuration = 2.5f,
        backToDefaultEmote = true,
    };

    private static EmoteSettings Boredom => new()
    {
        emotes = [EmoteType.Boredom],
        minEmoteTime = 5f,
        maxEmoteTime = 10f,
        emoteDuration = 2f,
        chance = 0.7f,
        backToDefaultEmote = true,
    };

    /// <summary>
    /// Its range of 20 to 35 lies wholly above the 5 to 10 of Boredom, which the same idle action
    /// uses.
    /// </summary>
    private static EmoteSettings Sleep => new()
    {
        emotes = [EmoteType.Sleep],
        minEmoteTime = 20f,
        maxEmoteTime = 35f,
        emoteDuration = 6f,
        backToDefaultEmote = true,
    };
}
