using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Weapons;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>
/// A hunter's toffee fork: it points at the hunted sweet, and the hunter's attack state swings it once in reach.
/// The hunter's template puts it on its root.
/// </summary>
public static class HunterWeapon
{
    public static CharacterHandleWeapon AddTo(SceneObject root)
    {
        var (holder, area) = MeleeParts.Holder(root, reach: 0.9f, radius: 1f, push: 2f);
        var weapon = holder.Add(new HunterMeleeWeapon
        {
            hitArea = area,
            initialDelay = 0.2f,
            activeDuration = 0.1f,
            timeBetweenUses = 0.9f,
        });
        MeleeParts.Whoosh(root);
        holder.Add(new HunterAutoAim { targetLayers = MeleeParts.Sweets });
        return root.Add(new CharacterHandleWeapon { weapon = weapon });
    }
}
