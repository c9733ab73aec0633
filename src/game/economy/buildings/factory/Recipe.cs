using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Buildings.Factory;

/// <summary>What a factory consumes for one batch and the one unit it makes of it.</summary>
public sealed class Recipe : Component
{
    public RecipeConfig config = new();

    /// <summary>Empty until <see cref="Init"/>.</summary>
    public ResourcesList Input { get; private set; } = [];

    /// <summary>One unit of the product; nothing until <see cref="Init"/>.</summary>
    public Resource Output { get; private set; } = Resource.Zero(ResourceType.Coin);

    public int Level => config.level;

    /// <summary>Multiplies the factory's sell price.</summary>
    public int Factor => config.factor;

    /// <summary>Input entries merge by type. A faulty patch is logged and changes nothing.</summary>
    public bool ApplyConfigPatch(JObject patch) => GamePatchManager.TryApply(patch, config);

    public void Init()
    {
        Input = [.. config.input];
        Output = Resource.One(config.output);
    }
}
