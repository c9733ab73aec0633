namespace Quorvane.Vellomar.Boosters;

/// <summary>Parts of a character's model that are swapped while one booster type runs.</summary>
public sealed class BoosterModel
{
    public BoosterType type;

    /// <summary>Shown while the booster is not running.</summary>
    public SceneObject[] defaultModels = [];

    /// <summary>Shown while it runs.</summary>
    public SceneObject[] boostModels = [];

    public void UpdateModels()
    {
        var active = BoosterManager.InstanceOrNull?.IsBoosterActive(type) ?? false;
        foreach (var model in defaultModels)
        {
            model.SetActive(!active);
        }

        foreach (var model in boostModels)
        {
            model.SetActive(active);
        }
    }
}
