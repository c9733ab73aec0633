namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>How one resource type looks and behaves, and the wallet's live balance of it.</summary>
public sealed class ResourceData
{
    public ResourceType resourceType;

    /// <summary>The balance when the save holds none for the type.</summary>
    public long defaultAmount;

    public Sprite? icon;

    /// <summary>The HUD strip shows the type even at 0.</summary>
    public bool displayAlways;

    /// <summary>The HUD strip never shows the type.</summary>
    public bool hideAlways;

    /// <summary>
    /// Builds the object that flies between givers and takers; it carries a <see cref="FlyingResourceBehavior"/>.
    /// </summary>
    public Template<Component>? flyingResPrefab;

    /// <summary>Builds the pickup that is thrown on the ground.</summary>
    public Template<Component>? dropResPrefab;

    public AudioClip? pickUpSound;

    /// <summary>The type counts against what the player can carry.</summary>
    public bool useInventory;

    private ObjectPool? _flyingPooler;
    private ObjectPool? _dropPooler;

    public ResourceType ResourceType => resourceType;

    public long DefaultAmount => defaultAmount;

    public Sprite? Icon => icon;

    public bool DisplayAlways => displayAlways;

    public bool HideAlways => hideAlways;

    public AudioClip? PickUpSound => pickUpSound;

    public bool UseInventory => useInventory;

    /// <summary>The live balance. Setting it neither saves nor announces: the wallet does both.</summary>
    public long Amount { get; set; }

    /// <summary>Null before the first flight of the type in this scene.</summary>
    public ObjectPool? FlyingResPooler => _flyingPooler is { IsDestroyed: false } ? _flyingPooler : null;

    public string TitleTerm => $"Resources/{resourceType}";

    public string Title => Localization.Translate(TitleTerm);

    /// <summary>An inactive flying object of the type, which stays so until its flight is played.</summary>
    public FlyingResourceBehavior GetFlyingResource() =>
        Pool(ref _flyingPooler, "FlyingResObjectPooler", flyingResPrefab).Take<FlyingResourceBehavior>();

    /// <summary>An inactive pickup of the type, for the drop to set up.</summary>
    public SceneObject GetDropResource() =>
        Pool(ref _dropPooler, "DropResObjectPooler", dropResPrefab).Take()
        ?? throw new InvalidOperationException($"The drops of {resourceType} have run out.");

    public void InvokeChangeEvent(long difference) => EventBus.Dispatch(new ResourceChanged(this, difference));

    // A pool dies with its scene, and the next map's first flight makes a new one.
    private ObjectPool Pool(ref ObjectPool? pool, string kind, Template<Component>? template)
    {
        if (pool is { IsDestroyed: false })
        {
            return pool;
        }

        var holder = new SceneObject($"[{kind}] ({resourceType})");
        pool = holder.Add(new ObjectPool
        {
            template = template ?? throw new InvalidOperationException($"{resourceType} has no {kind} template."),
            initialSize = 5,
        });
        Scene.Add(holder);
        return pool;
    }
}
