namespace Quorvale.Baker.Sound;

internal static class DiceExtensions
{
    /// <summary>The value, off by up to the given share either way.</summary>
    public static float About(this Dice dice, float value, float spread = 0.15f) => value * dice.Between(1 - spread, 1 + spread);

    public static T Pick<T>(this Dice dice, T first, T second, params T[] others) => dice.Pick<T>([first, second, .. others]);
}
