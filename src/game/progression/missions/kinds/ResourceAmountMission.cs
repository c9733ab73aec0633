using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Missions;

/// <summary>A counting mission about one resource: its title names the resource and its icon shows it.</summary>
public abstract class ResourceAmountMission : AmountMission
{
    public MissionResource? resource;

    private Sprite? _resourceIcon;

    public override string TitleParameter => resource?.ResourceData.TitleTerm ?? "";

    public override string EditorTitle =>
        resource == null ? "" : string.Format(EditorTitleFormat, resource.Name, resource.Resource);

    /// <summary>Raw goods are gathered; products are cooked and sold.</summary>
    protected abstract bool WantsRawResource { get; }

    /// <summary>The designer's label with the resource object's name and the type.</summary>
    protected abstract string EditorTitleFormat { get; }

    public override Sprite? GetIcon() => _resourceIcon;

    public override bool IsValid(out string message)
    {
        if (resource == null)
        {
            message = MissionChecks.MissingReference("resource", this);
            return false;
        }

        if (resource.IsRawResource != WantsRawResource)
        {
            message = MissionChecks.InvalidResource(this);
            return false;
        }

        return IsAmountValid(out message);
    }

    protected override void OnValidated() => _resourceIcon = resource!.ResourceData.Icon;
}
