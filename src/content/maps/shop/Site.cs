using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.User.Configs;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The scene object of one building: its root at its place, what shows while it is open, and, while it still
/// has to be bought, a ghost of it with the pay pad in front.
/// </summary>
public sealed class Site
{
    private const float BlockHeight = 2f;
    private const float PayTime = 2.5f;
    private const float MarkerHeight = 1.6f;
    private const string BuildTerm = "Conditions/Build";
    private const string BreakTerm = "Conditions/BreakObelisk";
    private const string UpgradeTerm = "Conditions/Upgrade";
    private static readonly Color Ghost = Color.White.WithAlpha(0.38f);

    private Site(SceneObject root, SceneObject opened, SceneObject? closed)
    {
        Root = root;
        Opened = opened;
        Closed = closed;
    }

    public SceneObject Root { get; }

    /// <summary>Authored active: the building's own logic hides it while the building is shut.</summary>
    public SceneObject Opened { get; }

    /// <summary>None for a building that is open from the start. Authored hidden, like the pay pad.</summary>
    public SceneObject? Closed { get; }

    public PurchasePoint? Purchaser { get; private set; }

    public LockPurchasePoint? Locker { get; private set; }

    public Condition[] Conditions { get; private set; } = [];

    public Vector2 At => Root.Transform.Position.ToPlan();

    /// <summary>A building of the shop, which blocks its footprint whether open or not.</summary>
    public static Site Of(SceneObject parent, string name, Vector2 at, Vector2 footprint, Lazy<Mesh> model, bool paid)
    {
        var root = parent.AddChild(name, at.ToWorld());
        Block(root, footprint);
        var opened = root.AddChild("OpenedVisuals");
        opened.Add(new MeshView { mesh = model.Value });
        opened.Add(new BlobShadow { radius = footprint.X * 0.62f, stretch = footprint.Y / footprint.X });
        SceneObject? closed = null;
        if (paid)
        {
            closed = root.AddChild("ClosedVisuals");
            closed.Add(GhostOf(model));
            closed.SetActive(false);
        }

        return new Site(root, opened, closed);
    }

    /// <summary>A building that lays out its own visuals and blocks its own way, such as a wall.</summary>
    public static Site Around(SceneObject root, SceneObject opened, SceneObject? closed) => new(root, opened, closed);

    /// <summary>The see-through look of what is not built yet.</summary>
    public static MeshView GhostOf(Lazy<Mesh> model) =>
        new() { mesh = model.Value, surface = Surface.Translucent, tint = Ghost, castsShadow = false };

    /// <summary>Keeps characters out of a footprint.</summary>
    public static void Block(SceneObject placed, Vector2 footprint)
    {
        placed.Layer = Layers.Obstacle;
        var box = new BoxCollider { Size = footprint.ToWorld(BlockHeight), Center = Vector3.UnitY * BlockHeight / 2f };
        placed.Add(box);
    }

    /// <summary>A pad that belongs to the open building.</summary>
    public PadVisual AddPad(PadSpot spot, Sprite? icon = null) => PadBuilder.Add(Opened, At, spot, icon);

    /// <summary>
    /// The pad that sells the building, under its own object so that the building can take it away. Its ring
    /// fills as the price is paid, and an arrow bobs over it until someone steps on.
    /// </summary>
    public PurchasePoint AddPayPad(PadSpot spot, Price price)
    {
        var holder = Root.AddChild("PurchasePoint");
        holder.SetActive(false);
        var pad = PadBuilder.Add(holder, At, spot, Icons.Of(price.Type));
        pad.Amount.Text = price.Amount.Abbreviate(Rounding.Up);
        pad.Cell.Add(new FillingResourceUI
        {
            resourceIconImage = pad.Icon,
            resourceAmountText = pad.Amount,
            fillBarImage = pad.Ring,
        });
        var canvas = pad.Canvas.Object.Add(new PurchaseResourceCanvas { resourceUIHolder = pad.Canvas.Transform });
        var marker = pad.Pad.AddBillboard("Marker", Vector3.UnitY * MarkerHeight).Sized(80f, 80f);
        marker.AddIcon(Icons.ArrowDown, 80f);
        marker.Object.Add<Bob>();
        var taking = PadParts.Point(pad.Pad, spot, new PurchaseTakingPointBehavior
        {
            timeForPurchase = PayTime,
            purchaseEffect = marker.Transform,
        });
        Purchaser = holder.Add(new PurchasePoint { resourceTakingPoint = taking, resourceCanvas = canvas });
        return Purchaser;
    }

    /// <summary>Keeps the building locked until another one is open; its padlock stands on the pay pad.</summary>
    public void LockUntilOpen(PadSpot spot, BuildingBehavior other)
    {
        Locker = LockBuilder.Add(this, spot);
        var condition = new BuildCondition { building = other, description = BuildTerm };
        Conditions = [Root.AddChild("Conditions").Add(condition)];
    }

    /// <summary>Keeps the building locked until an upgrade of another one reaches a level.</summary>
    public void LockUntilUpgraded(PadSpot spot, BuildingBehavior other, AttributeType type, int level)
    {
        Locker = LockBuilder.Add(this, spot);
        var condition = new UpgradeCondition
        {
            building = other,
            type = type,
            requiredLevel = level,
            description = UpgradeTerm,
        };
        Conditions = [Root.AddChild("Conditions").Add(condition)];
    }

    /// <summary>
    /// Also keeps the building locked until a card has reached a level; the lock's board names the card by its
    /// term.
    /// </summary>
    public void LockUntilCard(PadSpot spot, Card card, int level, string term)
    {
        Locker ??= LockBuilder.Add(this, spot);
        var holder = Root.FindChild("Conditions") ?? Root.AddChild("Conditions");
        var condition = new CardCondition { card = card, requiredLevel = level, description = term };
        Conditions = [.. Conditions, holder.Add(condition)];
    }

    /// <summary>
    /// Keeps the building locked until a zone's obelisk is broken; its padlock stands on the pay pad.
    /// </summary>
    public void LockUntilCleaned(PadSpot spot, int zone)
    {
        Locker = LockBuilder.Add(this, spot);
        var condition = new BreakObeliskCondition { obeliskLevel = zone, description = BreakTerm };
        Conditions = [Root.AddChild("Conditions").Add(condition)];
    }

    /// <summary>A part of the model that carries a mesh of its own, such as a second till.</summary>
    public SceneObject AddPiece(string name, Vector2 at, Lazy<Mesh> model, Vector2 footprint)
    {
        var piece = Opened.AddChild(name, (at - At).ToWorld());
        piece.Add(new MeshView { mesh = model.Value });
        piece.Add(new BlobShadow { radius = footprint.X * 0.62f, stretch = footprint.Y / footprint.X });
        return piece;
    }

    /// <summary>The upgradable values of an owner, each an object under the root.</summary>
    public Attribute[] AddAttributes(AttributeOwnerType owner, IEnumerable<Upgrade> upgrades)
    {
        var holder = Root.AddChild("Attributes");
        return [.. upgrades.Select(upgrade => holder.AddChild(upgrade.Type.ToString()).Add(new Attribute
        {
            owner = owner,
            type = upgrade.Type,
            icon = Icons.Of(upgrade.Type),
            config = new AttributeConfig
            {
                maxLevel = upgrade.MaxLevel,
                valueFormula = new FormulaConfig { expression = upgrade.Value },
                upgrade =
                [
                    new AttributeUpgradeConfig
                    {
                        type = ResourcesSystem.ResourceType.Coin,
                        amountFormula = new FormulaConfig { expression = upgrade.Cost },
                    },
                ],
            },
        }))];
    }

    /// <summary>Fills in what every kind of building shares, and puts it on the root.</summary>
    public T Open<T>(T building, string term, Sprite icon, Price? price)
        where T : BuildingBehavior
    {
        building.localizedName = $"Buildings/{term}";
        building.localizedDesc = $"Buildings/{term}Desc";
        building.buildingIcon = icon;
        building.isOpenFromStart = price == null;
        building.cost = price is { } paid ? [paid.ToResource()] : [];
        building.purchaser = Purchaser;
        building.locker = Locker;
        building.conditions = Conditions;
        building.effectBuilding = price == null ? null : ShopEffects.AddOpening(this);
        building.openedVisuals = Opened;
        building.closedVisuals = Closed;
        return Root.Add(building);
    }
}
