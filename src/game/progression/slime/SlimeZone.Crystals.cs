/*
 * Scatters crystals by trial: random points over the sheet's bounds are kept only where slime is
 * deep enough and no earlier crystal is close. Slime depth comes from one full-size read-back,
 * taken after a random delay. Each placed crystal joins _crystals, which both spaces later ones
 * and counts towards crystalCount.
 */
namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>Scattering crystals over the slimy ground, a little after the zone has its map.</summary>
public sealed partial class SlimeZone
{
    private const int AttemptsPerCrystal = 50;
    private const int CrystalsPerFrame = 20;
    private const float MaxLean = 0.25f;

    private async Task PlaceCrystalsAsync()
    {
        await Delay.RealSeconds(Rng.Range(1000, 1500) / 1000f, Lifetime);
        if (_heightMapTexture is not { } map)
        {
            return;
        }

        var readBack = map.ReadBack(0);
        if (!await readBack.WaitAsync())
        {
            return;
        }

        var area = slimeModel.WorldBounds;
        var attempts = 0;
        // The cap ends the search when room runs out: 10 crystals allow 500 attempts, and the zone
        // may end with fewer.
        while (_crystals.Count < crystalCount && attempts < crystalCount * AttemptsPerCrystal)
        {
            attempts++;
            var point = new Vector3(
                Rng.Range(area.Min.X, area.Max.X),
                slimeModel.Transform.Position.Y,
                Rng.Range(area.Min.Z, area.Max.Z));
            // The ray cast must come before the height test, which needs its texture coordinate.
            if (IsNearCrystal(point)
                || !TryCastDown(point, out var hit)
                || HeightAt(readBack, hit.TextureCoordinate) < SlimyHeight)
            {
                continue;
            }

            PlaceCrystal(hit);
            if (_crystals.Count % CrystalsPerFrame == 0)
            {
                await Delay.NextFrame(Lifetime);
            }
        }
    }

    private bool IsNearCrystal(Vector3 point)
    {
        // Squared to match DistanceSquared; a crystal at exactly the minimum distance does not
        // block.
        var least = minCrystalDistance * minCrystalDistance;
        foreach (var (crystal, _) in _crystals)
        {
            if (Vector2.DistanceSquared(crystal.Position.ToPlan(), point.ToPlan()) < least)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Turned any way about the vertical and leaning a little, as a shard that fell into the slime.</summary>
    private void PlaceCrystal(RayHit hit)
    {
        var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Rng.Range(-MaxLean, MaxLean));
        // The lean applies first, then the turn, so crystals tilt in varied directions.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Rng.Range(0f, MathF.Tau)) * lean;
        var crystal = Scene.Spawn(crystalPrefab, hit.Point, turn, crystals);
        crystal.surface = slimeModel;
        crystal.textureCoordinate = hit.TextureCoordinate;
        // The first crystal sets the height from which ThrowDrop releases drops.
        if (_crystals.Count == 0)
        {
            _heightAmountCrystal = crystal.heightAmount;
        }

        _crystals.Add((crystal.Transform, hit.TextureCoordinate));
    }
}
