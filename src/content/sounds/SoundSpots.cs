/*
 * Builds the scene objects for a list of SoundSpot values, all under one holder. AddTo picks a
 * builder by each spot's type: AddLoop makes a source with a trigger ring, AddSteps makes several
 * rings that share one source, and AddCall makes a source with a delay. The sources play through
 * Mixes.World, so the Distant snapshot turns them down with the rest of the island.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Audio.SoundTriggers;
using Quorvane.Vellomar.Content.Maps;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>Puts an island's own sounds in their places: loops heard close by, steps, and a call after the start.</summary>
public static class SoundSpots
{
    private const float Volume = 0.45f;

    public static void AddTo(SceneObject root, IReadOnlyList<SoundSpot> spots)
    {
        if (spots.Count == 0)
        {
            return;
        }

        var holder = root.AddChild("SoundSpots");
        // Numbers run over the whole list from 1, whatever the type: a loop, a step and a loop
        // become Loop1, Steps2 and Loop3. A type without a case below adds nothing.
        foreach (var (spot, i) in spots.Select((spot, i) => (spot, i + 1)))
        {
            switch (spot)
            {
                case LoopNearby loop:
                    AddLoop(holder, $"Loop{i}", loop);
                    break;
                case StepSound step:
                    AddSteps(holder, $"Steps{i}", step);
                    break;
                case CallAfterStart call:
                    AddCall(holder, $"Call{i}", call);
                    break;
            }
        }
    }

    /// <summary>The source wakes when the player walks into its ring and sleeps again on the way out.</summary>
    private static void AddLoop(SceneObject holder, string name, LoopNearby loop)
    {
        var place = holder.AddChild(name, loop.At.ToWorld() + Vector3.UnitY);
        // The range outreaches the ring by half, so the sound has not run out at the ring's edge:
        // a radius of 6 gives a range of 9.
        place.Add(new AudioSource
        {
            clip = loop.Clip,
            group = Mixes.World,
            volume = Volume,
            loop = true,
            playOnEnable = true,
            spatialBlend = 1f,
            maxDistance = loop.Radius * 1.5f,
        });
        place.Add(Ring(loop.Radius));
        place.Add<AudioSourceTrigger>();
    }

    /// <summary>Each place's trigger asks for the sound; one answering source, near the ear, plays it.</summary>
    private static void AddSteps(SceneObject holder, string name, StepSound step)
    {
        // The controller and the triggers below must get this same instance, as it is what ties
        // the rings to their answer.
        var identifier = new SoundIdentifier();
        var steps = holder.AddChild(name);
        var answer = steps.AddChild("Answer");
        answer.Add(new AudioSource { group = Mixes.World, volume = Volume });
        answer.Add(new SoundTriggerController
        {
            soundData = new SoundData { soundIdentifier = identifier, clips = step.Clips },
        });
        foreach (var (place, i) in step.Places.Select((place, i) => (place, i + 1)))
        {
            var trigger = steps.AddChild($"Place{i}", place.ToWorld());
            trigger.Add(Ring(step.Radius));
            trigger.Add(new SoundTrigger { soundIdentifier = identifier });
        }
    }

    private static void AddCall(SceneObject holder, string name, CallAfterStart call)
    {
        var place = holder.AddChild(name, call.At.ToWorld() + Vector3.UnitY * 2f);
        place.Add(new AudioSource
        {
            clip = call.Clip,
            group = Mixes.World,
            volume = Volume,
            spatialBlend = 0.6f,
            maxDistance = 60f,
        });
        place.Add(new DelayedAudio { delaySeconds = call.Delay });
    }

    /// <summary>
    /// Only the player's layer is detected, and neither way nor paths are blocked, so a ring can
    /// lie across walkable ground.
    /// </summary>
    private static SphereCollider Ring(float radius) => new()
    {
        isTrigger = true,
        Radius = radius,
        Center = Vector3.UnitY,
        detects = Layers.Mask(Layers.Player),
        blocksWay = false,
        blocksPaths = false,
    };
}
