namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>Every type's record, as the content of the build lists them.</summary>
public sealed class ResourcesDatabase
{
    public required ResourceData[] resources;

    public ResourceData[] Resources => resources;
}
