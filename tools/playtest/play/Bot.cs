namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>The player's character as the bot sees it, and the hands with which it plays.</summary>
internal sealed class Bot(Character player, Hands hands, Walker walker)
{
    public Character Player => player;

    public Hands Hands => hands;

    public Vector3 Position => player.Transform.Position;

    /// <summary>Walks for a frame towards a point; true once within reach, with the stick let go.</summary>
    public bool WalkTo(Vector3 target, float reach) => walker.WalkTo(hands, player, target, reach);

    public void StandStill() => hands.LetGo();
}
