namespace Quorvane.Vellomar.Ads;

/// <summary>A part of the HUD that moves up to make room for the banner.</summary>
public sealed class SafeZoneOffset
{
    /// <summary>Only a label for whoever reads the scene.</summary>
    public string title = "";
    public required UiRect safeZone;

    /// <summary>Raises the zone's bottom edge by canvas units; its top edge stays where its anchors put it.</summary>
    public void ApplyOffset(float offset) => MoveBottom(offset);

    public void CancelOffset(float offset) => MoveBottom(-offset);

    private void MoveBottom(float offset)
    {
        if (!safeZone.fitHeight)
        {
            safeZone.sizeDelta.Y -= offset;
        }

        var position = safeZone.AnchoredPosition;
        safeZone.AnchoredPosition = position with { Y = position.Y + offset * (1f - safeZone.pivot.Y) };
    }
}
