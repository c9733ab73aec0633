namespace Quorvane.Vellomar.Audio;

/// <summary>An object to switch on, and the least and most seconds to wait first.</summary>
public sealed record StartSceneObjectActivatorContainer((float Min, float Max) DelayRange, SceneObject Target);

/// <summary>Switches objects on one by one after the scene starts, so that they do not all come at once.</summary>
public sealed class StartSceneObjectActivator : Component
{
    public List<StartSceneObjectActivatorContainer> startSceneObjectActivatorContainers = [];

    protected override void OnCreate()
    {
        if (startSceneObjectActivatorContainers.Count == 0)
        {
            throw new InvalidOperationException("startSceneObjectActivatorContainers count is 0 set game object");
        }

        foreach (var row in startSceneObjectActivatorContainers)
        {
            var target = row.Target;
            Tween.DelayedCall(Rng.Range(row.DelayRange.Min, row.DelayRange.Max), () => target.SetActive(true))
                .OwnedBy(Object);
        }
    }
}
