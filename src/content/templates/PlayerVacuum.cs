using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Sounds;
using Quorvane.Vellomar.Interactions;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>The player's slime vacuum: the tank and its numbers, the tool in hand, its hum and the suction.</summary>
internal static class PlayerVacuum
{
    private static readonly Lazy<ParticleEffect> SuctionEffect = new(() => new ParticleEffect(new ParticleStyle
    {
        Shape = ParticleShape.Puff,
        Rate = 36f,
        Area = new Vector3(1.6f, 0.2f, 1f),
        Spread = (0f, 60f),
        Speed = (0.5f, 1.2f),
        Life = (0.35f, 0.55f),
        Size = (0.18f, 0.3f),
        SizeOverLife = [0.6f, 1f, 0.9f, 0.5f, 0.2f],
        Glow = 0.2f,
        Attracted = true,
        Colors = [Palette.Slime, Palette.Slime.Lighter(0.3f), Palette.Lilac, Palette.SlimeGlint],
    }));

    /// <summary>
    /// The vacuum: a tank of energy and crystals thrown from the nozzle. The nozzle's point turns with the figure but
    /// does not shrink away with the tool, so the vacuum looks ahead of the player even while it is put away.
    /// </summary>
    public static CharacterSlimeCleaning Build(Figure figure) => new()
    {
        cleaner = figure.Object.AddChild("Nozzle", new Vector3(0.16f, 0.45f, 1.1f)).Transform,
        cleaningPower = 1f,
        maxEnergy = (int)Goods.MaxCleaningEnergy,
        energyRecoverDelay = 8f,
        moveSpeedCleaning = 3.6f,
        damageSlimePeriod = 1.2f,

        // A stroke leaves a hole wider than the reach of the nozzle, so the vacuum keeps drawing across it and the
        // path it carves stays whole.
        stopCleaningDelay = 0.6f,
        dropAnimation = SourceEffects.Throw,
    };

    /// <summary>The figure's tools, each shown while its work goes on; the vacuum hums while it is out.</summary>
    public static InteractionTool Tools(Figure figure, SceneObject root)
    {
        var vacuum = VacuumSound(root);
        return new InteractionTool
        {
            parts = [.. figure.Tools.Select(tool => new InteractionToolPart
            {
                interactionType = tool.Key,
                partObject = tool.Value,
                audioController = tool.Key == InteractionAnimationType.Cleaning ? vacuum : null,
                effects = tool.Key == InteractionAnimationType.Cleaning ? [Suction(figure)] : [],
            })],
        };
    }

    /// <summary>
    /// Blobs of slime torn up from the ground ahead and drawn into the nozzle. The emitter turns with the figure
    /// but is not part of the tool, so that the blobs do not shrink away with it.
    /// </summary>
    private static ParticleEmitter Suction(Figure figure) =>
        figure.Object.AddChild("Suction", new Vector3(0.16f, 0.3f, 2f)).Add(new ParticleEmitter
        {
            effect = SuctionEffect.Value,
            playOnEnable = false,
            attractor = figure.Muzzle!.Transform,
        });

    /// <summary>On the root, which stays active, so that the motor can wind down after the tool has gone.</summary>
    private static VacuumAudioController VacuumSound(SceneObject root)
    {
        var sound = root.AddChild("VacuumSound", Vector3.UnitY);
        sound.Add(new AudioSource
        {
            clip = WorkSounds.VacuumLoop,
            group = Mixes.World,
            spatialBlend = 1f,
            volume = 0.45f,
        });
        return sound.Add<VacuumAudioController>();
    }
}
