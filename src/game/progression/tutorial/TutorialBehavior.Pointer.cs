using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tutorial;

/// <summary>A step's guide pointer: over the last of its buttons on the screen, else over its world target.</summary>
public sealed partial class TutorialBehavior
{
    /// <summary>Real seconds between two looks at which button is on the screen.</summary>
    private const float PointerPoll = 0.2f;

    /// <summary>Real seconds a new button is watched for a tap before the buttons are looked at again.</summary>
    private const float ClickWatch = 1f;

    private HelperButton? _currentButton;
    private Transform? _currentPointerTarget;
    private ISubscription? _buttonSubscription;
    private bool _isButtonClicked;
    private UiRect? _maskedRect;

    private static HelperPointerController? Pointer => HelperPointerController.InstanceOrNull;

    /// <summary>The button pointed at now; none while the pointer is on the world target or off.</summary>
    public HelperButton? CurrentButton => _currentButton;

    public void ButtonTargetClick()
    {
        ReleaseButton();
        HideMask();
        _isButtonClicked = true;
        if (completeByLastClick && buttonTargets.Length > 0 && _currentButton == buttonTargets[^1])
        {
            Complete();
        }
    }

    private IEnumerator<Wait> Point()
    {
        while (IsActive)
        {
            var found = Array.FindLast(buttonTargets, target => target.ActiveInHierarchy);
            if (found == null)
            {
                LeaveButton();
                PointIntoWorld();
                if (buttonTargets.Length == 0)
                {
                    yield break;
                }
            }
            else if (found == _currentButton)
            {
                DropMaskIfPointerTaken();
            }
            else
            {
                if (!TakeButton(found))
                {
                    yield break;
                }

                var since = Clock.RealTime;
                yield return Wait.Until(() => _isButtonClicked || Clock.RealTime - since >= ClickWatch);
            }

            yield return Wait.RealSeconds(PointerPoll);
        }
    }

    /// <summary>False when the button cannot be pressed: the step is then over.</summary>
    private bool TakeButton(HelperButton target)
    {
        LeaveButton();
        _isButtonClicked = false;
        _currentButton = target;
        if (!target.button.Interactable)
        {
            Complete();
            return false;
        }

        if (target.showMask && TutorialMask.InstanceOrNull is { } mask)
        {
            mask.ShowMask(target.button.Rect, target.maskParent);
            _maskedRect = target.button.Rect;
        }

        _buttonSubscription = target.button.Clicked.Subscribe(ButtonTargetClick);
        _currentPointerTarget = target.button.Transform;
        Pointer?.Show2DPointer(
            target.button.Transform, target.positionOffset, target.parent, target.rotationAngle, target.showMask);
        return true;
    }

    /// <summary>
    /// Another guide, such as a mission's, has moved the pointer off the masked button: the mask would hide where
    /// the hand now points and the joystick under it, so it goes. The step still waits for its button's tap.
    /// </summary>
    private void DropMaskIfPointerTaken()
    {
        if (_maskedRect != null && _currentButton != null && Pointer is { } pointer
            && pointer.Target != _currentButton.button.Transform)
        {
            HideMask();
        }
    }

    private void PointIntoWorld()
    {
        if (pointerTarget3D != null && _currentPointerTarget != pointerTarget3D)
        {
            _currentPointerTarget = pointerTarget3D;
            Pointer?.Show3DPointer(pointerTarget3D, pointerPositionOffset);
        }
    }

    /// <summary>A button that has left the screen takes its mask with it.</summary>
    private void LeaveButton()
    {
        ReleaseButton();
        HideMask();
        _currentButton = null;
    }

    private void StopPointing()
    {
        LeaveButton();
        if (_currentPointerTarget != null)
        {
            Pointer?.Hide(_currentPointerTarget);
            _currentPointerTarget = null;
        }
    }

    private void ReleaseButton()
    {
        _buttonSubscription?.Unsubscribe();
        _buttonSubscription = null;
    }

    /// <summary>Only the mask this step put up: another step may have moved it onto its own button since.</summary>
    private void HideMask()
    {
        if (_maskedRect is not { } masked)
        {
            return;
        }

        _maskedRect = null;
        if (TutorialMask.InstanceOrNull is { } mask && mask.Target == masked)
        {
            mask.HideMask();
        }
    }
}
