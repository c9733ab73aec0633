using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Sounds;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// An islander stuck in the slime, placed under a rescue. It cannot turn while stuck and sobs until it is freed;
/// its brain only idles, since the rescue walks it and stands it at its point.
/// </summary>
public static class RescuedTemplate
{
    public const string IdleState = "Idle";

    public static HelperBehavior Build(string name = "Islander")
    {
        var figure = Cast.Islander();
        var character = StaffParts.Body(name, figure);
        var root = character.Object;
        StaffParts.Legs(root, walkSpeed: 3.2f);
        root.Add(new CharacterOrientation { AllowsRotation = false });
        StaffParts.Hands(root, figure);
        var islander = root.Add(new HelperBehavior
        {
            inventory = root.Add(new HelperInventory { maxCapacity = 0 }),
            npcName = "Staff/Islander",
            npcIcon = CastPortraits.Islander,
        });
        Brain.AddTo(root, new BrainState(IdleState, new AIActionWait()));
        root.Add(new CryingController
        {
            audioSource = root.Add(new AudioSource { group = Mixes.World, spatialBlend = 1f, volume = 0.5f }),
            animator = character.Animator!,
            crySounds = WorkSounds.Sobs,
            minDelay = 1.5f,
            maxDelay = 4f,
        });
        return islander;
    }
}
