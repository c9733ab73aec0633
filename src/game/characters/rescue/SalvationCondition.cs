using Quorvane.Vellomar.Characters.AI.Helpers;

namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>Holds once an islander has been freed and has reached their point.</summary>
public sealed class SalvationCondition : Condition
{
    public required Salvation salvation;

    /// <summary>The term of the islander's name, for the text.</summary>
    public string npcName = "";

    public override string Description => Localization.Translate(description, ("name", npcName));

    public override bool IsTrue() => IsFreed(salvation.CurrentStatus);

    public override bool Init() => InitListening(() => salvation.OnStateChanged += OnStateChanged);

    private static bool IsFreed(SalvationStatus status) =>
        status is SalvationStatus.Saved or SalvationStatus.Completed;

    private void OnStateChanged(SalvationStatus status)
    {
        if (IsFreed(status))
        {
            salvation.OnStateChanged -= OnStateChanged;
            Fire();
        }
    }
}
