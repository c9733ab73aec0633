namespace Prototype;

public enum PlayerAttackType
{
    Melee = 0,
    Shoot = 1,
}

/// <summary>The player's numbers as the developer panel edits them.</summary>
public sealed record PlayerSettings
{
    public float Hp { get; init; }

    public float Speed { get; init; }

    public PlayerAttackType AttackType { get; init; }

    public float Damage { get; init; }

    public float AttackRadius { get; init; }

    public float AttackSpeed { get; init; }

    public bool AttackOnlyStay { get; init; }
}

/// <summary>The developer panel's numbers were applied. Nothing listens yet.</summary>
public sealed class PlayerSettingsChanged(PlayerSettings playerSettings) : IEvent
{
    public PlayerSettings PlayerSettings => playerSettings;
}
