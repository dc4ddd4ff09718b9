/*
 * Pairs the game's gamepad buttons with raylib's in one static table, which RaylibInputSource
 * walks on each poll to read the pad.
 */
using RlGamepadButton = Raylib_cs.GamepadButton;
using GamepadButton = Platform.Input.GamepadButton;

namespace Desktop.Input;

/// <summary>Our gamepad buttons by position on an Xbox-style pad (A below, B right, X left, Y above).</summary>
internal static class GamepadMap
{
    /// <summary>
    /// RaylibInputSource sizes its held flags from this array and shares its index, so the order is
    /// free, but a button listed twice would raise its events twice. A raylib button without a row
    /// is not reported.
    /// </summary>
    public static readonly (GamepadButton button, RlGamepadButton raylib)[] Pairs =
    [
        (GamepadButton.A, RlGamepadButton.RightFaceDown),
        (GamepadButton.B, RlGamepadButton.RightFaceRight),
        (GamepadButton.X, RlGamepadButton.RightFaceLeft),
        (GamepadButton.Y, RlGamepadButton.RightFaceUp),
        (GamepadButton.LeftBumper, RlGamepadButton.LeftTrigger1),
        (GamepadButton.RightBumper, RlGamepadButton.RightTrigger1),
        (GamepadButton.Start, RlGamepadButton.MiddleRight),
        (GamepadButton.Back, RlGamepadButton.MiddleLeft),
        (GamepadButton.DPadUp, RlGamepadButton.LeftFaceUp),
        (GamepadButton.DPadDown, RlGamepadButton.LeftFaceDown),
        (GamepadButton.DPadLeft, RlGamepadButton.LeftFaceLeft),
        (GamepadButton.DPadRight, RlGamepadButton.LeftFaceRight),
    ];
}
