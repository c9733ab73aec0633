/*
 * Tests a pad that fills while the player stays on it and reports once when full. The constructor
 * builds the pad with its panel, image and effect, and records both of its events in order in one
 * list. Enter and Leave teleport the player, while the joystick axis decides whether the player
 * counts as standing still.
 */
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Tests;

public sealed class LoadingPlayerTriggerZoneTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _reports = [];
    private readonly LoadingPlayerTriggerZone _pad;
    private readonly Character _player;

    public LoadingPlayerTriggerZoneTests()
    {
        var holder = _world.Add(new BoxCollider { isTrigger = true, Size = new Vector3(2f) }).Object;
        var panel = holder.AddChild("Panel");
        _pad = holder.Add(new LoadingPlayerTriggerZone
        {
            loadingPanel = panel.Add(new UiRect()),
            loadingImage = panel.Add(new UiImage()),
            effect = holder.AddChild("Sparkles"),
        });
        _pad.OnZoneActivated += () => _reports.Add("activated");
        _pad.OnZoneDeactivated += () => _reports.Add("deactivated");
        _player = TestCharacters.Build(CharacterType.Player).Place(10f);
        // Without walking speed the joystick can signal movement while the player stays on the
        // pad.
        _player.Get<CharacterMovement>().walkSpeed = 0f;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_pad_fills_once_a_stay_after_the_player_first_stands_still()
    {
        InputManager.JoystickAxis = Vector2.UnitX;
        Enter();
        _world.Run(1f);
        Assert.Empty(_reports);

        InputManager.JoystickAxis = Vector2.Zero;
        _world.Run(0.2f);
        Assert.Empty(_reports);
        Assert.True(_pad.loadingImage.Enabled);

        // Moving again does not stop a fill that has begun; it completes during these 0.2 seconds.
        InputManager.JoystickAxis = Vector2.UnitX;
        _world.Run(0.2f);
        Assert.Equal(["activated"], _reports);

        InputManager.JoystickAxis = Vector2.Zero;
        // Another full second on the pad adds no second activation; that takes leaving and
        // entering again.
        _world.Run(1f);
        Leave();
        Enter();
        _world.Run(0.5f);

        Assert.Equal(["activated", "deactivated", "activated"], _reports);
        Assert.False(_pad.effect!.IsActiveSelf);
    }

    [Fact]
    public void Leaving_before_the_fill_ends_deactivates_without_activating()
    {
        Enter();
        _world.Run(0.1f);
        Leave();
        // Waiting well past the fill time shows that the abandoned fill does not finish later.
        _world.Run(1f);

        Assert.Equal(["deactivated"], _reports);
        Assert.False(_pad.loadingImage.Enabled);
        Assert.True(_pad.effect!.IsActiveSelf);
        Assert.Equal(Vector3.One, _pad.loadingPanel.Transform.LocalScale);
    }

    private void Enter()
    {
        _player.Transform.Position = Vector3.Zero;
        // The new position alone triggers nothing; frames have to run for the pad to notice it.
        _world.Step(2);
    }

    private void Leave()
    {
        _player.Transform.Position = new Vector3(10f, 0f, 0f);
        _world.Step(2);
    }
}
