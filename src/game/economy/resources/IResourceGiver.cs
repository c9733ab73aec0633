namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>Something that hands resources out: a storage, the player, a member of staff or a customer.</summary>
public interface IResourceGiver
{
    /// <summary>Where a flight leaving this giver starts.</summary>
    Vector3 FlyingResourceSpawnPosition { get; }

    /// <summary>The game time of the last <see cref="GiveResource"/>; points wait their cooldown after it.</summary>
    float LastTimeResourceGiven { get; }

    /// <summary>A walking character, for one, must not give.</summary>
    bool IsResourceGivingBlocked { get; }

    /// <summary>Whether that much can be handed out now; what is still flying here does not count.</summary>
    bool HasResource(Resource resource);

    long GetResourceAmount(ResourceType type);

    /// <summary>Removes the amount at once and stamps <see cref="LastTimeResourceGiven"/>.</summary>
    void GiveResource(Resource resource);

    bool HasResources();

    /// <summary>Missions and offers count only what the player gave.</summary>
    bool IsPlayer { get; }
}
