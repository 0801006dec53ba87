namespace Grillvale.Engine.Input;

/// <summary>
/// The keys the game listens to. <see cref="Back"/> is the phone's back key (Escape). The pad's
/// buttons that have no key of their own come last; stored bindings keep these numbers, so new
/// keys go at the end.
/// </summary>
public enum Key
{
    None,
    Back,
    Left,
    Right,
    Up,
    Down,
    Enter,
    Space,
    D0,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,

    /// <summary>Tab: the keyboard focus to the next button in screen order.</summary>
    Tab,

    /// <summary>Shift+Tab: the keyboard focus to the previous button.</summary>
    BackTab,
    Home,
    End,

    /// <summary>The pad's Start button: pauses running play.</summary>
    Pause,

    /// <summary>The pad's left face button (X on a common pad).</summary>
    PadWest,

    /// <summary>The pad's top face button (Y on a common pad).</summary>
    PadNorth,
    PadLeftShoulder,
    PadRightShoulder,
    PadLeftTrigger,
    PadRightTrigger,

    /// <summary>The pad's Back / Select button.</summary>
    PadSelect,
}
