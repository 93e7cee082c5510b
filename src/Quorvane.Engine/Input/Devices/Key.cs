namespace Quorvane.Engine.Input;

/// <summary>A key by its place on a US keyboard, so that WASD is the same four keys on every layout.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Up, Down, Left, Right, Home, End,
    Space, Enter, KeypadEnter, Escape, Tab, Backspace, Delete,
}
