using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Camera;

/// <summary>
/// Shows the player points of interest: queued shots, each held for a while, with the HUD hidden and the player's
/// input off from the first shot until the camera is back. Its queue belongs to the open map: a new map starts
/// with none, and nothing of the old one carries over.
/// </summary>
public static partial class PreviewCamera
{
    /// <summary>Distance units per second of a blend to a shot.</summary>
    public const float CAMERA_MOVEMENT_SPEED = 40f;

    private const float ShortestBlend = 0.4f;
    private const string TargetName = "[TUTORIAL CAMERA TARGET]";

    private static readonly Logger Log = Logger.Create(typeof(PreviewCamera));

    /// <summary>Raised when a preview starts from idle.</summary>
    public static event Action StartPreview
    {
        add => State.StartPreview += value;
        remove => State.StartPreview -= value;
    }

    /// <summary>Raised once a preview has fully ended, after the last of its shots.</summary>
    public static event Action EndPreview
    {
        add => State.EndPreview += value;
        remove => State.EndPreview -= value;
    }

    /// <summary>From the first shot until the camera is back at the player.</summary>
    public static bool IsActive => State.IsActive;

    private static Preview State => Application.State<Holder>().Current;

    /// <summary>Called by the camera controller when it is created.</summary>
    public static void Initialize()
    {
        var state = State;
        state.Case = CameraController.GetCamera(CameraType.Preview);
        state.Target = Scene.Add(new SceneObject(TargetName)).Transform;
    }

    /// <summary>
    /// Asks for a shot of a point. While a preview runs it waits its turn; otherwise a preview starts with it.
    /// </summary>
    /// <param name="freezeTime">Game seconds that the camera holds the point once it is there.</param>
    /// <param name="hasTransition">Blend there, rather than cut.</param>
    /// <param name="onFocused">Called once the camera is on the point, or when a skip drops the shot.</param>
    public static void Focus(
        Vector3 targetPosition, float freezeTime, bool hasTransition, bool canSkip, Action? onFocused = null)
    {
        var shot = new CameraCase(targetPosition, freezeTime, hasTransition, canSkip, onFocused);
        var state = State;
        if (state.IsActive)
        {
            state.Waiting.Enqueue(shot);
            return;
        }

        Invoke(state.StartPreview);
        state.IsActive = true;

        // Kept once a preview: each shot sets its own blend, which must not become the one given back.
        state.DefaultBlendTime = CameraController.CameraBrain.blendTime;
        SetWorldControls(false);
        CameraPreviewMenu.Instance?.Show(canSkip, Skip);
        StartMovement(state, shot);
    }

    /// <summary>The skip button's callback: once per shot, it brings the camera back at once.</summary>
    public static void Skip()
    {
        var state = State;
        if (state.IsSkip || !state.IsActive || state.IsReturning)
        {
            return;
        }

        state.IsSkip = true;
        BackMovement(state, forceBack: true);
    }

    private static void StartMovement(Preview state, CameraCase shot)
    {
        state.IsSkip = false;
        var camera = state.Case!.VirtualCamera;
        var target = state.Target!;
        target.Position = shot.TargetPosition;
        camera.follow = camera.lookAt = target;
        camera.PreviousStateIsValid = shot.HasTransition;

        var brain = CameraController.CameraBrain;
        var focusDelay = 0f;
        if (shot.HasTransition)
        {
            // How far the view travels: from the point that the camera frames now to the new one.
            var distance = Vector3.Distance(camera.Transform.Position - camera.followOffset, shot.TargetPosition);
            focusDelay = MathF.Max(ShortestBlend, distance / CAMERA_MOVEMENT_SPEED);
            (brain.blendTime, brain.blendStyle) = (focusDelay, BlendStyle.EaseInOut);
        }
        else
        {
            brain.blendStyle = BlendStyle.Cut;
        }

        CameraController.EnableCamera(CameraType.Preview);
        state.PendingFocus = shot.OnFocused;
        state.FocusCall = Tween.DelayedCall(focusDelay, () => FireFocus(state));
        state.EndCall = Tween.DelayedCall(focusDelay + shot.FreezeTime, () =>
        {
            state.EndCall = null;
            BackMovement(state, forceBack: false);
        });
    }

    private static void BackMovement(Preview state, bool forceBack)
    {
        if (!forceBack && state.Waiting.TryDequeue(out var next))
        {
            StartMovement(state, next);
            return;
        }

        state.EndCall?.Kill();
        state.EndCall = null;
        while (state.Waiting.TryDequeue(out var dropped))
        {
            state.Dropped.Enqueue(dropped.OnFocused);
        }

        CameraPreviewMenu.Instance?.HideSkipButton();
        CameraPreviewMenu.Instance?.Hide();
        CameraController.EnableCamera(CameraType.Gameplay);
        var brain = CameraController.CameraBrain;
        var returnDelay = brain.blendStyle == BlendStyle.Cut ? 0f : brain.blendTime;
        state.IsReturning = true;
        state.ReturnCall = Tween.DelayedCall(returnDelay, () => EndReturn(state));
    }

    /// <summary>
    /// Shots that were asked for while the camera came back are played now, as part of the same preview.
    /// </summary>
    private static void EndReturn(Preview state)
    {
        (state.ReturnCall, state.IsReturning) = (null, false);
        FireFocus(state);
        while (state.Dropped.TryDequeue(out var callback))
        {
            Invoke(callback);
        }

        if (state.Waiting.TryDequeue(out var next))
        {
            CameraPreviewMenu.Instance?.Show(next.CanSkip, Skip);
            StartMovement(state, next);
            return;
        }

        var camera = state.Case!.VirtualCamera;
        camera.follow = camera.lookAt = CameraController.MainTarget;
        CameraController.CameraBrain.blendTime = state.DefaultBlendTime;
        SetWorldControls(true);
        (state.IsActive, state.IsSkip) = (false, false);
        Invoke(state.EndPreview);
    }

    private static void FireFocus(Preview state)
    {
        state.FocusCall?.Kill();
        var callback = state.PendingFocus;
        (state.FocusCall, state.PendingFocus) = (null, null);
        Invoke(callback);
    }

    private static void SetWorldControls(bool enabled)
    {
        GUIManager.InstanceOrNull?.SetHUDActive(enabled);
        if (enabled)
        {
            PlayerInputHandler.EnableMovementControl();
        }
        else
        {
            PlayerInputHandler.DisableMovementControl();
        }
    }

    /// <summary>A failing listener must not leave the player without controls.</summary>
    private static void Invoke(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private sealed class Holder
    {
        private Preview? _current;

        /// <summary>The preview of the open scene; one left by an earlier scene is dropped with its timers.</summary>
        public Preview Current
        {
            get
            {
                if (_current is not { Scene.IsCancellationRequested: false })
                {
                    _current?.Cancel();
                    _current = new Preview();
                }

                return _current;
            }
        }
    }
}
