namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>Draws a square map of byte heights as wet, wobbling slime on a level rectangle around its object.</summary>
public sealed class SlimeView : Visual
{
    /// <summary>The rectangle's extent along world x and z. The object's rotation and scale are ignored.</summary>
    public required Vector2 size;

    /// <summary>The height of full slime in world units. Bring it down to 0 to melt the slime away.</summary>
    public float heightAmount = 0.6f;

    public Color color = Color.Hex(0x8A3FE0);
    public Color glint = Color.Hex(0xB8FF3C);

    private byte[] _heights = [];

    /// <summary>Rows of <see cref="Resolution"/> bytes, from least x and z. The visible edge lies near 100.</summary>
    public ReadOnlySpan<byte> Heights => _heights;

    public int Resolution { get; private set; }

    /// <summary>Differs from its last reading when the heights have changed.</summary>
    public int Version { get; private set; }

    /// <summary>Shows a map without copying it. Call <see cref="MarkChanged"/> after writing to the array.</summary>
    public void Show(byte[] heights)
    {
        var resolution = (int)Math.Sqrt(heights.Length);
        if (resolution * resolution != heights.Length)
        {
            throw new ArgumentException($"{heights.Length} heights do not make a square map.", nameof(heights));
        }

        (_heights, Resolution) = (heights, resolution);
        MarkChanged();
    }

    public void MarkChanged() => Version++;
}
