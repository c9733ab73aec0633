using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The working parts of a pad: its trigger, where helpers stand on it, and what it does.</summary>
public static class PadParts
{
    private const float TriggerHeight = 2.5f;

    /// <summary>A transfer pad for the carriers that its use names.</summary>
    public static T Point<T>(SceneObject pad, PadSpot spot, T point)
        where T : ResourcePointBehavior
    {
        AddTrigger(pad, spot);
        point.carrierType = spot.Carriers;
        point.helperZone = AddStanding(pad, spot);
        return pad.Add(point);
    }

    /// <summary>
    /// A pad that the player fills by standing on it; the ring shows the fill. The trigger may live on its own
    /// object on the pad, to be switched off while the pad stays.
    /// </summary>
    public static LoadingPlayerTriggerZone LoadingZone(PadVisual pad, PadSpot spot, float seconds, SceneObject? host = null)
    {
        host ??= pad.Pad;
        AddTrigger(host, spot);
        return host.Add(new LoadingPlayerTriggerZone
        {
            loadingPanel = pad.Cell.Get<UiRect>(),
            loadingImage = pad.Ring,
            loadingDuration = seconds,
            loadingScale = new Vector3(1.12f),
            loadingAudio = host.Add(new AudioSource { clip = GoodSounds.PadFilling, group = Mixes.World }),
        });
    }

    private static void AddTrigger(SceneObject pad, PadSpot spot) => pad.Add(new BoxCollider
    {
        isTrigger = true,
        detects = Layers.Characters,
        blocksWay = false,
        blocksPaths = false,
        Size = spot.Ground.Size.ToWorld(TriggerHeight),
        Center = Vector3.UnitY * TriggerHeight / 2f,
    });

    private static HelperDestinationZone AddStanding(SceneObject pad, PadSpot spot)
    {
        var zone = pad.AddChild("StandingZone");
        zone.Add(new BoxCollider
        {
            isTrigger = true,
            detects = 0,
            blocksWay = false,
            blocksPaths = false,
            Size = spot.Standing.Size.ToWorld(0.1f),
        });
        return zone.Add<HelperDestinationZone>();
    }
}
