namespace Quorvane.Vellomar.Characters.AI.Helpers.Chiefs;

/// <summary>The cook of a factory: carries nothing and goes nowhere, and only acts out what the factory does.</summary>
public sealed class ChiefBehavior : HelperBehavior
{
    protected override void OnStart() => Init();
}
