using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>An empty scene with a wallet, to which tests add buildings and their parts.</summary>
public sealed class EconomyWorld : TestWorld
{
    public EconomyWorld(params ReadOnlySpan<Resource> balances)
    {
        var types = Enum.GetValues<ResourceType>();
        var wallet = new ResourcesManager
        {
            resourcesDatabase = new ResourcesDatabase
            {
                resources = [.. types.Select(type => new ResourceData { resourceType = type })],
            },
        };
        Add(wallet);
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

/// <summary>A condition that a test makes come true.</summary>
public sealed class FlagCondition : Condition
{
    public bool holds;

    public int Listeners { get; private set; }

    public override string Description => Localization.Translate(description);

    public override bool IsTrue() => holds;

    public override bool Init() => InitListening(() => Listeners++);

    public void Set()
    {
        holds = true;
        if (IsInitialized)
        {
            Listeners--;
            Fire();
        }
    }
}
