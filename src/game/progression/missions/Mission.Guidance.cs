using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Missions;

// What the player is shown of a mission: the camera shot at its start or from the find button, the guide pointer
// while it is the group's first active tutorial mission, and the toast when it is done.
public abstract partial class Mission
{
    /// <summary>Game seconds that the find shot holds the target.</summary>
    private const float PreviewFreezeTime = 1f;

    /// <summary>The find button, and the shot at the start. A shot already running wins.</summary>
    public void DoCameraPreview()
    {
        if (PreviewCamera.IsActive || GetPreviewTarget() is not { } target)
        {
            return;
        }

        PreviewCamera.Focus(target.Position, PreviewFreezeTime, hasTransition: true, canSkip: true);
    }

    /// <summary>Guides the player to the mission: its tutorial step, or else the 3D pointer.</summary>
    public virtual void ShowTutorial()
    {
        if (MissionStatus is MissionStatus.Finished or MissionStatus.Collected)
        {
            return;
        }

        if (tutorial != null)
        {
            tutorial.Activate();
            return;
        }

        if (!showPositionPointer)
        {
            return;
        }

        LastPointerTarget ??= GetPreviewTarget();
        if (LastPointerTarget != null && HelperPointerController.InstanceOrNull is { } pointer)
        {
            pointer.Show3DPointer(LastPointerTarget, pointerPositionOffset);
        }
    }

    // Judges completeness by the counter as it stood, since it runs before the kind refreshes it.
    private void ActivatePreviews()
    {
        if (MissionStatus is MissionStatus.Finished or MissionStatus.Collected || IsCompleteStage())
        {
            return;
        }

        if (cameraPreviewAtStart)
        {
            DoCameraPreview();
        }
    }

    private void DisablePreviews()
    {
        if (isTutorial && tutorial != null)
        {
            tutorial.Complete();
        }

        if (showPositionPointer && LastPointerTarget != null)
        {
            HelperPointerController.InstanceOrNull?.Hide(LastPointerTarget);
        }
    }

    private void ShowSuccess()
    {
        var task = Localization.Translate(title, ("name", TitleParameter));
        var toast = SceneSingleton<EventNotification>.InstanceOrNull;
        toast?.Show(GetIcon(), MissionsController.MessageSuccess, ("task", task));
    }
}
