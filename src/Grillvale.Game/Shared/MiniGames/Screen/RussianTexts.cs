namespace Grillvale.Game.Shared.MiniGames.Screen;

/// <summary>The ready-made Russian captions of the mini-game panels, shown on Russian-group devices.</summary>
public static class RussianTexts
{
    public const string Share = "Поделиться:";
    public const string BestScore = "Лучший результат:";
    public const string YourScore = "Твой результат:";
    public const string MainMenu = "Главное меню";
    public const string Play = "Играть";
    public const string TimeIsUp = "Время вышло!";
    public const string Paused = "Пауза";
    public const string Resume = "Продолжить";
}
