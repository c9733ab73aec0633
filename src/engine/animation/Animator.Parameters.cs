namespace Quorvane.Vellomar.Engine.Animation;

// Parameters need no declaring: one that was never set reads as 0 or false, and one that no state reads is harmless.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> _parameters = [];
    private bool _parametersChanged = true;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => _parameters.TryGetValue(name, out var value) ? value : 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) != value)
        {
            _parameters[name] = value;
            _parametersChanged = true;
        }
    }

    /// <summary>Starts, at once, the state of each layer that has this trigger.</summary>
    public void SetTrigger(string name)
    {
        foreach (var player in Players)
        {
            player.TryTrigger(name);
        }
    }

    private void FollowParameters()
    {
        if (_parametersChanged)
        {
            _parametersChanged = false;
            foreach (var player in Players)
            {
                player.Choose();
            }
        }
    }
}
