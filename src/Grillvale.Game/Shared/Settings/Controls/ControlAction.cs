namespace Grillvale.Game.Shared.Settings.Controls;

/// <summary>
/// What a key can be bound to, in the order the Controls page lists them. Stored bindings are
/// kept under these names, so a renamed action starts on its default key again.
/// </summary>
public enum ControlAction
{
    BottomBun,
    TopBun,
    Cutlet,
    Ketchup,
    Mustard,
    Lettuce,
    Tomato,
    Onion,
    Bacon,
    Cucumber,
    Cheese,
    Asparagus,
    Cola,
    Juice,
    Roll,
    Fries,
    Cupcake,
    LayerCake,
    Pause,
    Tutorial,
    Mute,
    Settings,
    Fullscreen,
}
