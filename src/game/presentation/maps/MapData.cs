using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI.Maps;

/// <summary>One map as the maps window shows it.</summary>
public sealed record MapData
{
    public required SceneType type;
    public required Sprite mapIcon;

    /// <summary>A term.</summary>
    public required string mapName;
    public int requiredPlayerLevel;
    public required Resource buyPrice;
    public Sprite[] resources = [];
    public Sprite[] enemies = [];
    public Sprite[] buildings = [];
}
