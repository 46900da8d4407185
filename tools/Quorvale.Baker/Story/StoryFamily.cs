/*
 * Bakes the story art into one batch. The head painter and the two typefaces are made once in Bake
 * and shared by the painters that need them, and the four club streets are painted last.
 */
using Quorvale.Baker.Figures;
using Quorvale.Baker.Fonts;

namespace Quorvale.Baker.Story;

/// <summary>The coach, and the sets and props of a career's outdoor cut-scenes.</summary>
public sealed class StoryFamily : Family
{
    public const string Career = "Sprites/game_trq/ui/career_mode/";
    public const string Drive = Career + "intro_coach/";

    public override IEnumerable<string> Uses => ["content/figures", "content/fonts"];

    public override void Bake(Batch batch)
    {
        var heads = new HeadPainter(batch.Workspace);
        var text = Typeface.Text(batch.Workspace);
        var title = Typeface.Title(batch.Workspace);
        Coaches.Bake(batch, heads);
        Vehicles.Bake(batch);
        Coast.Bake(batch);
        StoryProps.Bake(batch, heads, text, title);
        // Index pairs each letter with its place, so division 0 is saved as a and 3 as d.
        foreach (var (division, letter) in "abcd".Index())
            batch.Picture($"{Career}club_street/background_club_{letter}", new Street(division, text, title).Paint());
    }
}
