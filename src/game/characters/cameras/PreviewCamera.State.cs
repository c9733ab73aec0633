namespace Quorvane.Vellomar.Camera;

public static partial class PreviewCamera
{
    /// <summary>One shot.</summary>
    public sealed record CameraCase(
        Vector3 TargetPosition, float FreezeTime, bool HasTransition, bool CanSkip, Action? OnFocused);

    /// <summary>What a preview holds while it runs, for the scene that it was asked for in.</summary>
    private sealed class Preview
    {
        public CancellationToken Scene { get; } = Engine.Scene.Lifetime;

        public VirtualCameraCase? Case { get; set; }

        public Transform? Target { get; set; }

        public bool IsActive { get; set; }

        public bool IsSkip { get; set; }

        public bool IsReturning { get; set; }

        public float DefaultBlendTime { get; set; }

        public Queue<CameraCase> Waiting { get; } = new();

        /// <summary>The focus callbacks of the shots that a skip dropped, in order.</summary>
        public Queue<Action?> Dropped { get; } = new();

        public Action? PendingFocus { get; set; }

        public Tween? FocusCall { get; set; }

        public Tween? EndCall { get; set; }

        public Tween? ReturnCall { get; set; }

        public Action? StartPreview { get; set; }

        public Action? EndPreview { get; set; }

        public void Cancel()
        {
            FocusCall?.Kill();
            EndCall?.Kill();
            ReturnCall?.Kill();
        }
    }
}
