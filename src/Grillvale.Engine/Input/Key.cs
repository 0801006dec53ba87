namespace Grillvale.Engine.Input;

/// <summary>
/// The keys the game listens to. <see cref="Back"/> is the phone's back key (Escape). The pad's
/// buttons that have no key of their own come last; stored bindings keep these numbers, so new
/// keys go at the end.
/// </summary>
public enum Key
{
    /// <summary>No key.</summary>
    None,
    /// <summary>The phone's back key (Escape on the desktop).</summary>
    Back,
    /// <summary>The left arrow.</summary>
    Left,
    /// <summary>The right arrow.</summary>
    Right,
    /// <summary>The up arrow.</summary>
    Up,
    /// <summary>The down arrow.</summary>
    Down,
    /// <summary>Enter.</summary>
    Enter,
    /// <summary>The space bar.</summary>
    Space,
    /// <summary>The digit 0.</summary>
    D0,
    /// <summary>The digit 1.</summary>
    D1,
    /// <summary>The digit 2.</summary>
    D2,
    /// <summary>The digit 3.</summary>
    D3,
    /// <summary>The digit 4.</summary>
    D4,
    /// <summary>The digit 5.</summary>
    D5,
    /// <summary>The digit 6.</summary>
    D6,
    /// <summary>The digit 7.</summary>
    D7,
    /// <summary>The digit 8.</summary>
    D8,
    /// <summary>The digit 9.</summary>
    D9,
    /// <summary>The letter A.</summary>
    A,
    /// <summary>The letter B.</summary>
    B,
    /// <summary>The letter C.</summary>
    C,
    /// <summary>The letter D.</summary>
    D,
    /// <summary>The letter E.</summary>
    E,
    /// <summary>The letter F.</summary>
    F,
    /// <summary>The letter G.</summary>
    G,
    /// <summary>The letter H.</summary>
    H,
    /// <summary>The letter I.</summary>
    I,
    /// <summary>The letter J.</summary>
    J,
    /// <summary>The letter K.</summary>
    K,
    /// <summary>The letter L.</summary>
    L,
    /// <summary>The letter M.</summary>
    M,
    /// <summary>The letter N.</summary>
    N,
    /// <summary>The letter O.</summary>
    O,
    /// <summary>The letter P.</summary>
    P,
    /// <summary>The letter Q.</summary>
    Q,
    /// <summary>The letter R.</summary>
    R,
    /// <summary>The letter S.</summary>
    S,
    /// <summary>The letter T.</summary>
    T,
    /// <summary>The letter U.</summary>
    U,
    /// <summary>The letter V.</summary>
    V,
    /// <summary>The letter W.</summary>
    W,
    /// <summary>The letter X.</summary>
    X,
    /// <summary>The letter Y.</summary>
    Y,
    /// <summary>The letter Z.</summary>
    Z,

    /// <summary>Tab: the keyboard focus to the next button in screen order.</summary>
    Tab,

    /// <summary>Shift+Tab: the keyboard focus to the previous button.</summary>
    BackTab,

    /// <summary>The Home key.</summary>
    Home,

    /// <summary>The End key.</summary>
    End,

    /// <summary>The pad's Start button: pauses running play.</summary>
    Pause,

    /// <summary>The pad's left face button (X on a common pad).</summary>
    PadWest,

    /// <summary>The pad's top face button (Y on a common pad).</summary>
    PadNorth,

    /// <summary>The pad's left shoulder button.</summary>
    PadLeftShoulder,

    /// <summary>The pad's right shoulder button.</summary>
    PadRightShoulder,

    /// <summary>The pad's left trigger.</summary>
    PadLeftTrigger,

    /// <summary>The pad's right trigger.</summary>
    PadRightTrigger,

    /// <summary>The pad's Back / Select button.</summary>
    PadSelect,

    /// <summary>The function key F1.</summary>
    F1,

    /// <summary>The function key F2.</summary>
    F2,

    /// <summary>The function key F3.</summary>
    F3,

    /// <summary>The function key F4.</summary>
    F4,

    /// <summary>The function key F5.</summary>
    F5,

    /// <summary>The function key F6.</summary>
    F6,

    /// <summary>The function key F7.</summary>
    F7,

    /// <summary>The function key F8.</summary>
    F8,

    /// <summary>The function key F9.</summary>
    F9,

    /// <summary>The function key F10.</summary>
    F10,

    /// <summary>The function key F11.</summary>
    F11,

    /// <summary>The function key F12.</summary>
    F12,
}
