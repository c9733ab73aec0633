namespace Quorvane.Vellomar.Engine.Animation;

/// <summary>The objects that an animator's clips name, with their rests and the pose they were last given.</summary>
internal sealed class Skeleton
{
    private readonly Dictionary<string, Bone> _bones = [];

    /// <summary>A track whose bone the model lacks is skipped, so one clip serves models with fewer limbs.</summary>
    public Skeleton(SceneObject root, IEnumerable<AnimationState> states)
    {
        var objects = root.SelfAndDescendants().ToLookup(candidate => candidate.Name);
        foreach (var track in states.SelectMany(state => state.Clip.Tracks))
        {
            if (objects[track.Bone].FirstOrDefault() is { } found)
            {
                _bones.TryAdd(track.Bone, new Bone(found.Transform));
                _bones[track.Bone].Keyed[(int)track.Channel] = true;
            }
        }
    }

    /// <summary>Makes the pose now shown the start of the next cross-fade.</summary>
    public void HoldPose()
    {
        foreach (var bone in _bones.Values)
        {
            bone.Held = bone.Shown;
        }
    }

    /// <summary>
    /// Later layers replace the channels that they key. A weight below 1 keeps some of the held pose.
    /// </summary>
    public void Pose(LayerPlayer[] layers, float weight)
    {
        foreach (var layer in layers)
        {
            var clip = layer.State.Clip;
            foreach (var track in clip.Tracks)
            {
                if (_bones.TryGetValue(track.Bone, out var bone))
                {
                    bone.Wanted = bone.Wanted.With(track.Channel, track.Sample(layer.Progress, clip.Loops));
                }
            }
        }

        foreach (var bone in _bones.Values)
        {
            bone.Show(BonePose.Lerp(bone.Held, bone.Wanted, weight));
            bone.Wanted = BonePose.Rest;
        }
    }

    public void Rest() => Pose([], 1f);

    private sealed class Bone(Transform transform)
    {
        private readonly Vector3 _restPosition = transform.LocalPosition;
        private readonly Quaternion _restRotation = transform.LocalRotation;
        private readonly Vector3 _restScale = transform.LocalScale;

        /// <summary>By channel. One that no clip keys is left to whoever else moves the object.</summary>
        public bool[] Keyed { get; } = new bool[Enum.GetValues<Channel>().Length];

        public BonePose Held { get; set; } = BonePose.Rest;

        public BonePose Wanted { get; set; } = BonePose.Rest;

        public BonePose Shown { get; private set; } = BonePose.Rest;

        public void Show(BonePose pose)
        {
            Shown = pose;
            if (Keyed[(int)Channel.Move])
            {
                transform.LocalPosition = _restPosition + pose.Move;
            }

            if (Keyed[(int)Channel.Turn])
            {
                transform.LocalRotation = _restRotation * Rotations.Euler(pose.Turn);
            }

            if (Keyed[(int)Channel.Scale])
            {
                transform.LocalScale = _restScale * pose.Scale;
            }
        }
    }
}
