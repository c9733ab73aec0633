namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>One part of a look: the mesh, with its colours, that one view of the model wears.</summary>
public sealed class MaterialRenderer
{
    public required MeshView renderer;
    public required Mesh material;
}

public sealed class MaterialVariant
{
    public MaterialRenderer[] materials = [];
}

/// <summary>Looks that differ in colours only. An index it does not have gives the first look.</summary>
public sealed class MaterialVariantChanger : HelperVariantChanger
{
    public MaterialVariant[] materialVariants = [];

    public override int VariantCount => materialVariants.Length;

    public override void SetVariant(int index)
    {
        if (materialVariants.Length == 0)
        {
            return;
        }

        var variant = materialVariants.IsInRange(index) ? materialVariants[index] : materialVariants[0];
        foreach (var part in variant.materials)
        {
            part.renderer.mesh = part.material;
        }
    }
}
