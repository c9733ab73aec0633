namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>Holds once another building is open.</summary>
public sealed class BuildCondition : Condition
{
    public required BuildingBehavior building;

    public override string Description =>
        Localization.Translate(description, ("name", building.BuildingName));

    public override bool IsTrue() => building.IsOpened;

    public override bool Init() => InitListening(() =>
    {
        // A building still starting may open from its save, which it tells only by its initialisation.
        if (building.IsInitialized)
        {
            building.OnPurchased += OnPurchased;
        }
        else
        {
            building.OnInitialized += OnInitialized;
        }
    });

    private void OnInitialized()
    {
        building.OnInitialized -= OnInitialized;
        if (IsTrue())
        {
            Fire();
        }
        else
        {
            building.OnPurchased += OnPurchased;
        }
    }

    private void OnPurchased()
    {
        building.OnPurchased -= OnPurchased;
        Fire();
    }
}
