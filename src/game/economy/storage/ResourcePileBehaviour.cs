namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>
/// A grid of small resource objects standing for an amount: a storage's stock, a carried stack, a pile of coins.
/// The grid is centred on the pile in x and z and stacks upward; the elements come from the type's flying pool.
/// </summary>
public class ResourcePileBehaviour : Component
{
    private const float PopSeconds = 0.3f;
    private const float StaggerSeconds = 0.05f;

    /// <summary>Euler degrees of every element.</summary>
    public Vector3 resourceRotation;
    public Vector3 resourceScale = Vector3.One;

    /// <summary>One cell along x (rows), y (layers) and z (columns).</summary>
    public Vector3 elementSize = Vector3.One;

    /// <summary>The gap between cells along the same axes.</summary>
    public Vector3 elementsOffset = Vector3.One;

    public int rows = 2;
    public int columns = 2;
    public int layers = 2;

    /// <summary>The shown elements, in placement order.</summary>
    public List<FlyingResourceBehavior> ActiveObjects { get; } = [];

    public int PileCapacity => rows * columns * layers;

    /// <summary>The type shown; its flying pool supplies the elements.</summary>
    public ResourceData? CurrencyResourceData { get; set; }

    private float RowSize => elementSize.X * rows + elementsOffset.X * (rows - 1);

    private float ColumnSize => elementSize.Z * columns + elementsOffset.Z * (columns - 1);

    public Vector3 GetElementLocalPosition(int index)
    {
        var perLayer = rows * columns;
        var layer = index / perLayer;
        var row = index % perLayer / columns;
        var column = index % perLayer % columns;
        return new Vector3(
            row * (elementSize.X + elementsOffset.X) - RowSize / 2f + elementSize.X / 2f,
            layer * (elementSize.Y + elementsOffset.Y) + elementSize.Y / 2f,
            column * (elementSize.Z + elementsOffset.Z) - ColumnSize / 2f + elementSize.Z / 2f);
    }

    /// <summary>Adds up to that many elements, never beyond the grid; each pops up a little after the last.</summary>
    public virtual void AddResources(long amount)
    {
        var data = CurrencyResourceData ?? throw new InvalidOperationException($"{this} has no type to show.");
        for (var k = 0; k < amount && ActiveObjects.Count < PileCapacity; k++)
        {
            var element = data.GetFlyingResource();
            element.Transform.ResetLocal();

            // The offset is not turned with the pile, so a pile is always laid out along the world's axes.
            element.Transform.Position = Transform.Position + GetElementLocalPosition(ActiveObjects.Count);
            element.Transform.Rotation = Rotations.Euler(resourceRotation);
            element.Transform.LocalScale = Vector3.Zero;
            element.Object.SetActive(true);
            element.Transform.TweenScale(resourceScale, PopSeconds)
                .WithEase(Ease.OutBack)
                .WithDelay(k * StaggerSeconds);
            ActiveObjects.Add(element);
        }
    }

    /// <summary>Shrinks the last elements away and gives them back to their pool.</summary>
    public virtual void RemoveResources(long amount)
    {
        for (var k = 0; k < amount && ActiveObjects.Count > 0; k++)
        {
            var element = ActiveObjects[^1];
            ActiveObjects.RemoveAt(ActiveObjects.Count - 1);
            element.Transform.KillTweens();
            element.Transform.TweenScale(0f, PopSeconds)
                .WithEase(Ease.InSine)
                .WithDelay(k * StaggerSeconds)
                .OnComplete(() => element.Object.SetActive(false));
        }
    }
}
