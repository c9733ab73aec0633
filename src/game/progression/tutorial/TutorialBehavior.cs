using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tutorial;

/// <summary>
/// One step of the tutorial. After its waits it may say a dialogue, show the camera a point of interest and guide
/// the player with the pointer over a thing of the world or a row of buttons; then it completes, may record
/// itself as done, and raises <see cref="onCompleted"/>. Steps chain through their events. Every wait is in real
/// time, so a step goes on while the game is paused.
/// </summary>
public sealed partial class TutorialBehavior : Component
{
    /// <summary>Real seconds before the step begins.</summary>
    public float startDelay;

    /// <summary>A completed step ignores further activations.</summary>
    public bool onlyOnce = true;

    /// <summary>Waits while any window is open.</summary>
    public bool waitIfAnyWindowOpen;

    /// <summary>Records the step under <see cref="saveName"/> when it completes, never to be shown again.</summary>
    public bool needSave;
    public string saveName = "";

    /// <summary>When the step begins, after its waits.</summary>
    public readonly Signal onActivated = new();
    public readonly Signal onCompleted = new();

    /// <summary>Said first; without one, or without phrases, there is no dialogue.</summary>
    public TutorialDialogue? dialogue;

    /// <summary>Real seconds between hiding the HUD and opening the dialogue.</summary>
    public float delayBefore;

    /// <summary>When the last phrase has been dismissed.</summary>
    public readonly Signal onDialogueEnded = new();

    public bool useCameraPreview;

    /// <summary>The camera shot offers its skip button.</summary>
    public bool canSkip;

    /// <summary>Game seconds the camera holds the point.</summary>
    public float focusTime = 2f;
    public Transform? cameraPreviewTarget;

    /// <summary>When the camera has reached the point.</summary>
    public readonly Signal onFocus = new();

    public bool showHelperPointer;

    /// <summary>Pointed at while none of the buttons is on the screen.</summary>
    public Transform? pointerTarget3D;

    /// <summary>World units from the thing to where the pointer points.</summary>
    public Vector3 pointerPositionOffset;

    /// <summary>A tap on the last of the buttons completes the step.</summary>
    public bool completeByLastClick;

    /// <summary>In order of progress: the last one on the screen is the one pointed at.</summary>
    public HelperButton[] buttonTargets = [];

    private bool _waitsForPreview;

    public bool IsActive { get; private set; }

    public bool IsCompleted { get; private set; }

    private static TutorialUIPanel? Panel => UIController.InstanceOrNull?.TutorialUIPanel;

    /// <summary>
    /// Ignored while active, and once completed when it runs only once. A recorded step only marks itself
    /// completed, raising nothing and showing nothing.
    /// </summary>
    public void Activate()
    {
        if (IsActive || (IsCompleted && onlyOnce))
        {
            return;
        }

        if (needSave && StateManager.IsTutorialDone(saveName))
        {
            IsCompleted = true;
            return;
        }

        (IsActive, IsCompleted) = (true, false);
        StartRoutine(Run());
    }

    /// <summary>
    /// Ends an active step: its pointer and mask go, and what it switched off comes back once no dialogue or
    /// camera shot needs it off.
    /// </summary>
    public void Complete()
    {
        if (!IsActive)
        {
            return;
        }

        (IsActive, IsCompleted) = (false, true);
        StopAllRoutines();
        StopPointing();
        if (_waitsForPreview)
        {
            PreviewCamera.EndPreview -= AfterPreview;
            _waitsForPreview = false;
        }

        if (HoldsControls)
        {
            StartRoutine(GiveControlsBack());
        }

        if (needSave)
        {
            StateManager.SetTutorialDone(saveName);
        }

        onCompleted.Invoke();
    }

    /// <summary>The HUD, and with it the player's movement.</summary>
    public void SetHUDActive(bool state)
    {
        GUIManager.InstanceOrNull?.SetHUDActive(state);
        if (state)
        {
            PlayerInputHandler.EnableMovementControl();
        }
        else
        {
            PlayerInputHandler.DisableMovementControl();
        }
    }

    /// <summary>The end of the camera shot, when the step shows no pointer.</summary>
    public void AfterPreview()
    {
        PreviewCamera.EndPreview -= AfterPreview;
        _waitsForPreview = false;
        Complete();
    }

    protected override void OnDestroy()
    {
        PreviewCamera.EndPreview -= AfterPreview;
        ReleaseControls(restore: false);
    }

    private IEnumerator<Wait> Run()
    {
        if (startDelay > 0f)
        {
            yield return Wait.RealSeconds(startDelay);
        }

        if (waitIfAnyWindowOpen && BaseWindow.IsAnyOpen)
        {
            yield return Wait.While(() => BaseWindow.IsAnyOpen);
        }

        onActivated.Invoke();
        if (!IsActive)
        {
            yield break;
        }

        if (dialogue is not { Phrases.Count: > 0 } said)
        {
            ShowPreview();
            yield break;
        }

        HoldControls();
        if (delayBefore > 0f)
        {
            yield return Wait.RealSeconds(delayBefore);
        }

        if (Panel is { } panel)
        {
            panel.Show(said, OnDialogueEnded);
        }
        else
        {
            Log.Warning($"{this} finds no dialogue window; its dialogue is left out.", Object);
            OnDialogueEnded();
        }
    }

    /// <summary>May come after the step was completed from outside: then it only raises its event.</summary>
    private void OnDialogueEnded()
    {
        onDialogueEnded.Invoke();
        if (IsActive)
        {
            ShowPreview();
        }
    }

    private void ShowPreview()
    {
        if (useCameraPreview && cameraPreviewTarget != null)
        {
            if (!showHelperPointer)
            {
                PreviewCamera.EndPreview += AfterPreview;
                _waitsForPreview = true;
            }

            // The camera hides the HUD for its shot and brings it back at the end.
            ReleaseControls(restore: false);
            PreviewCamera.Focus(cameraPreviewTarget.Position, focusTime, hasTransition: true, canSkip, OnFocused);
            return;
        }

        StartRoutine(GoOnWithoutPreview());
    }

    private IEnumerator<Wait> GoOnWithoutPreview()
    {
        if (HoldsControls && ControlsAreBusy)
        {
            yield return Wait.Until(() => !ControlsAreBusy);
        }

        ReleaseControls(restore: true);
        if (showHelperPointer)
        {
            yield return Wait.For(Point());
        }
        else
        {
            Complete();
        }
    }

    private void OnFocused()
    {
        onFocus.Invoke();
        if (IsActive && showHelperPointer)
        {
            StartRoutine(Point());
        }
    }
}
