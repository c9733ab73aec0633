/*
 * Assembles a customer and the brain that takes it through one visit. Build makes the body,
 * trigger, bag, progress bar and looks first, because the behaviour that ties them together takes
 * references to them, and adds the brain last. The visit runs from counter to register to home and
 * ends in the return state; a cancelled purchase goes from the counter straight home. The look is
 * drawn once per call of Build, so a copy starts out as one animal.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers.Brain;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Screens;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// A customer for the spawner's pool: a gummy animal on a cloud that floats to its counter, fills its bag, pays at
/// the register and floats home. Each copy is one of the animals.
/// </summary>
public static class CustomerTemplate
{
    public const string ToCounter = "ToCounter";
    public const string AtCounter = "AtCounter";
    public const string ToRegister = "ToRegister";
    public const string AtRegister = "AtRegister";
    public const string ToHome = "ToHome";
    public const string Return = "Return";

    /// <summary>Products one customer buys.</summary>
    public const long BagSize = 2;

    /// <summary>Tall, so that the pads' zones see it however it bobs.</summary>
    private const float TriggerHeight = 3f;

    public static BuyerBehavior Build()
    {
        var figure = Cast.Customer();
        var root = StaffParts.Body("Customer", figure, Tags.Buyer).Object;
        // The capsule is centred at half its height, so it spans from 0 to 3 above the root. It
        // blocks neither the way nor paths, so customers do not obstruct others with it.
        root.Add(new CapsuleCollider
        {
            Radius = 0.45f,
            Height = TriggerHeight,
            Center = Vector3.UnitY * TriggerHeight / 2f,
            blocksWay = false,
            blocksPaths = false,
        });
        var movement = root.Add(new BuyerMovement());
        var inventory = root.Add(new HelperInventory { maxCapacity = BagSize });
        // One row, one column and BagSize layers give one place per product, 2 at present, so the
        // stack grows with the bag when BagSize changes.
        figure.Pile.Add(new InventoryResourcePileBehaviour
        {
            inventory = inventory,
            rows = 1,
            columns = 1,
            layers = (int)BagSize,
            elementSize = new Vector3(0.5f, 0.4f, 0.5f),
            elementsOffset = Vector3.Zero,
        });

        var canvas = figure.Overhead.AddBillboard("Progress", Vector3.UnitY * 0.35f);
        var bar = canvas.AddBar(Palette.Apple, width: 150f, height: 30f);
        // Each look of the figure becomes one variant, which pairs the view of each part with the
        // mesh it shows in that look. Adding a look to the figure therefore widens the random
        // choice below without a change here.
        var looks = root.Add(new MaterialVariantChanger
        {
            materialVariants =
            [
                .. figure.Looks.Select(look => new MaterialVariant
                {
                    materials =
                    [
                        .. look.Select(part => new MaterialRenderer { renderer = part.View, material = part.Mesh }),
                    ],
                }),
            ],
        });

        var buyer = root.Add(new BuyerBehavior
        {
            npcName = "Staff/Customer",
            inventory = inventory,
            variantChanger = looks,
            buyerMovement = movement,
            progressCanvas = canvas.Get<UiCanvas>(),
            progressBar = bar.fill ?? throw new InvalidOperationException("A bar without a fill."),
            verticalOffset = 0f,
            idleEmoteSettings = Mood(4f, 9f, 0.6f, EmoteType.Heart, EmoteType.Joy, EmoteType.Hungry),
            takeEmoteSettings = Mood(0f, 0f, 1f, EmoteType.Joy),
            buyEmoteSettings = Mood(0f, 0f, 1f, EmoteType.Heart),
            cancelEmoteSettings = Mood(0f, 0f, 1f, EmoteType.Anger),
        });
        // Needs variantChanger to be set on the behaviour first; the range comes from the variants
        // just built.
        buyer.SetVisualVariant(Rng.Range(0, looks.VariantCount));
        AddBrain(root);
        return buyer;
    }

    /// <summary>The graph of one visit, from the counter to the register and home.</summary>
    private static void AddBrain(SceneObject root)
    {
        // These three objects are shared by several states, so anything set on one of them applies
        // wherever it is used. The walking states pair the target action with the wait and leave
        // on arrival.
        var target = new AIActionSetBuyerTarget();
        var wait = new AIActionWait();
        var arrived = new AIDecisionBuyerPathIsCompleted();
        Brain.AddTo(
            root,
            new BrainState(ToCounter, target, wait).When(arrived, AtCounter),
            new BrainState(AtCounter, wait)
                .When(new AIDecisionFullInventory(), ToRegister)
                .When(new AIDecisionIsCancelled { maxDelay = 6f }, ToHome),
            new BrainState(ToRegister, target, wait).When(arrived, AtRegister),
            new BrainState(AtRegister, wait).When(new AIDecisionBuyIsCompleted(), ToHome),
            new BrainState(ToHome, target, wait).When(arrived, Return),
            new BrainState(Return, new AIActionBuyerReturn()));
    }

    /// <summary>
    /// Moods tied to an event pass 0 for both times and a chance of 1, while the idle mood passes 4
    /// to 9 and 0.6. The duration of 1.5 is common to them all.
    /// </summary>
    private static EmoteSettings Mood(float minTime, float maxTime, float chance, params EmoteType[] emotes) => new()
    {
        emotes = emotes,
        minEmoteTime = minTime,
        maxEmoteTime = maxTime,
        emoteDuration = 1.5f,
        chance = chance,
        backToDefaultEmote = true,
    };
}
