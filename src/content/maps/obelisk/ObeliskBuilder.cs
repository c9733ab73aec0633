using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Places a zone's obelisk: the crater, the spire in pieces that the blast throws about, the pad in front where the
/// player hands over the dynamite, the charge and its fuse. The scene must give a parent inside the zone's object
/// (the obelisk is an active descendant of its zone, never of the slime), and the zone's slime must call
/// <see cref="SlimeObelisk.SetLevel"/> when it is enabled: until then the obelisk takes nothing.
/// </summary>
public static class ObeliskBuilder
{
    private const float PadDistance = 2.7f;
    private const float PieceRadius = 0.55f;
    private const float FuseHeight = 5.2f;
    private const float FuseSize = 150f;
    private const float ChargeScale = 1.7f;
    private const float SignHeight = 2f;
    private static readonly Vector2 Footprint = new(2.2f, 2.2f);

    // Strapped to the spire's front at chest height, so that the blast reaches every piece.
    private static readonly Vector3 ChargePlace = new(0.35f, 1.35f, -1.02f);

    public static SlimeObelisk Build(SceneObject parent, ObeliskPlan plan)
    {
        var root = parent.AddChild("Obelisk", plan.At.ToWorld() - parent.Transform.Position);
        root.Transform.LocalRotation = Rotations.Euler(0f, plan.Yaw, 0f);
        var blocker = root.AddChild("Blocker");
        Site.Block(blocker, Footprint);
        var model = ObeliskModel.Model;

        // The crater outlasts the obelisk, which is hidden for good once it is broken.
        var crater = parent.AddChild("Crater", root.Transform.LocalPosition);
        crater.Transform.LocalRotation = root.Transform.LocalRotation;
        crater.Add(new MeshView { mesh = model.Base });
        crater.Add(new BlobShadow { radius = 1.6f });
        var crystals = root.AddChild("Crystals");
        for (var i = 0; i < model.Pieces.Count; i++)
        {
            var piece = crystals.AddChild($"Piece{i + 1}", model.Pieces[i].Position);
            piece.Add(new MeshView { mesh = model.Pieces[i].Mesh });
            piece.Add(new RigidBody { radius = PieceRadius, bounciness = 0.35f, friction = 4f }).IsKinematic = true;
        }

        var charge = AddCharge(root);
        var (canvas, fill) = AddFuse(root);
        var (storage, pad) = AddSlot(root, plan);
        var obelisk = root.Add(new SlimeObelisk
        {
            storage = storage,
            crystalParent = crystals,
            dynamiteModel = charge,
            explosionFeedbacks = AddBlast(root),
            explodeCanvas = canvas,
            explodeImage = fill,
            explosionForce = 14f,
            explodeTimer = 3f,
        });
        pad.Add(new FoldsAway { isShown = () => obelisk.IsActive });
        return obelisk;
    }

    /// <summary>The pad in front, which takes the player's one stick.</summary>
    private static (SimpleResourceStorageBehavior Storage, SceneObject Pad) AddSlot(SceneObject root, ObeliskPlan plan)
    {
        var spot = new PadSpot("Obelisk", PadUse.Purchase, new Plot(
            plan.At - Vector2.UnitY * PadDistance, new Vector2(ShopLayout.PadSize)));
        var pad = PadBuilder.Add(root, plan.At, spot, Icons.Of(ResourceType.Dynamite));
        pad.Amount.Text = "1";
        pad.Ring.Object.SetActive(false);
        var crate = pad.Pad.AddChild("Crate", new Vector3(1.25f, 0.1f, 0.2f));
        crate.Add(new MeshView { mesh = DynamiteModels.Plunger });

        // Slime covers the pad until it is cleaned, so a sign over it shows where the stick goes.
        var sign = pad.Pad.AddBillboard("Sign", Vector3.UnitY * SignHeight).Sized(110f, 190f);
        sign.AddIcon(Icons.Of(ResourceType.Dynamite), 110f).Over(Anchor.Top);
        sign.AddIcon(Icons.ArrowDown, 80f).Over(Anchor.Bottom);
        sign.Object.Add(new Bob { amplitude = 0.12f, period = 1.4f });
        var taking = PadParts.Point(pad.Pad, spot, new ResourceTakingPointBehavior());
        taking.carrierType = ResourcesSystem.ResourceCarrierType.Player;
        var storage = root.AddChild("DynamiteSlot", Vector3.UnitY * 1.2f)
            .Add(new SimpleResourceStorageBehavior { resourceTakingPoint = taking });
        return (storage, pad.Pad);
    }

    /// <summary>The bundle at the obelisk's foot, with its fuse sparking and hissing. Hidden until it is lit.</summary>
    private static SceneObject AddCharge(SceneObject root)
    {
        var charge = root.AddChild("Dynamite", ChargePlace);
        charge.Transform.LocalRotation = Rotations.Euler(0f, -25f, 0f);
        charge.Transform.LocalScale = new Vector3(ChargeScale);
        charge.Add(new MeshView { mesh = DynamiteModels.Bundle });
        charge.AddChild("Spark", DynamiteModels.FuseTip).Add(new ParticleEmitter { effect = ObeliskEffects.Spark });
        charge.Add(new AudioSource
        {
            clip = ObeliskEffects.FuseHiss,
            group = Mixes.World,
            loop = true,
            playOnEnable = true,
            spatialBlend = 1f,
        });
        charge.SetActive(false);
        return charge;
    }

    /// <summary>A ring over the spire that fills as the fuse burns down.</summary>
    private static (UiCanvas Canvas, UiImage Fill) AddFuse(SceneObject root)
    {
        var canvas = root.AddBillboard("FuseCanvas", Vector3.UnitY * FuseHeight).Sized(FuseSize, FuseSize);
        canvas.AddImage(Icons.PadTrack, Palette.Cocoa.WithAlpha(0.7f)).Stretched();
        var fill = canvas.AddImage(Icons.PadFill, Palette.Honey).Stretched();
        fill.fill = ImageFill.Radial;
        fill.fillAmount = 0f;
        canvas.AddIcon(Icons.Of(ResourceType.Dynamite), FuseSize * 0.55f);
        canvas.Object.SetActive(false);
        return (canvas.Object.Get<UiCanvas>(), fill);
    }

    private static FeedbackPlayer AddBlast(SceneObject root)
    {
        var blast = root.AddChild("Blast");
        var boom = blast.Add(new AudioSource { clip = ObeliskEffects.Boom, group = Mixes.World });
        return blast.Add(new FeedbackPlayer
        {
            feedbacks =
            [
                new ParticleFeedback(ObeliskEffects.Flash),
                new ParticleFeedback(ObeliskEffects.Crumbs),
                new CameraShakeFeedback(0.6f, 0.6f),
                new ActionFeedback(_ => boom.Play()),
            ],
        });
    }
}
