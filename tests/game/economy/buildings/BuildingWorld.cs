using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>The economy's world with starting balances, to which tests add buildings built up loose.</summary>
public sealed class BuildingWorld : EconomyWorld
{
    public BuildingWorld(params ReadOnlySpan<Resource> balances)
    {
        foreach (var balance in balances)
        {
            ResourcesManager.SetAmount(balance.type, balance.amount);
        }
    }

    /// <summary>A loose object, for a test to fill before it joins the scene.</summary>
    public static SceneObject Loose(string name, SceneObject? parent = null)
    {
        var made = new SceneObject(name);
        parent?.AddChild(made);
        return made;
    }

    /// <summary>Puts a built object in the scene and runs a frame, so that it is created and started.</summary>
    public T Place<T>(T component)
        where T : Component
    {
        var root = component.Object;
        while (root.Parent != null)
        {
            root = root.Parent;
        }

        Scene.Add(root);
        Step();
        return component;
    }
}
