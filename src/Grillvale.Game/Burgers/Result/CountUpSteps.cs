namespace Grillvale.Game.Burgers.Result;

/// <summary>
/// How much each tick of the result count-ups adds, by the value shown before the tick: small
/// figures run up fast, large ones slow down so that every stage takes about as long.
/// </summary>
public static class CountUpSteps
{
    public static int BurgerMoney(int shown) => shown <= 50 ? 3 : shown <= 100 ? 2 : 1;

    public static int SideItemMoney(int shown) => shown <= 50 ? 3 : shown <= 100 ? 2 : 1;

    public static int Bonus(int shown) => shown <= 70 ? 2 : 1;

    public static int Total(int shown) => shown <= 50 ? 4 : shown <= 100 ? 3 : shown <= 150 ? 2 : 1;
}
