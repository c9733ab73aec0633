namespace Quorvane.Vellomar.Tests;

public static class WorldTasks
{
    /// <summary>Steps until the task has ended; a task that would never end fails the test.</summary>
    public static T Await<T>(this TestWorld world, Task<T> task)
    {
        for (var frame = 0; frame < 600 && !task.IsCompleted; frame++)
        {
            world.Step();
        }

        Assert.True(task.IsCompleted, "The task was still waiting after ten seconds.");
        return task.Result;
    }
}
