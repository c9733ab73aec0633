using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>A factory's recipe over it: the inputs with their stock, the product, and the batch's progress.</summary>
public sealed class FactoryRecipeCanvas : Component
{
    /// <summary>The input slots, used from the first.</summary>
    public FactoryResourceUI[] resInput = [];
    public FactoryResourceUI? resOut;

    /// <summary>Shown between inputs when there are several.</summary>
    public SceneObject? plusObject;
    public UiImage? progressImage;
    public Color fullColor = Color.White;

    private readonly List<FactoryResourceUI> _activeResInput = [];

    /// <summary>Kept from call to call: a full factory sets its stock on every frame.</summary>
    private readonly HashSet<FactoryResourceUI> _updated = [];
    private Color _defaultColor = Color.White;

    /// <summary>More inputs than slots fail on the missing slot.</summary>
    public void Initialize(Recipe recipe)
    {
        var (output, inputs) = (recipe.Output.type, recipe.Input);
        resOut?.Init(output, 1);
        foreach (var slot in resInput)
        {
            slot.Object.SetActive(false);
        }

        _activeResInput.Clear();
        for (var i = 0; i < inputs.Count; i++)
        {
            var slot = i < resInput.Length
                ? resInput[i]
                : throw new InvalidOperationException($"{this} has {resInput.Length} input slots for {inputs.Count}.");
            slot.Init(inputs[i].type, inputs[i].amount);
            _activeResInput.Add(slot);
        }

        plusObject?.SetActive(_activeResInput.Count > 1);
        _defaultColor = progressImage?.color ?? _defaultColor;
    }

    /// <summary>
    /// The input stock. An input that the list lacks is used up and shows 0; a type that is not an input fails.
    /// </summary>
    public void SetData(List<Resource> currentResources)
    {
        _updated.Clear();
        // A stock saved under an earlier recipe may still hold goods that are no input now: they have no slot.
        foreach (var entry in currentResources)
        {
            if (SlotFor(entry.type) is { } slot)
            {
                slot.UpdateData(entry.amount);
                _updated.Add(slot);
            }
        }

        foreach (var slot in _activeResInput)
        {
            if (!_updated.Contains(slot))
            {
                slot.UpdateData(0);
            }
        }
    }

    public void SetFillProgress(float progress, bool isFull)
    {
        if (progressImage == null)
        {
            return;
        }

        progressImage.fillAmount = isFull ? 1f : progress;
        progressImage.color = isFull ? fullColor : _defaultColor;
    }

    private FactoryResourceUI? SlotFor(ResourceType type)
    {
        foreach (var slot in _activeResInput)
        {
            if (slot.ResourceType == type)
            {
                return slot;
            }
        }

        return null;
    }
}
