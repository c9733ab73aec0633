namespace Quorvane.Vellomar.UI.Maps;

/// <summary>A row of small pictures: a map's resources, enemies or buildings.</summary>
public sealed class MapContentCell : Component
{
    public required SceneObject contentHolder;

    /// <summary>The first picture's slot.</summary>
    public required UiImage contentImage;

    /// <summary>Makes a slot like the first, for each further picture.</summary>
    public required Template<UiImage> slotTemplate;

    private bool _isInitialized;

    /// <summary>Only the first call counts. With no pictures the slot stays as it was made.</summary>
    public void Init(IReadOnlyList<Sprite> content)
    {
        if (_isInitialized)
        {
            return;
        }

        for (var i = 0; i < content.Count; i++)
        {
            var image = i == 0 ? contentImage : Scene.Spawn(slotTemplate, contentHolder);
            image.sprite = content[i];
        }

        _isInitialized = true;
    }
}
