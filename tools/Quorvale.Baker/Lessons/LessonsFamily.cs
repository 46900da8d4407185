using System.Collections.Concurrent;
using Quorvale.Baker.Figures;
using Quorvale.Baker.Sketches;
using static Quorvale.Baker.Core.Palette;

namespace Quorvale.Baker.Lessons;

/// <summary>Pictures in which the game's own footballers show how something is done: the skills and the help pages.</summary>
public sealed class LessonsFamily : Family
{
    private const int BadgeSize = 56, SkillCount = 45, PageWidth = 180, PageHeight = 92, PageZoom = 4;

    private static readonly string[] HelpFolders = ["controller", "atari_classic", "atari_modern"];

    /// <summary>Where each kind begins: control, defence, passing, shooting, the air, set pieces, tactics, keeping.</summary>
    private static readonly (int First, Ramp Ramp)[] Kinds =
        [(0, Teal), (5, Blue), (10, Grass), (16, Red), (25, Violet), (31, Earth), (35, Steel), (40, Orange)];

    public override void Bake(Batch batch)
    {
        var (book, cast) = (new Sketchbook(batch.Workspace), new Cast(batch.Workspace));
        BakeSkills(batch, book, cast);
        foreach (var page in book.In("help").Select(sketch => sketch.Name))
        {
            var picture = Page(book.Draw(page, PageWidth, PageHeight, figures: cast.Dressed));
            var name = page["help_".Length..];
            if (name == "penalty_match") batch.Picture("Sprites/game_trq/ui/practice_mode/" + name, picture);
            else Array.ForEach(HelpFolders, folder => batch.Picture($"Sprites/game_trq/help_screen/{folder}/{name}", picture));
        }
    }

    /// <summary>One row of badges for each head, in the key colours, so that a badge shows the player who owns it.</summary>
    private static void BakeSkills(Batch batch, Sketchbook book, Cast cast)
    {
        List<Sketch> skills = [.. book.In("skills")];
        if (skills.Count != SkillCount) throw new ContentException("skills.txt", $"there are {skills.Count} skills, not {SkillCount}");
        List<Canvas> badges =
        [
            .. cast.Heads.AsParallel().AsOrdered().SelectMany(head => skills.Select((skill, number) =>
                Badge(number, book.Draw(skill.Name, BadgeSize, BadgeSize, figures: (line, frame, _) => cast.InKeys(line, frame, head))))),
        ];
        batch.Sheet("Sprites/game_trq/ui/skills/skill_icons", Sheet.Of("skill", badges, keys: KeyColours.Figure));

        var proof = new Canvas(9 * BadgeSize, 5 * BadgeSize);
        for (var number = 0; number < SkillCount; number++)
        {
            var badge = badges[number % cast.Heads.Count * SkillCount + number];
            proof.Draw(Wardrobe.Sky.Dress(badge), number % 9 * BadgeSize, number / 9 * BadgeSize);
        }
        batch.Preview("skills", proof.Scaled(3));
    }

    private static Canvas Badge(int number, Canvas art)
    {
        var ramp = Kinds.Last(kind => kind.First <= number).Ramp;
        var inside = Shape.Rounded(3, 3, BadgeSize - 6, BadgeSize - 6, 6);
        return new Canvas(BadgeSize, BadgeSize)
            .Fill(Shape.Rounded(1, 1, BadgeSize - 2, BadgeSize - 2, 8), ramp.Light)
            .Outline()
            .Fill(inside, (x, y) => y > 46 ? ramp.Darkest : ramp.At(2.2f - float.Hypot(x - 27.5f, y - 27.5f) / 24, x, y, 0.2f))
            .Fill(inside, (x, y) => art[x, y]);
    }

    private static Canvas Page(Canvas art)
    {
        var inside = Shape.Rounded(3, 3, PageWidth - 6, PageHeight - 6, 3);
        return new Canvas(PageWidth, PageHeight)
            .Solid(Shape.Rounded(1, 1, PageWidth - 2, PageHeight - 2, 5), Chalk, 1)
            .Fill(inside, (x, y) => art[x, y].Over(Grass[1 + (x + y / 3) / 20 % 2]))
            .Fill(inside.Edge(), Ink)
            .Scaled(PageZoom);
    }

    /// <summary>The footballers of the match, each pose with each head drawn once.</summary>
    private sealed class Cast(Workspace workspace)
    {
        private readonly Repertoire _poses = new(workspace);
        private readonly HeadPainter _heads = new(workspace);
        private readonly ConcurrentDictionary<(int Frame, string Head), Canvas> _drawn = [];

        public IReadOnlyList<string> Heads => _heads.Types;

        public Canvas InKeys(SourceLine line, int frame, string head) => _drawn.GetOrAdd((frame, head), _ =>
        {
            var pose = _poses.Footballer.GetValueOrDefault(frame) ?? throw line.Error($"frame {frame} has no pose");
            return Body.Whole(pose, Outfit.Kit, shot => _heads.Paint(head, shot));
        });

        /// <summary>The player in red, unless he is called a mate, a rival or the keeper.</summary>
        public Canvas Dressed(SourceLine line, int frame, string[] words)
        {
            var (wardrobe, head) = words.FirstOrDefault() switch
            {
                "mate" => (Wardrobe.Crimson with { Hair = Gold.Dark }, 2),
                "rival" => (Wardrobe.Sky, 1),
                "keeper" => (Wardrobe.Keeper with { Shirt = Gold.Mid, Socks = Gold.Mid }, 3),
                _ => (Wardrobe.Crimson, 0),
            };
            var figure = wardrobe.Dress(InKeys(line, frame, Heads[head]));
            return new Canvas(figure.Width, figure.Height)
                .Fill(Shape.Ellipse(figure.Width / 2f, figure.Height - 2, 11, 2), Ink.WithAlpha(0.35f))
                .Draw(figure, 0, 0);
        }
    }
}
