namespace Quorvane.Vellomar.Interactions;

/// <summary>The tool parts of one character: the part of the current work grows in, every other shrinks out.</summary>
public sealed class InteractionTool
{
    public InteractionToolPart[] parts = [];

    /// <summary>Seconds of the grow and shrink tweens.</summary>
    public float scaleTime = 0.2f;

    public void Update(InteractionAnimationType interaction)
    {
        foreach (var part in parts.Where(part => part.InteractionType != interaction))
        {
            part.HideTool(scaleTime);
        }

        parts.FirstOrDefault(part => part.InteractionType == interaction)?.ShowTool(scaleTime);
    }
}
