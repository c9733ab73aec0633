using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Characters;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Environment;

/// <summary>
/// Fires its false action once at start while its conditions do not all hold, and its true action at start and
/// each time they all come to hold. With no conditions it fires the true action once.
/// </summary>
public sealed class ActionByCondition : Component
{
    public Condition[] conditions = [];

    /// <summary>Waits for the player to be set up before it first looks.</summary>
    public bool waitPlayer;

    public readonly Signal onTrueAction = new();
    public readonly Signal onFalseAction = new();

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnDestroy()
    {
        foreach (var condition in conditions)
        {
            condition.OnChanged -= OnConditionChanged;
        }
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.NextFrame;
        if (waitPlayer)
        {
            yield return Wait.Until(() => PlayerBehavior.Initialized);
        }

        foreach (var condition in conditions)
        {
            if (condition.Init())
            {
                condition.OnChanged += OnConditionChanged;
            }
        }

        if (conditions.Length > 0 && !AllTrue())
        {
            onFalseAction.Invoke();
        }
        else
        {
            onTrueAction.Invoke();
        }
    }

    private void OnConditionChanged()
    {
        if (AllTrue())
        {
            onTrueAction.Invoke();
        }
    }

    private bool AllTrue() => Array.TrueForAll(conditions, condition => condition.IsTrue());
}
