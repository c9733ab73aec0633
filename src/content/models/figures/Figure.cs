using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Interactions;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>A character's model as a loose object, with the handles that its template wires up.</summary>
public sealed class Figure
{
    internal Figure(string name, AnimationState[][] layers, float height)
    {
        Object = new SceneObject(name);
        Animator = Object.Add(new Animator { layers = layers });
        Lift = Object.AddChild(nameof(Lift));
        Overhead = Lift.AddChild(nameof(Overhead), Vector3.UnitY * height);
        Pile = Lift.AddChild(Bones.Load).AddChild(nameof(Pile));
    }

    /// <summary>Stands on its origin, faces +z and carries the <see cref="Animator"/>.</summary>
    public SceneObject Object { get; }

    public Animator Animator { get; }

    /// <summary>Holds everything and is never animated, so it is free to be raised or squashed.</summary>
    public SceneObject Lift { get; }

    /// <summary>Just above the hat: where icons and bars go.</summary>
    public SceneObject Overhead { get; }

    /// <summary>The foot of the carried pile. It bobs with the walk but stays upright.</summary>
    public SceneObject Pile { get; }

    /// <summary>The mouth of the vacuum, or where an enemy's shots start. It looks along +z.</summary>
    public SceneObject? Muzzle { get; internal set; }

    /// <summary>The tray or crate under the pile, for those who carry it in front.</summary>
    public SceneObject? Tray { get; internal set; }

    /// <summary>One object a mood; only the default one starts active.</summary>
    public Dictionary<EmoteType, SceneObject> Faces { get; } = [];

    /// <summary>The tool for each kind of work that has one. All start inactive, at scale 1.</summary>
    public Dictionary<InteractionAnimationType, SceneObject> Tools { get; } = [];

    /// <summary>Booster skates, inactive at first. They need the <see cref="Lift"/> raised by their height.</summary>
    public List<SceneObject> Rollers { get; } = [];

    /// <summary>Interchangeable looks, each a set of meshes to swap in. The first is worn to begin with.</summary>
    public List<(MeshView View, Mesh Mesh)[]> Looks { get; } = [];

    public Figure Feeling(EmoteType mood)
    {
        foreach (var (type, face) in Faces)
        {
            face.SetActive(type == mood);
        }

        return this;
    }

    /// <summary>Freezes a loose figure at a moment, from 0 to 1, of a named state, holding that state's tool.</summary>
    public Figure Posing(string state, float moment = 0f)
    {
        Animator.Freeze(state, moment);
        foreach (var (work, tool) in Tools)
        {
            tool.SetActive(work.ToString() == state);
        }

        return this;
    }

    /// <summary>Everything that shows, merged as it now stands: for portraits and pictures.</summary>
    public Shape ToShape() => Shapes.Join(Object.FindAllInChildren<MeshView>(activeOnly: true)
        .Select(view => Shape.From(view.mesh).Transformed(view.Transform.Matrix)));
}
