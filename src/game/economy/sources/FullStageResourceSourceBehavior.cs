namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>A source that shows one stage at a time: each break reveals the next, lowest id first.</summary>
public sealed class FullStageResourceSourceBehavior : ResourceSourceBehavior
{
    protected override void PopulateDrop()
    {
        base.PopulateDrop();
        for (var i = 0; i < HarvestStages.Count - 1; i++)
        {
            HarvestStages[i].Explode();
        }
    }

    protected override void StageExplode(ResourceVisualStage stage)
    {
        stage.Explode();
        HarvestStages.FirstOrDefault(next => next.id == stage.id + 1)?.Show(animate: false);
    }

    protected override void Respawn()
    {
        HarvestStages[^1].Show(animate: true);
        for (var i = 0; i < HarvestStages.Count - 1; i++)
        {
            HarvestStages[i].Explode();
        }

        Regrow();
    }
}
