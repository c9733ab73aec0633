using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.InfectedSlime;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Lays a zone's slime: the glossy sheet on the ground with a box collider on the slime layer that maps it, the
/// area in which the player cleans, the parent of its crystals, the area round the obelisk, and the zone itself
/// with its base map and balance. The scene must give a zone object to put it under; the obelisk is set on the
/// returned zone by whoever places it.
/// </summary>
public static class SlimeBuilder
{
    public const int MapSize = 128;

    /// <summary>The height of full slime, in world units: about a character's shins.</summary>
    public const float Thickness = 0.42f;

    private const float AreaHeight = 4f;
    private const float ObeliskAreaRadius = 3.2f;

    /// <summary>Share of the map's side around the obelisk over which slime spreads back.</summary>
    private const float ObeliskSpreadRadius = 0.14f;

    public static SlimeZone Build(SceneObject zone, SlimePlan plan, SlimeObelisk? obelisk = null)
    {
        var size = plan.Area.Size;
        var slime = zone.AddChild("Slime", plan.Area.Center.ToWorld() - zone.Transform.Position);
        var surface = AddSurface(slime, size);
        var area = slime.AddChild("Area");
        area.Add(new BoxCollider
        {
            isTrigger = true,
            detects = Layers.Mask(Layers.Player),
            Size = new Vector3(size.X, AreaHeight, size.Y),
            Center = Vector3.UnitY * AreaHeight / 2f,
        });
        var crystals = slime.AddChild("Crystals");
        var obeliskArea = obelisk == null ? null : AddObeliskArea(slime, obelisk.Transform.Position);
        return slime.Add(new SlimeZone
        {
            slimeModel = surface,
            crystals = crystals,
            crystalPrefab = Crystal,
            crystalCount = plan.CrystalCount,
            minCrystalDistance = 2.2f,
            baseTexture = SlimeLayout.Of(plan, MapSize),
            heightMapSize = MapSize,
            mipMapLevel = 3,
            triggerZone = area.Add<PlayerTriggerZone>(),
            slimeDetectThreshold = 500,
            hideSlimeDuration = 2.5f,
            zoneLevel = plan.Level,
            cleaningRadius = plan.BrushRadius / size.X,
            requiredEnergy = plan.Energy,
            resourceAmount = plan.Yield,
            dropAnimation = SourceEffects.Throw,
            delayRestore = plan.RegrowthDelay,
            obelisk = obelisk,
            obeliskPlayerZone = obeliskArea,
            obeliskRestoreScale = 2.5f,
            obeliskRestoreSpeed = obelisk == null ? 0f : 30f,
            obeliskRestoreRadius = ObeliskSpreadRadius,
            restoreMipLevel = 1,
            restoreSpeed = plan.Regrowth,
        });
    }

    private static SlimeSurface AddSurface(SceneObject slime, Vector2 size)
    {
        var sheet = slime.AddChild("Surface");
        sheet.Layer = Layers.Slime;

        // The top of the box lies on the ground, so a ray from a standing character's feet finds it.
        sheet.Add(new BoxCollider
        {
            Size = new Vector3(size.X, 0.1f, size.Y),
            Center = -Vector3.UnitY * 0.05f,
            blocksWay = false,
            blocksPaths = false,
        });
        return sheet.Add(new SlimeSurface { size = size, heightAmount = Thickness });
    }

    private static PlayerTriggerZone AddObeliskArea(SceneObject slime, Vector3 obelisk)
    {
        var around = slime.AddChild("ObeliskArea", obelisk - slime.Transform.Position);
        var reach = new SphereCollider { isTrigger = true, Radius = ObeliskAreaRadius };
        reach.detects = Layers.Mask(Layers.Player);
        around.Add(reach);
        return around.Add<PlayerTriggerZone>();
    }

    private static SlimeCrystalView Crystal()
    {
        var crystal = new SceneObject("SlimeCrystal");
        var sinking = SlimeModels.CrystalHeight * 0.8f;
        return crystal.Add(new SlimeCrystalView { mesh = SlimeModels.Crystal, heightAmount = sinking });
    }
}
