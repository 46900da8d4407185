namespace Quorvale.Baker.Sound;

/// <summary>A clip to bake: the key that the game plays it by, and its recipe.</summary>
public sealed record Clip(string Key, Func<Dice, Signal> Recipe)
{
    /// <summary>Variants numbered from 1; the recipe is told which one it makes.</summary>
    public static IEnumerable<Clip> Series(string prefix, int count, Func<Dice, int, Signal> recipe, string format = "0") =>
        Enumerable.Range(1, count).Select(number => new Clip(prefix + number.ToString(format), dice => recipe(dice, number)));

    public Signal Render() => Recipe(new Dice(Key)).Trim();
}
