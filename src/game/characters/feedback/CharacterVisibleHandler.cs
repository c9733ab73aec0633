using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Characters.Abilities;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// Every sixth frame, tests whether the character's model is in the camera's view. Off screen, its animation,
/// avoidance and turning stop, and the whole character when it asks for that.
/// </summary>
public sealed class CharacterVisibleHandler : Component
{
    private const int TargetFrameCount = 6;

    /// <summary>How much the tested box grows on every axis.</summary>
    public float boundsExpand = 1f;

    private Character? _character;
    private CharacterController? _topDownController;
    private CharacterAvoidance? _characterAvoidance;
    private MeshView? _mainRenderer;
    private IVisibleCharacter? _visibleCharacter;
    private bool _drivesAnimatorByDefault;
    private bool _isInitialize;

    /// <summary>The last box tested.</summary>
    public Bounds Bounds { get; private set; }

    protected override void OnStart()
    {
        _character = Get<Character>();
        _topDownController = _character.Controller;
        _visibleCharacter = Object.Components.OfType<IVisibleCharacter>().FirstOrDefault();
        _characterAvoidance = _character.FindAbility<CharacterAvoidance>();
        _drivesAnimatorByDefault = _character.DrivesAnimator;
        _mainRenderer = _character.model.FindAllInChildren<MeshView>(activeOnly: true)
            .MaxBy(view => view.WorldBounds.Size.LengthSquared());
        _isInitialize = true;
    }

    protected override void OnUpdate()
    {
        if (Clock.Frame % TargetFrameCount != 0 || _mainRenderer == null)
        {
            return;
        }

        var box = _mainRenderer.WorldBounds;
        var grow = new Vector3(boundsExpand / 2f);
        Bounds = new Bounds(box.Min - grow, box.Max + grow);
        SetVisible(VisibilityManager.FrustumPlanes.Sees(Bounds));
    }

    /// <summary>A character switched off while out of view comes back fully working.</summary>
    protected override void OnDisable()
    {
        if (_isInitialize)
        {
            SetVisible(true);
        }
    }

    private void SetVisible(bool visible)
    {
        if (_visibleCharacter == null || visible == _visibleCharacter.IsVisible || _character == null)
        {
            return;
        }

        _visibleCharacter.IsVisible = visible;
        if (_visibleCharacter.DisableCharacter)
        {
            _character.Enabled = visible;
            _topDownController?.Enabled = visible;
        }

        _character.DrivesAnimator = visible && _drivesAnimatorByDefault;
        _characterAvoidance?.IsPermitted = visible;
        _character.FindAbility<CharacterOrientation>()?.IsPermitted = visible;
    }
}
