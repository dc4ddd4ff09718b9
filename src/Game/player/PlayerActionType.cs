/// <summary>What the character just did; stamina charges it and amulet buffs react to it.</summary>
public enum PlayerActionType
{
    Jump = 0,
    HeavyAttack = 1,
    LightAttack = 2,
    HoldAttack = 3,
    ComboAttack = 4,
    Dash = 5,
}

/// <summary>Listener of the player-action events raised by attacks, the jump and the dash.</summary>
public delegate void PlayerAction(PlayerActionType playerActionType);
