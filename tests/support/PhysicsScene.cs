/*
 * Extension methods that build a small physics course in a running world and drive a walker across
 * it. Ground, walls and walkers go in first; Walk then pairs one move with one world step per
 * frame, so collisions are resolved by the application's own stepping.
 */
namespace Quorvane.Vellomar.Tests;

/// <summary>Puts ground, obstacles and walkers into a <see cref="TestWorld"/>.</summary>
public static class PhysicsScene
{
    public static Ground AddGround(this TestWorld world, float width, float depth, Vector3 position = default) =>
        world.Add(new Ground { outline = Ground.Rectangle(width, depth) }, position);

    /// <summary>
    /// The centre sits at half the height of 2, so the wall spans y 0 to 2 and stands on ground at
    /// height 0.
    /// </summary>
    public static BoxCollider AddWall(this TestWorld world, float x, float z, float width, float depth) =>
        world.Add(new BoxCollider { Size = new Vector3(width, 2f, depth) }, new Vector3(x, 1f, z));

    public static CharacterMover AddWalker(this TestWorld world, Vector3 position)
    {
        var mover = world.Add(new CharacterMover(), position);
        mover.Object.Layer = Layers.Player;
        // A centre at half the height puts the capsule's bottom at the object's origin, so a
        // walker's position is that of its feet. The radius comes from the mover to keep both in
        // agreement.
        mover.Object.Add(new CapsuleCollider { Radius = mover.radius, Height = 1.8f, Center = new(0f, 0.9f, 0f) });
        return mover;
    }

    /// <summary>Pushes a walker at a steady velocity, and returns where it ends up.</summary>
    public static Vector3 Walk(this TestWorld world, CharacterMover mover, Vector3 velocity, float seconds)
    {
        // A started frame counts in full: a time between two and three frames gives three moves,
        // and zero gives none.
        for (var time = 0f; time < seconds; time += Application.HeadlessFrame)
        {
            mover.Move(velocity * Application.HeadlessFrame);
            world.Step();
        }

        return mover.Transform.Position;
    }
}
