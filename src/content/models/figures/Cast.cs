using static Quorvane.Vellomar.Content.Palette;
using static Quorvane.Vellomar.Interactions.InteractionAnimationType;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>Everyone in the game. Each call builds a new loose figure from shared meshes.</summary>
public static class Cast
{
    /// <summary>How far <see cref="Figure.Rollers"/> reach below the soles.</summary>
    public const float RollerHeight = 0.16f;

    public static Figure Player()
    {
        var figure = new Outfit(nameof(Player), Cherry, Sky.Darker(0.45f), Cream, Hats.Goggled, Clothes.Explorer)
        {
            HeadSides = 22,
            LookCount = 1,
            HandTools = [(Cutting, Gear.Axe), (Attacking, Gear.CandySword)],
        }.Build();

        var root = figure.Lift.FindChild(Bones.Root)!;
        var vacuum = root.FindChild($"{Bones.Body}/{Bones.Chest}")!.AddHidden(Rigging.Shared("Vacuum", Gear.Vacuum));
        figure.Tools[Cleaning] = vacuum;
        figure.Muzzle = vacuum.AddChild("Muzzle", Gear.VacuumMouth);
        var roller = Rigging.Shared("Roller", Gear.Roller);
        figure.Rollers.Add(root.FindChild(Bones.LeftLeg)!.AddHidden(roller));
        figure.Rollers.Add(root.FindChild(Bones.RightLeg)!.AddHidden(roller));
        return figure;
    }

    public static Figure Gatherer() =>
        new Outfit(nameof(Gatherer), Apple, Apple.Darker(0.35f), MilkChocolate, Hats.StrawHat, Clothes.Basket)
        {
            HandTools = [(Cutting, Gear.Axe)],
        }.Build();

    public static Figure Hunter() =>
        new Outfit(nameof(Hunter), Orange, Cocoa, Caramel, Hats.FoxHood, Clothes.Basket)
        {
            HandTools = [(Attacking, Gear.Fork)],
        }.Build();

    public static Figure Waiter() =>
        new Outfit(nameof(Waiter), Strawberry, Cocoa, Cherry, Hats.CreamSwirl, () => Clothes.BowTie(Cream))
        {
            Tray = Gear.Tray,
        }.Build();

    public static Figure Porter() =>
        new Outfit(nameof(Porter), Sky, Blueberry, Honey, Hats.Beanie, () => Clothes.Apron(Blueberry))
        {
            Tray = Gear.Crate,
        }.Build();

    public static Figure Cook() =>
        new Outfit(nameof(Cook), Color.White, Lilac.Darker(0.5f), Cocoa, Hats.Toque, () => Clothes.Apron(Cherry))
        {
            HandTools = [(Cooking, Gear.Pan)],
        }.Build();

    public static Figure Cashier() =>
        new Outfit(nameof(Cashier), Mint, Mint.Darker(0.55f), Cocoa, Hats.CoinTopper, () => Clothes.BowTie(Honey))
            .Build();

    /// <summary>Someone to dig out of the slime. Any of the staff can be stuck just as well.</summary>
    public static Figure Islander() =>
        new Outfit(nameof(Islander), Honey, Sky, Strawberry, Hats.Blossom, () => Clothes.Scarf(Strawberry)).Build();

    /// <summary>A gummy animal on a cloud; each of its looks is a different animal.</summary>
    public static Figure Customer() => Customers.Build();

    /// <summary>The dynamite seller, with his mound.</summary>
    public static Figure Mole() => MoleFigure.Build();

    /// <summary>An angry sweet. Any of them can flee, slam, dash or spit.</summary>
    public static Figure Enemy(Sweet sweet) => AngrySweets.Build(sweet);
}
