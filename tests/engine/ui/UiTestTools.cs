namespace Quorvane.Vellomar.Tests;

/// <summary>Works the screen as a finger does, so that what is covered or hidden cannot be pressed.</summary>
public static class UiTestTools
{
    public static void Tap(this TestWorld world, Component target)
    {
        var point = UiHits.FindTapPoint(target.Object);
        Assert.True(point != null, $"No tap reaches {target.Object.Path}.");
        world.Drag(point.Value, point.Value);
    }

    public static void Drag(this TestWorld world, Vector2 from, Vector2 to)
    {
        Input.Press(from);
        world.Step();
        Input.Move(to);
        world.Step();
        Input.Release(to);
        world.Step();
    }
}
