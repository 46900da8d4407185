/*
 * Draws single spectators for a stadium crowd, each call returning one small outlined canvas. Both
 * views roll skin, hair and coat from the caller's dice and share Coat, which takes some of its
 * colours from the stadium.
 */
namespace Quorvale.Baker.Stadiums;

/// <summary>The people who are painted into a stadium, in the upper tiers and on the near side.</summary>
public static class Spectators
{
    private static readonly Rgba[] Skins = [0xf0b890, 0xe8a070, 0xc88858, 0x9a6440, 0x70462c];
    private static readonly Rgba[] Hair = [0x2c2430, 0x2c2430, 0x553020, 0x7c4c28, 0xc8a050, 0xa0a0a8];
    private static readonly Rgba[] Coats = [0xd8dce8, 0x3c4468, 0xc83c44, 0x3878c8, 0xe0b038, 0x5c6480, 0x389060];

    public static Canvas Facing(Dice dice, Stadium stadium)
    {
        var (skin, hair, coat) = (dice.Pick(Skins), dice.Pick(Hair), Coat(dice, stadium));
        // With the raised arms or without, the parts keep to columns 1 to 10 and rows 1 to 15,
        // which leaves a clear pixel on each side for the outline.
        var figure = new Canvas(12, 17).Rect(2, 9, 8, 7, coat).Rect(8, 10, 2, 6, coat.Times(0.78f))
            .Rect(3, 2, 6, 7, skin).Rect(8, 4, 1, 5, skin.Times(0.84f)).Rect(3, 2, 6, 2, hair).Rect(4, 1, 4, 1, hair)
            .Dot(4, 5, Palette.Ink).Dot(7, 5, Palette.Ink).Rect(5, 7, 2, 1, skin.Times(0.62f));
        if (dice.Chance(0.3f)) figure.Rect(2, 3, 1, 6, hair).Rect(9, 3, 1, 6, hair);
        if (dice.Chance(0.3f)) figure.Rect(2, 11, 8, 2, Palette.Chalk.Mid);
        if (dice.Chance(0.2f)) figure.Rect(1, 6, 1, 5, coat).Rect(10, 6, 1, 5, coat).Rect(1, 4, 1, 2, skin).Rect(10, 4, 1, 2, skin);
        return figure.Outline();
    }

    public static Canvas FromBehind(Dice dice, Stadium stadium)
    {
        var (skin, hair, coat) = (dice.Pick(Skins), dice.Pick(Hair), Coat(dice, stadium));
        // The coat is 16 rows tall from row 9 of 22, so its rounded bottom falls off the canvas.
        // The mix towards night comes before the outline, which is therefore not dimmed by it.
        return new Canvas(14, 22).Fill(Shape.Rounded(1, 9, 12, 16, 3), coat).Rect(10, 11, 3, 11, coat.Times(0.78f))
            .Rect(4, 6, 6, 3, skin).Fill(Shape.Rounded(3, 1, 8, 7, 2.5f), hair).Rect(5, 2, 3, 1, hair.Times(1.4f))
            .Map(colour => colour.Mix(Palette.Night.Dark, 0.25f)).Outline();
    }

    /// <summary>
    /// A roll of 0.15 gives the stadium's trim and 0.3 its seats; 0.7 goes on to a second roll
    /// among the ordinary coats.
    /// </summary>
    private static Rgba Coat(Dice dice, Stadium stadium) => dice.Next() switch
    {
        < 0.2f => stadium.Trim.Mid,
        < 0.4f => stadium.Seats.Mid,
        _ => dice.Pick(Coats),
    };
}
