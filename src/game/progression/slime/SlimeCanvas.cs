namespace Quorvane.Vellomar.Utility;

/// <summary>
/// Gives the slime sheet on its object a height texture of its own: made when enabled unless a fitting one is there
/// already, cleared to black, and bound under <see cref="heightProperty"/>.
/// </summary>
public sealed class SlimeCanvas : Component
{
    public int width = 128;
    public int height = 128;
    public HeightFormat format = HeightFormat.Half;
    public string heightProperty = "_HeightMap";

    /// <summary>Binds the texture to this sheet alone rather than to the material that it shares.</summary>
    public bool usePropertyBlock = true;

    /// <summary>The texture, for other code to draw into and read.</summary>
    public HeightTexture? heightRT;

    private PropertyBlock? _propertyBlock;
    private SlimeSurface? _renderer;

    public static void ClearRT(HeightTexture texture, Color color) => texture.Clear(color);

    public void ClearBlack()
    {
        if (heightRT != null)
        {
            ClearRT(heightRT, Color.Black);
        }
    }

    public void ClearWhite()
    {
        if (heightRT != null)
        {
            ClearRT(heightRT, Color.White);
        }
    }

    protected override void OnEnable()
    {
        _renderer = Object.Find<SlimeSurface>();
        EnsureTexture();
        Bind();
    }

    protected override void OnDisable() => _propertyBlock?.Clear();

    private void EnsureTexture()
    {
        if (heightRT is { IsCreated: true } existing
            && existing.Width == width
            && existing.Height == height
            && existing.Format == format)
        {
            return;
        }

        heightRT?.Release();
        heightRT = new HeightTexture(width, height, format);
        heightRT.Create();
        ClearRT(heightRT, Color.Black);
    }

    private void Bind()
    {
        if (_renderer == null || string.IsNullOrEmpty(heightProperty) || heightRT == null)
        {
            return;
        }

        if (!usePropertyBlock)
        {
            _renderer.sharedMaterial.SetTexture(heightProperty, heightRT);
            return;
        }

        _propertyBlock ??= new PropertyBlock();
        _propertyBlock.CopyFrom(_renderer.properties);
        _propertyBlock.SetTexture(heightProperty, heightRT);
        _renderer.properties.CopyFrom(_propertyBlock);
    }
}
