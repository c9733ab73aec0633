namespace Quorvane.Vellomar.Utility.Extensions;

public static class BoolExtension
{
    /// <summary>For log lines: "paid" or "!paid".</summary>
    public static string ToFlagString(this bool value, string name) => value ? name : $"!{name}";
}
