namespace Quorvane.Vellomar.Content.Figures;

/// <summary>The names by which clips find a figure's parts. No figure needs to have them all.</summary>
internal static class Bones
{
    /// <summary>The whole figure, pivoting on the ground.</summary>
    public const string Root = "Root";

    /// <summary>Everything above the legs.</summary>
    public const string Body = "Body";

    /// <summary>Sits in the body, so that work can twist it while a walk bobs it.</summary>
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";

    /// <summary>What is carried.</summary>
    public const string Load = "Load";
}
