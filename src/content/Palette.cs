/*
 * Holds the shared colours as read-only fields, each made from one hex number whose digit pairs
 * read red, green, blue: 0xFFF3DC is red FF, green F3, blue DC. Callers name a field and derive
 * paler, darker or see-through variants where they need them, so changing a value here recolours
 * its users together.
 */
namespace Quorvane.Vellomar.Content;

/// <summary>The colours that models, icons and screens share.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Biscuit = Color.Hex(0xF0C987);
    public static readonly Color Caramel = Color.Hex(0xD98E3F);
    public static readonly Color MilkChocolate = Color.Hex(0x9A5B35);
    public static readonly Color Cocoa = Color.Hex(0x5B3424);
    public static readonly Color Strawberry = Color.Hex(0xFF7BA9);
    public static readonly Color Cherry = Color.Hex(0xF2475B);
    public static readonly Color Orange = Color.Hex(0xFF9636);
    public static readonly Color Honey = Color.Hex(0xFFC233);
    public static readonly Color Mint = Color.Hex(0x7FE0C0);
    public static readonly Color Apple = Color.Hex(0x62CB4F);
    public static readonly Color Sky = Color.Hex(0x7CCBF5);
    public static readonly Color Blueberry = Color.Hex(0x4A7BE8);
    public static readonly Color Lilac = Color.Hex(0xCDB4F5);

    /// <summary>Kept for the slime and what comes of it, with <see cref="SlimeGlint"/>.</summary>
    public static readonly Color Slime = Color.Hex(0x8A3FE0);
    /// <summary>
    /// A yellow-green with little blue (3C), set against the violet of the slime.
    /// </summary>
    public static readonly Color SlimeGlint = Color.Hex(0xB8FF3C);
}
