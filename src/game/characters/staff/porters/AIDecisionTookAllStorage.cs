namespace Quorvane.Vellomar.Characters.AI.Helpers.Porters.Brain;

/// <summary>Holds once the porter has something and its storage has no more of what it came for.</summary>
public sealed class AIDecisionTookAllStorage : AIDecision
{
    private PorterBehavior? _porter;

    public override bool Decide()
    {
        var porter = _porter ??= Character.Get<PorterBehavior>();
        return porter.HasResources() && porter.IsCurrentStorageEmpty();
    }
}
