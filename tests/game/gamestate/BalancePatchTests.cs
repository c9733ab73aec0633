/*
 * Checks how balance patches in JSON alter the configs of a game object, found by its name and by
 * attribute or recipe type. One test reads the patch from a file at launch, the other hands it
 * over as remote config; both then look the patch up and apply it to a config in memory.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Tests;

public sealed class BalancePatchTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly SceneObject _factory = new("Bakery");
    private readonly AttributeConfig _price = new()
    {
        maxLevel = 5,
        valueFormula = new() { expression = "base * level", arguments = [new() { name = "base", value = 2 }] },
        upgrade = [new() { type = ResourceType.Coin, amountFormula = new() { expression = "10" } }],
    };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hand_written_patch_changes_formulas_and_merges_arrays_by_key()
    {
        var recipe = new RecipeConfig { input = [new(ResourceType.Cookie, 1), new(ResourceType.Donut, 2)] };
        // The file must be in place before Launch for the game to start with it. In the upgrade
        // array, the number 3 and the entry without a type have no key to merge by and are passed
        // over, while Emerald matches nothing and is appended.
        File.WriteAllText(_game.PathOf("config.brimble"), """
            {"objects": {"Bakery": {
                "SellPrice": {
                    "valueFormula": {"arguments": [{"name": "base", "value": 7}]},
                    "upgrade": [3, {"amountFormula": {}}, {"type": "Emerald", "amountFormula": {"expression": "1"}}]},
                "Muffin": {"input": [{"type": "Donut", "amount": 5}]}}}}
            """);
        _game.Launch();

        GamePatchManager.TryApply(GamePatchManager.FindAttributePatch(_factory, AttributeType.SellPrice), _price);
        GamePatchManager.TryApply(GamePatchManager.FindRecipePatch(_factory, ResourceType.Muffin), recipe);

        // Only base is patched, so the expression stays and gives 7 * 3 = 21; maxLevel keeps its 5
        // because the patch does not mention it.
        Assert.Equal((5, 21), (_price.maxLevel, FormulaCompiler.CalcValue<int>(_price.valueFormula, 3)));
        Assert.Equal(
            ["10 Coin", "1 Emerald"],
            _price.upgrade.Select(cost => $"{cost.amountFormula.expression} {cost.type}"));
        Assert.Equal("1 Cookie, 5 Donut", recipe.input.ToString(", "));
        Assert.Null(GamePatchManager.FindCardPatch(_factory));
    }

    [Fact]
    public void A_patch_with_a_member_of_the_wrong_type_changes_nothing()
    {
        GamePatchManager.SetRemoteConfigJson(
            """{"objects":{"Bakery":{"SellPrice":{"maxLevel":9,"upgrade":"free"}}}}""");

        GamePatchManager.TryApply(GamePatchManager.FindAttributePatch(_factory, AttributeType.SellPrice), _price);

        // The patch's maxLevel of 9 is valid by itself, but the text given for upgrade rejects the
        // patch as a whole, so no half-applied config can result.
        Assert.Equal(5, _price.maxLevel);
        Assert.Contains("objects.Bakery.SellPrice", Assert.Single(_game.TakeFailures()).Message);
    }
}
