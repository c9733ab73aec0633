namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>For a state in which the character only waits.</summary>
public sealed class AIActionWait : AIAction
{
    protected internal override void Perform() { }
}
