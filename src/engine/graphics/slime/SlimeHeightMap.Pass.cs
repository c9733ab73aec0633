namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>
/// The update pass. It starts from the base map and never rises above it; when nothing is asked of it, it changes
/// nothing, since any drift would pay out crystals. It looks only at the texels that can change: those under the
/// brush and around the obelisk, and those already lowered, which alone can grow back.
/// </summary>
public sealed partial class SlimeHeightMap
{
    /// <summary>The shortest and longest time the brush takes to sweep to a new position.</summary>
    private const float ShortestSweep = 0.1f;
    private const float LongestSweep = 0.7f;

    /// <summary>Where the brush's full strength starts to fade, as a share of its radius.</summary>
    private const float BrushCore = 0.45f;

    /// <summary>How much higher a neighbour must be than a texel to carry the edge on to it.</summary>
    private const int EdgeGap = 16;

    /// <summary>Fractions of a byte owed to each texel: more than 0 to take off, less than 0 to add.</summary>
    private readonly float[] _carry;
    private readonly bool[] _isLowered;
    private readonly List<int> _lowered = [];
    private Vector2 _brush;
    private bool _brushDown;
    private Vector2 _sweepFrom;
    private Vector2 _sweepTo;
    private float _sweepTime;
    private float _sweepLength = ShortestSweep;

    /// <summary>The texels below their base, which are all that regrowth ever looks at.</summary>
    public int LoweredCount => _lowered.Count;

    /// <summary>Where the brush is now, in texture units, while it is down; the surface stirs around it.</summary>
    public Vector2? BrushPosition => _brushDown ? _brush : null;

    /// <summary>Runs one step of <see cref="SlimePassSettings.deltaTime"/> with the current settings.</summary>
    public void RunPass()
    {
        if (IsReleased)
        {
            return;
        }

        var changed = false;
        var settings = Settings;
        if (_lowered.Count > 0 && settings.isRestore && settings.restoreSpeed > 0f)
        {
            changed |= Regrow(settings);
        }

        // Only lowered texels can grow back, so on untouched slime the spread has nothing to look at.
        if (_lowered.Count > 0 && settings.obeliskRestoreSpeed > 0f && settings.obeliskRestoreRadius > 0f)
        {
            changed |= SpreadFromObelisk(settings);
        }

        if (settings.draw && settings.cleaningPower > 0f && settings.cleaningRadius > 0f)
        {
            changed |= Brush(settings);
        }
        else
        {
            _brushDown = false;
        }

        if (changed)
        {
            Version++;
        }
    }

    private bool Brush(SlimePassSettings settings)
    {
        Sweep(settings.drawPosition, settings.deltaTime);
        var fullDepth = settings.cleaningPower * settings.deltaTime * byte.MaxValue;
        var changed = false;
        foreach (var (index, distance) in Disc(_brush, settings.cleaningRadius))
        {
            var strength = 1f - SmoothStep(BrushCore, 1f, distance);
            changed |= Change(index, _carry[index] + fullDepth * strength);
        }

        return changed;
    }

    /// <summary>
    /// The brush is told where to go only now and then, so it sweeps from where it was to each new place in about
    /// the time that passed between the two, and a moving cleaner leaves a lane rather than a row of holes.
    /// </summary>
    private void Sweep(Vector2 target, float deltaTime)
    {
        if (!_brushDown)
        {
            (_brush, _sweepFrom, _sweepTo, _sweepTime) = (target, target, target, 0f);
            _brushDown = true;
        }

        _sweepTime += deltaTime;
        if (target != _sweepTo)
        {
            _sweepLength = Math.Clamp(_sweepTime, ShortestSweep, LongestSweep);
            (_sweepFrom, _sweepTo, _sweepTime) = (_brush, target, 0f);
        }

        _brush = Vector2.Lerp(_sweepFrom, _sweepTo, MathF.Min(1f, _sweepTime / _sweepLength));
    }

    /// <summary>
    /// Raises by whole bytes, up to its base, every lowered texel that the slime's edge has reached: one with a
    /// neighbour well above it, or with a neighbour above it that has grown back whole. So the edge creeps
    /// inward, and even a shallow dip fills up in the end.
    /// </summary>
    private bool Regrow(SlimePassSettings settings)
    {
        var step = Math.Max(1, (int)MathF.Round(settings.restoreSpeed));
        var reach = 1 << Math.Clamp(settings.mipLevel - 1, 0, 6);
        var changed = false;
        for (var i = _lowered.Count - 1; i >= 0; i--)
        {
            var index = _lowered[i];
            var height = _heights[index];
            if (height < _base[index] && (settings.alwaysRestore || IsReachedByEdge(index, reach)))
            {
                _heights[index] = (byte)Math.Min(_base[index], height + step);
                _carry[index] = 0f;
                changed = true;
            }

            if (_heights[index] >= _base[index])
            {
                Unlist(i);
            }
        }

        return changed;
    }

    private bool IsReachedByEdge(int index, int reach)
    {
        var (x, y) = (index % Size, index / Size);
        var height = _heights[index];
        return IsEdge(x - reach, y, height) || IsEdge(x + reach, y, height)
            || IsEdge(x, y - reach, height) || IsEdge(x, y + reach, height);
    }

    private bool IsEdge(int x, int y, int height)
    {
        if (x < 0 || y < 0 || x >= Size || y >= Size)
        {
            return false;
        }

        var neighbour = x + Size * y;
        var other = _heights[neighbour];
        return other >= height + EdgeGap || (other > height && other >= _base[neighbour]);
    }

    private bool SpreadFromObelisk(SlimePassSettings settings)
    {
        var fullGain = settings.obeliskRestoreSpeed * settings.deltaTime;
        var flatness = MathF.Max(settings.obeliskRestoreScale, 0.01f);
        var changed = false;
        foreach (var (index, distance) in Disc(settings.obeliskPosition, settings.obeliskRestoreRadius))
        {
            if (_heights[index] < _base[index])
            {
                var strength = Math.Clamp((1f - distance) * flatness, 0f, 1f);
                changed |= Change(index, _carry[index] - fullGain * strength);
            }
        }

        return changed;
    }

    /// <summary>Takes off (or, when negative, adds) the whole bytes a texel is owed, and keeps the rest.</summary>
    private bool Change(int index, float owed)
    {
        var whole = (int)owed;
        _carry[index] = owed - whole;
        if (whole == 0)
        {
            return false;
        }

        var before = _heights[index];
        var after = (byte)Math.Clamp(before - whole, 0, _base[index]);
        if (after == 0 || after == _base[index])
        {
            _carry[index] = 0f;
        }

        if (after < _base[index] && !_isLowered[index])
        {
            _isLowered[index] = true;
            _lowered.Add(index);
        }

        _heights[index] = after;
        return after != before;
    }

    private void Unlist(int slot)
    {
        _isLowered[_lowered[slot]] = false;
        _lowered[slot] = _lowered[^1];
        _lowered.RemoveAt(_lowered.Count - 1);
    }

    /// <summary>
    /// The texels whose middles lie inside a disc, with their distance from its centre as a share of the radius.
    /// The radius is given across x, and the disc is round on the surface.
    /// </summary>
    private IEnumerable<(int Index, float Distance)> Disc(Vector2 center, float radius)
    {
        var across = radius * Size;
        var down = radius * Aspect * Size;
        var (middleX, middleY) = (center.X * Size, center.Y * Size);
        var (left, right) = (Math.Max(0, (int)(middleX - across)), Math.Min(Size - 1, (int)(middleX + across)));
        var (top, bottom) = (Math.Max(0, (int)(middleY - down)), Math.Min(Size - 1, (int)(middleY + down)));
        for (var y = top; y <= bottom; y++)
        {
            var dy = (y + 0.5f - middleY) / down;
            for (var x = left; x <= right; x++)
            {
                var dx = (x + 0.5f - middleX) / across;
                var distance = MathF.Sqrt(dx * dx + dy * dy);
                if (distance < 1f)
                {
                    yield return (x + Size * y, distance);
                }
            }
        }
    }

    private static float SmoothStep(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
