namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>Finding where the obelisk stands on the zone's map, once it has had time to settle.</summary>
public sealed partial class SlimeZone
{
    private void StartObeliskRoutine()
    {
        if (obelisk != null)
        {
            obelisk.SetLevel(zoneLevel);
            StartRoutine(FindObeliskTexCoord(obelisk));
        }
    }

    private IEnumerator<Wait> FindObeliskTexCoord(SlimeObelisk standing)
    {
        yield return Wait.Seconds(_initDelay + Rng.Range(1f, 2f));
        if (TryCastDown(standing.Transform.Position, out var hit))
        {
            _obeliskTexCoord = hit.TextureCoordinate;
        }
    }
}
