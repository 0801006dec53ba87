namespace Grillvale.Game.Shared.Settings;

/// <summary>
/// How fast the timed play runs, in percent of the speed the game was made for: the assist for
/// players who need longer to read, aim or tap. The value is what the store keeps.
/// </summary>
public enum GameSpeed
{
    Full = 100,
    ThreeQuarters = 75,
    Half = 50,
}
