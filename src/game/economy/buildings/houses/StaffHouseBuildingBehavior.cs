using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Characters.AI.Helpers;

namespace Quorvane.Vellomar.Buildings.Houses;

/// <summary>
/// A house that, once open, hires as many staff as its Count attribute says and keeps their walking speed at its
/// Speed attribute. Staff are never saved: the house hires them anew at each start of the map, and never lets one go.
/// </summary>
public abstract class StaffHouseBuildingBehavior<T> : BuildingBehavior
    where T : HelperBehavior, IHiredStaff
{
    public required Template<T> staffTemplate;

    /// <summary>Where the staff appear, facing as it faces.</summary>
    public required Transform spawnPoint;

    /// <summary>How many staff; the Count attribute replaces it.</summary>
    public int activeCount = 1;

    /// <summary>In units a second; the Speed attribute replaces it.</summary>
    public float moveSpeed = 3f;

    private readonly List<T> _staff = [];

    /// <summary>In the order they were hired.</summary>
    public IReadOnlyList<T> Staff => _staff;

    protected override void SpawnUnlocked()
    {
        base.SpawnUnlocked();
        CreateStaff();
    }

    protected override void InitAttributes()
    {
        base.InitAttributes();
        if (TryGetAttribute(AttributeType.Speed, out var speed))
        {
            moveSpeed = speed.GetValue<float>();
            PushSpeed();
            speed.Upgraded += () =>
            {
                moveSpeed = speed.GetValue<float>();
                PushSpeed();
            };
        }

        if (TryGetAttribute(AttributeType.Count, out var count))
        {
            activeCount = count.GetValue<int>();
            CreateStaff();
            count.Upgraded += () =>
            {
                activeCount = count.GetValue<int>();
                CreateStaff();
            };
        }
    }

    private void CreateStaff()
    {
        TryGetAttribute(AttributeType.Capacity, out var capacity);
        while (_staff.Count < activeCount)
        {
            var member = Scene.Spawn(staffTemplate, spawnPoint.Position, spawnPoint.Rotation);
            member.Init(capacity);
            var variants = member.VisualVariantCount;
            member.SetVisualVariant(variants == 0 ? _staff.Count : _staff.Count % variants);
            _staff.Add(member);
        }

        PushSpeed();
    }

    private void PushSpeed()
    {
        foreach (var member in _staff)
        {
            member.SetMoveSpeed(moveSpeed);
        }
    }
}
