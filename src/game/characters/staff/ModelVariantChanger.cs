namespace Quorvane.Vellomar.Characters.AI.Helpers;

public sealed class ModelVariant
{
    public required SceneObject model;
    public required SceneObject modelAvatar;

    public SceneObject Model => model;

    public SceneObject Avatar => modelAvatar;
}

/// <summary>Looks that are whole models of their own. An index it does not have hides them all.</summary>
public sealed class ModelVariantChanger : HelperVariantChanger
{
    public required Animator mainAnimator;
    public ModelVariant[] modelVariants = [];

    public override int VariantCount => modelVariants.Length;

    public override void SetVariant(int index)
    {
        for (var k = 0; k < modelVariants.Length; k++)
        {
            modelVariants[k].Model.SetActive(k == index);
            if (k == index)
            {
                mainAnimator.Avatar = modelVariants[k].Avatar;
            }
        }
    }
}
