/*
 * Checks what two look changers do with an index outside their list: the material changer falls
 * back to its first look, while the model changer hides its models and gives the animator the
 * root's avatar.
 */
using Quorvane.Vellomar.Characters.AI.Helpers;

namespace Quorvane.Vellomar.Tests;

public sealed class VariantTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1, "Blue")]
    [InlineData(5, "Red")]
    [InlineData(-1, "Red")]
    public void A_colour_look_it_does_not_have_is_the_first(int index, string worn)
    {
        // The view starts with a third mesh, so finding Red proves that SetVariant applied the
        // fallback and did not just leave the view alone.
        var view = _world.Add(new MeshView { mesh = Mesh("Plain") });
        var looks = new MaterialVariantChanger
        {
            materialVariants = [Look(view, "Red"), Look(view, "Blue")],
        };

        looks.SetVariant(index);

        Assert.Equal(worn, view.mesh.Name);
    }

    [Theory]
    [InlineData(1, "Fox")]
    [InlineData(2, null)]
    public void A_model_look_it_does_not_have_hides_every_model(int index, string? shown)
    {
        var root = new SceneObject("Customer");
        var animator = root.Add(new Animator { layers = [] });
        var models = new[] { "Bear", "Fox" }.Select(name => root.AddChild(name)).ToArray();
        Scene.Add(root);
        var looks = new ModelVariantChanger
        {
            mainAnimator = animator,
            modelVariants = [.. models.Select(model => new ModelVariant { model = model, modelAvatar = model })],
        };

        looks.SetVariant(index);

        // SingleOrDefault throws when two models are active, so this also checks that at most one
        // is shown.
        Assert.Equal(shown, models.SingleOrDefault(model => model.IsActiveSelf)?.Name);
        Assert.Equal(shown ?? "Customer", animator.Avatar.Name);
    }

    private static Mesh Mesh(string name) => new(name, [], []);

    private static MaterialVariant Look(MeshView view, string name) =>
        new() { materials = [new MaterialRenderer { renderer = view, material = Mesh(name) }] };
}
