using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.UI;
using Quorvane.Vellomar.Content.Screens;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>
/// Makes the backpack a fallen player leaves easy to find again: it stands larger on a glowing ring, bobs, and a
/// chip over it tells how many goods wait inside.
/// </summary>
public static class DeathBackpack
{
    public static void Dress(SceneObject root, UnlimitedResourceStorageBehavior storage)
    {
        var model = root.FindChild("Model")!;
        model.Transform.LocalScale = new Vector3(1.6f);
        model.Transform.TweenLocalMove(model.Transform.LocalPosition + Vector3.UnitY * 0.25f, 0.8f)
            .WithEase(Ease.InOutSine).Looping(mode: LoopMode.BackAndForth).OwnedBy(root);

        var ring = root.AddFloorCanvas("Ring", Vector3.UnitY * 0.03f).Sized(180f, 180f);
        ring.AddImage(Ornaments.Rays, Palette.Honey.WithAlpha(0.55f)).Stretched().Spinning(40f);

        var canvas = root.AddBillboard("Contents", Vector3.UnitY * 1.9f);
        var chip = canvas.AddBox("Holder").AddChip(Icons.Backpack, height: 60f);
        chip.Rect.Object.Add(new BackpackResourceUI { resourceAmountText = chip.Amount });
        storage.resourceCanvas = canvas.Object.Add(new BackpackResourceCanvas
        {
            resourceUIHolder = chip.Rect.Transform.Parent,
        });
    }
}
