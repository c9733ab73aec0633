using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Content.Screens;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The padlock over a building that still waits for something: it stands where the pay pad will be, and when
/// the player comes near, a board over it names the building and ticks off what it waits for.
/// </summary>
public static class LockBuilder
{
    private const int Lines = 3;
    private const float TriggerHeight = 2.5f;
    private const float LineHeight = 64f;
    private const float BoardWidth = 640f;
    private static readonly Vector3 BoardPlace = new(0f, 3.4f, 0.8f);

    /// <summary>Authored hidden: the building shows it only while it is still locked.</summary>
    public static LockPurchasePoint Add(Site site, PadSpot spot)
    {
        var lockObject = site.Root.AddChild("Lock", (spot.Ground.Center - site.At).ToWorld());
        lockObject.SetActive(false);
        lockObject.Add(new BoxCollider
        {
            isTrigger = true,
            detects = Layers.Characters,
            blocksWay = false,
            blocksPaths = false,
            Size = (spot.Ground.Size + new Vector2(2f)).ToWorld(TriggerHeight),
            Center = Vector3.UnitY * TriggerHeight / 2f,
        });
        var padlock = lockObject.AddBillboard("Padlock", Vector3.UnitY * 1.3f).Sized(120f, 120f);
        padlock.AddIcon(Icons.Lock, 120f);
        padlock.Object.Add(new Bob { amplitude = 0.08f, period = 2f });
        return lockObject.Add(new LockPurchasePoint { panel = AddBoard(lockObject) });
    }

    private static LockPurchaseUIPanel AddBoard(SceneObject lockObject)
    {
        // Over the padlock, so that it hides neither the player nor the padlock, and low and near enough to stay
        // clear of the HUD in a portrait window, which fades a sign that slides under it.
        var board = lockObject.AddBillboard("Board", BoardPlace).Sized(BoardWidth, 90f + LineHeight * Lines);
        var panel = board.AddImage(Skins.Panel).Stretched();
        var column = panel.AddColumn(spacing: 6f).Over(Anchor.Center);
        var header = column.AddText(size: Theme.BodySize);
        var items = new LockPurchaseUIItem[Lines];
        for (var i = 0; i < Lines; i++)
        {
            var line = column.AddRow(spacing: 12f).Named($"Condition{i + 1}");
            var tick = line.AddIcon(Icons.Lock, LineHeight * 0.8f);
            var text = line.AddText(size: Theme.SmallSize);
            (text.color, text.outline) = (Theme.Ink, Color.Clear);
            items[i] = line.Object.Add(new LockPurchaseUIItem
            {
                conditionImage = tick,
                conditionText = text,
                activeIcon = Icons.Lock,
                completeIcon = Icons.Check,
            });
        }

        var holder = board.Object.Add(new LockPurchaseUIPanel { headerText = header, items = items });
        board.Object.SetActive(false);
        return holder;
    }
}
