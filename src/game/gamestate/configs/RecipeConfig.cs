using Newtonsoft.Json;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Utility.Serialization;

namespace Quorvane.Vellomar.User.Configs;

/// <summary>What a factory makes, and from what. The field names are those of a balance patch.</summary>
public sealed class RecipeConfig
{
    public int level = 1;

    /// <summary>Multiplies the product's sell price.</summary>
    public int factor = 1;

    /// <summary>Consumed for each batch.</summary>
    [JsonConverter(typeof(KeyedArrayConverter<Resource>), nameof(Resource.type))]
    public Resource[] input = [];

    public ResourceType output;
}
