/*
 * Runs CoverageRules over the listed maps together and TermRules over each map's screens, and
 * expects no faults. Two more tests feed the checkers input with known gaps and compare the fault
 * texts, so a change to a rule's wording or to Fault.ToString breaks them. xunit makes a new
 * instance for each test, so the world exists before a test builds a scene and is disposed after
 * it. EveryMapFact skips the full coverage test while fewer plans than map scenes are listed.
 */
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.LevelSystem;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>What the maps meet together, and the terms of the maps and the screens.</summary>
public sealed class CoverageTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    public static TheoryData<string> MapNames => [.. Maps.All.Select(map => map.Name)];

    [EveryMapFact]
    public void Everything_the_code_can_do_is_met_on_some_map() =>
        Assert.Empty(CoverageRules.Check(Maps.All).Select(fault => fault.ToString()));

    [Fact]
    public void What_no_map_meets_is_named()
    {
        // Emptying the boosters makes Speed missing whatever the plan lists; the other gaps come
        // from checking this one map alone.
        var cove = CocoaCove.Plan with { Boosters = [] };

        var faults = CoverageRules.Check([cove]).Select(fault => fault.ToString()).ToArray();

        Assert.Contains("every map: YellowShatter: every raw good is met on some map", faults);
        Assert.Contains("every map: Eclair: every product is met on some map", faults);
        Assert.Contains("every map: Shooting: every enemy kind is met on some map", faults);
        Assert.Contains("every map: Speed: every booster pickup is met on some map", faults);
        Assert.Contains("every map: Factory5: every card is met on some map", faults);
        Assert.Contains("every map: MovingPlatform: every prop is met on some map", faults);
        // RewardOffer is left out of the expected pickups, and a product that this map makes
        // counts as met, so neither may be named.
        Assert.DoesNotContain(faults, fault => fault.Contains("RewardOffer") || fault.Contains(": HotCocoa:"));
    }

    [Theory]
    [MemberData(nameof(MapNames))]
    public void Every_term_of_a_map_and_its_screens_exists_in_every_language(string name)
    {
        var map = new SceneObject(name);
        GameContent.BuildMapScene(map, Maps.Of(name), developer: true);
        var loading = new SceneObject(SceneType.Loading.GetSceneName());
        GameContent.BuildLoadingScene(loading);

        var faults = TermRules.Check(name, ContentReach.Of(map, loading), Texts.Languages).Select(fault => fault.ToString());

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_language_file_has_every_term() =>
        Assert.Empty(TermRules.Alike(Texts.Languages).Select(fault => fault.ToString()));

    [Fact]
    public void A_term_without_a_text_is_named_with_the_languages_that_lack_it()
    {
        var screen = new SceneObject("Screen");
        screen.AddChild("Title").Add(new Label()).Object.Add(new LocalizedText("Hud/Nowhere"));
        screen.AddChild("Help").Add(new Label()).Object.Add(new LocalizedText("Hud/Help"));
        var english = Texts.Languages[0];
        // The with expression makes a copy with its own term dictionary, so the shared
        // Texts.Languages keeps Hud/Help for other tests.
        var russian = Texts.Languages[1] with
        {
            Terms = Texts.Languages[1].Terms.Where(term => term.Key != "Hud/Help").ToDictionary(),
        };

        var faults = TermRules.Check("0 map", ContentReach.Of(screen), [english, russian]).Select(f => f.ToString()).ToArray();
        // Alike holds the language files against each other, so Hud/Nowhere, absent from both, is
        // not reported here.
        var unlike = TermRules.Alike([english, russian]).Select(fault => fault.ToString());

        Assert.Equal(
            [
                "0 map: Screen/Title: the term \"Hud/Nowhere\" exists in en, ru",
                "0 map: Screen/Help: the term \"Hud/Help\" exists in ru",
            ],
            faults);
        Assert.Equal(["texts: Hud/Help: each language file has every term; missing in ru"], unlike);
    }
}

/// <summary>
/// A test of all the maps together, which waits until every map scene has its plan in <see cref="Maps.All"/>.
/// </summary>
public sealed class EveryMapFactAttribute : FactAttribute
{
    public EveryMapFactAttribute()
    {
        // With 3 plans for 5 map scenes Skip is set and xunit reports the test as skipped; with 5
        // plans it stays null and the test runs.
        var scenes = SceneExtension.GetAllScenes().Count(scene => scene.IsMap());
        if (Maps.All.Count < scenes)
        {
            Skip = $"only {Maps.All.Count} of the {scenes} map scenes are listed in Maps.All yet";
        }
    }
}
