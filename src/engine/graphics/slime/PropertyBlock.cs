namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>Named textures that a visual draws with, set by code rather than built into its mesh.</summary>
public sealed class PropertyBlock
{
    private readonly Dictionary<string, HeightTexture> _textures = [];

    public HeightTexture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTexture(string name, HeightTexture texture) => _textures[name] = texture;

    public void CopyFrom(PropertyBlock other)
    {
        _textures.Clear();
        foreach (var (name, texture) in other._textures)
        {
            _textures[name] = texture;
        }
    }

    public void Clear() => _textures.Clear();
}
