namespace Quorvale.Baker.Teams;

/// <summary>Deals out the stats and skills of a squad, so that its first eleven average the team's rating.</summary>
public sealed class Abilities(Workspace workspace)
{
    public static readonly string[] StatNames =
        ["agility", "speed", "marking", "dribbling", "acceleration", "stamina", "power", "accuracy"];

    private const int Eleven = 11, StarBonus = 9, BenchHandicap = 6, StyleBonus = 5, PointsPerStar = 20;
    private const float ChanceOfOptionalSkill = 0.5f;

    /// <summary>Points above or below a player's own level, in the order of the stats.</summary>
    private static readonly Dictionary<char, int[]> Leanings = new()
    {
        ['G'] = [10, -5, 4, -12, 2, 0, 6, -5],
        ['D'] = [-3, -1, 12, -8, -2, 4, 5, -7],
        ['M'] = [2, -2, -3, 3, -1, 4, -5, 2],
        ['F'] = [2, 4, -16, 5, 4, -5, 2, 4],
    };

    private readonly (float Stars, string Learners)[] _skills =
        [.. workspace.Source("teams/skills.txt").Lines().Select(line => (line.Float(line.Words[1]), line.Words[2]))];

    /// <summary>The eight stats, from 0 to 100, of each player.</summary>
    public static int[][] Stats(string roles, int rating, string[] favoured, Dice dice)
    {
        var star = dice.Roll(Eleven - 4, Eleven - 1);
        var raw = roles.Select((role, index) =>
        {
            var level = rating + dice.Roll(-4, 4) + (index == star ? StarBonus : 0) - (index >= Eleven ? BenchHandicap : 0);
            return StatNames
                .Select((stat, i) => level + Leanings[role][i] + dice.Between(-5, 5) + (favoured.Contains(stat) ? StyleBonus : 0))
                .ToArray();
        }).ToArray();

        // Stats are clipped at both ends, so the shift that gives the wanted average is found by halving.
        int[][] Shifted(float shift) => [.. raw.Select(stats => stats.Select(stat => (int)Math.Clamp(stat + shift, 0, 100)).ToArray())];
        float low = -40, high = 40;
        while (high - low > 0.05f)
        {
            var middle = (low + high) / 2;
            if (Shifted(middle)[..Eleven].Average(stats => stats.Average()) < rating) low = middle;
            else high = middle;
        }
        return Shifted(high);
    }

    public string Skills(char role, double level, Dice dice) => string.Concat(_skills.Select(skill =>
    {
        var learns = skill.Learners.Contains(role)
            || (skill.Learners.Contains(char.ToLowerInvariant(role)) && dice.Chance(ChanceOfOptionalSkill));
        return learns && level >= skill.Stars * PointsPerStar ? '1' : '0';
    }));
}
