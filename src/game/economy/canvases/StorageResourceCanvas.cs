using Quorvane.Vellomar.ResourcesSystem;
using System.Globalization;

namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>A storage's cells, one a type, and its fill text, which reads "Max" in its own colour when full.</summary>
public sealed class StorageResourceCanvas : ResourceCanvas
{
    public Label? storageText;
    public Color defaultColor = Color.White;
    public Color maxColor = Color.White;

    private readonly List<StorageResourceUI> _resourceUIList = [];
    private bool _isInit;

    /// <summary>Whether the cells' buttons may be pressed; the player's storage zone switches it.</summary>
    public bool ShowButtons { get; set; }

    public IReadOnlyList<StorageResourceUI> Cells => _resourceUIList;

    /// <summary>Takes the cells that the holder already has, once.</summary>
    public void InitializeUIPanels()
    {
        if (_isInit)
        {
            return;
        }

        _isInit = true;
        foreach (var child in Holder.Object.Children)
        {
            if (child.Find<StorageResourceUI>() is { } cell)
            {
                _resourceUIList.Add(cell);
            }
        }
    }

    /// <summary>Makes cells from the template until there are at least that many; surplus cells stay.</summary>
    public void UpdateResourcesUIPanel(int count)
    {
        InitializeUIPanels();
        while (_resourceUIList.Count < count)
        {
            var template = resourceUIPrefab ?? throw new InvalidOperationException($"{this} has no cell template.");
            var cell = template().Object;
            Holder.Object.AddChild(cell);
            _resourceUIList.Add(cell.Get<StorageResourceUI>());
        }
    }

    /// <summary>A single-type storage: the amount of each type of the maximum, in plain digits.</summary>
    public override void SetData(List<Resource> currentResources, List<Resource> maxCapacity)
    {
        UpdateResourcesUIPanel(maxCapacity.Count);
        for (var i = 0; i < maxCapacity.Count; i++)
        {
            var type = maxCapacity[i].type;
            var amount = currentResources.FirstOrDefault(entry => entry.type == type).amount;
            Fill(_resourceUIList[i], type, amount.ToString(CultureInfo.InvariantCulture), amount);
        }
    }

    /// <summary>A multi-type storage: each amount in short text, rounded down.</summary>
    public override void SetData(List<Resource> resources)
    {
        UpdateResourcesUIPanel(resources.Count);
        for (var i = 0; i < resources.Count; i++)
        {
            var (type, amount) = (resources[i].type, resources[i].amount);
            Fill(_resourceUIList[i], type, amount.Abbreviate(Rounding.Down), amount);
        }
    }

    public void SetStorageFill(string fillText, bool isFull)
    {
        if (storageText == null)
        {
            return;
        }

        storageText.Text = isFull ? Localization.Translate("InGame/Max") : fillText;
        storageText.color = isFull ? maxColor : defaultColor;
    }

    private void Fill(StorageResourceUI cell, ResourceType type, string text, long amount)
    {
        cell.SetData(type, text);
        cell.SetButtonActive(ShowButtons && amount > 0);
    }
}
