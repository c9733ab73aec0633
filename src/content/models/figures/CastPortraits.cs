/*
 * Builds a loose figure for each of the cast, freezes it in a state of its animator, merges what
 * shows into one mesh and has that painted as a sprite, once for each static field.
 */
using Quorvane.Vellomar.Characters.Abilities;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>Pictures of the cast for cards and dialogues, painted from their models.</summary>
public static class CastPortraits
{
    public static readonly Sprite Player = Of(nameof(Player), Cast.Player);
    public static readonly Sprite Islander = Of(nameof(Islander), Cast.Islander);
    public static readonly Sprite Gatherer = Of(nameof(Gatherer), Cast.Gatherer);
    public static readonly Sprite Hunter = Of(nameof(Hunter), () => Cast.Hunter().Feeling(EmoteType.Hunt));
    public static readonly Sprite Waiter = Of(nameof(Waiter), Cast.Waiter);
    public static readonly Sprite Porter = Of(nameof(Porter), Cast.Porter);
    /// <summary>
    /// The state's name also picks the tool: Posing compares it with the names of the kinds of
    /// work, so "Cooking" brings out the pan.
    /// </summary>
    public static readonly Sprite Cook = Of(nameof(Cook), Cast.Cook, "Cooking");
    public static readonly Sprite Cashier = Of(nameof(Cashier), () => Cast.Cashier().Feeling(EmoteType.Joy));
    public static readonly Sprite Customer = Of(nameof(Customer), Cast.Customer);
    public static readonly Sprite Mole = Of(nameof(Mole), Cast.Mole, "Show");

    private static Sprite Of(string name, Func<Figure> figure, string state = "Idle") =>
        Portrait.Of($"{name}Portrait", () => figure().Posing(state).ToShape().ToMesh(name), yaw: 165f, pitch: 26f);
}
