/*
 * Tells the player's character from others by its type field alone.
 */
namespace Quorvane.Vellomar.Utility.Extensions;

public static class CharacterExtension
{
    public static bool IsPlayer(this Character character) => character.type == CharacterType.Player;
}
