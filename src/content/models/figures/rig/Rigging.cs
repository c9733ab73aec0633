using System.Collections.Concurrent;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>Hangs meshes on bones. Each mesh is made once, by name, and shared by every figure that shows it.</summary>
internal static class Rigging
{
    private static readonly ConcurrentDictionary<string, Mesh> Meshes = new();

    public static Mesh Shared(string name, Func<Shape> make) => Meshes.GetOrAdd(name, _ => make().ToMesh(name));

    public static MeshView Show(this SceneObject bone, Mesh mesh) => bone.Add(new MeshView { mesh = mesh });

    /// <summary>Adds a child that shows a mesh and starts inactive.</summary>
    public static SceneObject AddHidden(this SceneObject bone, Mesh mesh)
    {
        var child = bone.AddChild(mesh.Name);
        child.Show(mesh);
        child.SetActive(false);
        return child;
    }

    public static SceneObject Turned(this SceneObject bone, float pitch, float yaw = 0f, float roll = 0f)
    {
        bone.Transform.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        return bone;
    }

    /// <summary>Adds a left and a right limb; <paramref name="joint"/> is where the right one hangs.</summary>
    public static MeshView[] AddPair(this SceneObject bone, string left, string right, Vector3 joint, Mesh limb) =>
        [bone.AddChild(left, joint with { X = -joint.X }).Show(limb), bone.AddChild(right, joint).Show(limb)];

    /// <summary>Wraps a face for each mood round the front of an ellipsoid.</summary>
    public static void AddFaces(this Figure figure, SceneObject bone, Vector3 center, Vector3 radii, FaceStyle style)
    {
        var holder = bone.AddChild("Faces", center);
        holder.Transform.LocalScale = radii;
        foreach (var mood in Enum.GetValues<EmoteType>())
        {
            var face = holder.AddHidden(Shared($"{style}{mood}Face", () => Faces.Of(style, mood)));
            face.Get<MeshView>().castsShadow = false;
            figure.Faces[mood] = face;
        }

        figure.Feeling(EmoteType.Default);
    }
}
