using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.UI.WorldSpace;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The storage's stock, its bins and its board of cells, and the zone where the player picks a type.</summary>
internal static class StorageParts
{
    private const float CellWidth = 150f;
    private const float CellHeight = 172f;
    private const float TriggerHeight = 2.5f;
    private static readonly Vector3 BoardPlace = new(0f, 3.55f, -0.4f);
    private static readonly PileGrid Bin = new(3, 3, 4);

    /// <summary>As many goods in a narrower bin: two across, stacked higher.</summary>
    private static readonly PileGrid NarrowBin = new(2, 3, 6);

    /// <summary>Under the opened visuals, so that it shows only once the storage is open.</summary>
    public static SimpleResourceStorageBehavior Storage(Site site, StoragePlan plan)
    {
        var holder = site.Opened.AddChild("Storage");
        var piles = new SimpleStorageResourcePileBehavior[plan.Stored.Length];
        var grid = piles.Length > 3 ? NarrowBin : Bin;
        for (var i = 0; i < piles.Length; i++)
        {
            var x = (i - (piles.Length - 1) / 2f) * YardModels.BinPitch(piles.Length);
            var pile = new SimpleStorageResourcePileBehavior { visualizationType = ResourcePileVisType.Relative };
            var at = new Vector3(x, ShopModels.TrayTop, 0f);
            piles[i] = PileLayouts.Lay(holder, $"Bin{i + 1}", at, plan.Stored[i], grid, pile);
        }

        return holder.Add(new SimpleResourceStorageBehavior
        {
            resourcePiles = piles,
            resourceCanvas = Board(site.Opened, plan.Stored.Length),
        });
    }

    /// <summary>The area over the take pad where the storage's cells can be tapped.</summary>
    public static PlayerStorageZone PlayerZone(PadVisual pad, PadSpot spot, SimpleResourceStorageBehavior storage)
    {
        var zone = pad.Pad.AddChild("PlayerStorageZone");
        zone.Add(new BoxCollider
        {
            isTrigger = true,
            detects = Layers.Characters,
            blocksWay = false,
            blocksPaths = false,
            Size = (spot.Ground.Size + new Vector2(0.6f)).ToWorld(TriggerHeight),
            Center = Vector3.UnitY * TriggerHeight / 2f,
        });
        return zone.Add(new PlayerStorageZone
        {
            triggerZone = zone.Add(new PlayerTriggerZone()),
            storage = storage,
            storageCanvas = (StorageResourceCanvas)storage.resourceCanvas!,
        });
    }

    /// <summary>A board over the barn: one cell a type, and the fill below them.</summary>
    private static StorageResourceCanvas Board(SceneObject opened, int cells)
    {
        var board = opened.AddBillboard("Board", BoardPlace);
        var column = board.AddColumn(spacing: 4f).Over(Anchor.Center);
        var row = column.AddRow(spacing: 14f);
        for (var i = 0; i < cells; i++)
        {
            row.Object.AddChild(Cell().Object);
        }

        var fill = column.AddImage(Skins.Pill, Theme.Ink.WithAlpha(0.55f)).Sized(230f, 64f);
        var text = fill.AddText(size: Theme.SmallSize).Over(Anchor.Center);
        return board.Object.Add(new StorageResourceCanvas
        {
            resourceUIPrefab = Cell,
            resourceUIHolder = row.Transform,
            storageText = text,
            defaultColor = Color.White,
            maxColor = Palette.Honey,
        });
    }

    /// <summary>A card with the type's icon and amount; tapped in the storage zone, it picks that type.</summary>
    private static StorageResourceUI Cell()
    {
        var cell = Elements.Loose("Cell").Sized(CellWidth, CellHeight);
        var card = cell.AddImage(Skins.Card(Palette.Cream)).Stretched();
        var icon = card.AddIcon(null, 96f).Over(Anchor.Top, 0f, -58f);
        var amount = card.AddText(size: Theme.SmallSize).Over(Anchor.Bottom, 0f, 34f);
        cell.Object.Add(new Button
        {
            transition = PressTransition.Sink,
            sinkDepth = 8f,
            face = card.Get<UiRect>(),
            targetImage = card,
        });
        var touch = cell.Object.Add(new WorldSpaceButton { sound = Sound.ButtonSmall });
        return cell.Object.Add(new StorageResourceUI
        {
            resourceIconImage = icon,
            resourceAmountText = amount,
            resButton = touch,
            lockSprite = Icons.Lock,
            tapHint = card.AddIcon(Icons.Hand, 56f).Over(Anchor.TopRight, -10f, -10f).Object,
        });
    }
}
