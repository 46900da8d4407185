/*
 * Compares the pictures of custom flags with the sprite sheets and measures how flags are drawn.
 * One test counts the icon folders and tries indexes outside them; the others build flag icons
 * from copied teams and compare picture widths multiplied by scale. The copies matter because
 * setCustomFlag changes the team it is called on, and getTeam supplies the one the manager knows.
 */
using Quorvale.Driver;

namespace Quorvale.Screens.Tests.Editors;

/// <summary>The pictures of user-made flags: the folders of shapes and cards, and the badge on a round flag.</summary>
public sealed class FlagArtTests : IDisposable
{
    private readonly GameSession session = GameSession.Start();

    public void Dispose() => session.Dispose();

    [Fact]
    public void The_folders_hold_every_shape_of_the_sheets_and_every_card_of_the_flag_editor()
    {
        // The sheet's own count is the yardstick, so adding a shape there without its pictures in
        // each folder fails the test.
        int shapes = CTRQSpriteLoader.getCustomFlagTypeSprites(CTRQFlagIcon.TYPE_FLAG_RECT).Length;

        Assert.Equal(shapes, CCustomFlagIconManager.getAllIcons(CTRQFlagIcon.TYPE_FLAG_RECT).Length);
        Assert.Equal(shapes, CCustomFlagIconManager.getAllIcons(CTRQFlagIcon.TYPE_FLAG_CIRCLE).Length);
        Assert.Equal(shapes, CCustomFlagIconManager.getAllIcons(CCustomFlagIconManager.TYPE_FLAG_MENU).Length);
        Assert.Equal(shapes, CCustomFlagIconManager.getAllIconsTex(CTRQFlagIcon.TYPE_FLAG_CIRCLE).Length);
        Assert.Equal(
            ["c_backgroundColor", "c_badgeColor", "c_badgeSize", "c_badgeType", "c_flagColor01", "c_flagColor02", "c_flagColor03", "c_flagColor04", "c_flagType"],
            CCustomFlagIconManager.getAllIcons(CCustomFlagIconManager.TYPE_FLAG_BUTTON).Select(icon => icon.Name));
        Assert.Equal(42, CCustomFlagIconManager.getIconByIndexTex(5, CTRQFlagIcon.TYPE_FLAG_RECT)!.Width);
        // Valid indexes run from 0 to shapes - 1. One past the end and -1 both give null, and the
        // last check makes sure that neither is reported as a problem.
        Assert.Null(CCustomFlagIconManager.getIconByIndex(shapes, CTRQFlagIcon.TYPE_FLAG_RECT));
        Assert.Null(CCustomFlagIconManager.getIconByIndexTex(-1, CTRQFlagIcon.TYPE_FLAG_CIRCLE));
        session.AssertNoProblems();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(2f)]
    public void A_badge_stays_inside_a_round_flag(float scale)
    {
        CTRQTeamData team = CTeamDataManager.inst().getTeam("Team_URU").getCopy();
        team.setCustomFlag(new CTRQTeamData.FlagInfo { mType = 0, mIcon = 3, mIconScale = scale });
        var flag = new CTRQFlagIcon(team, CTRQFlagIcon.TYPE_FLAG_CIRCLE).registered();

        CSprite badge = flag.getBadge()!;
        SpriteAsset frame = badge.getImage()!;
        Texture art = frame.Texture;
        // Collects the columns of the frame that hold any visible pixel, because a transparent
        // margin would make the badge seem wider than it looks. The frame's X and Y lead to its
        // place in the shared texture.
        int[] opaque = [.. Enumerable.Range(0, frame.Width).Where(x => Enumerable.Range(0, frame.Height).Any(y => art.GetPixel(frame.X + x, frame.Y + y).A > 0))];
        // Both end columns count, hence the + 1: columns 4 to 10 are seven wide.
        float drawnWidth = (opaque[^1] - opaque[0] + 1) * badge.getScaleX();
        // The lower limit grows with the chosen scale, but the upper one stays at 0.75 x 21 =
        // 15.75, so even the largest scale has to remain inside the circle.
        Assert.InRange(drawnWidth, 0.3f * CTRQFlagIcon.ICONS_SIZE * scale, 0.75f * 21);
    }

    [Theory]
    [InlineData("Team_FRA", false)]
    [InlineData("Team_ESP", false)]
    [InlineData("Team_URU", true)]
    public void The_flag_on_the_grass_is_the_round_flag_seven_times_as_large_in_pictures_of_that_size(string key, bool custom)
    {
        CTRQTeamData team = CTeamDataManager.inst().getTeam(key).getCopy();
        if (custom) team.setCustomFlag(new CTRQTeamData.FlagInfo { mType = 4, mIcon = 3, mIconScale = 1.5f });
        var round = new CTRQFlagIcon(team, CTRQFlagIcon.TYPE_FLAG_CIRCLE).registered();
        var grass = new CTRQFlagInField(team, 0);
        // Width on screen: the picture's own width times the scale in effect.
        static float Drawn(CSprite sprite) => sprite.getImage().Width * sprite.getRealScaleX();

        Assert.Equal(CTRQFlagIcon.CIRCLE_SIZE, Drawn(round));
        Assert.Equal(7 * CTRQFlagIcon.CIRCLE_SIZE, Drawn(grass));
        // Both the drawn size and the picture are seven times as wide, so the grass flag is drawn
        // at scale 1 and not blown up from the small picture.
        Assert.Equal(7 * round.getImage().Width, grass.getImage().Width);
        Assert.Equal(1, grass.getRealScaleX());
        // Only a custom flag carries a material of its own, and only it has a badge.
        Assert.Equal(custom, grass.getCustomMaterial() != null);
        if (custom)
        {
            Assert.Equal(7 * Drawn(round.getBadge()!), Drawn(grass.getBadge()!), 0.01f);
            Assert.Equal(7 * round.getBadge()!.getImage().Width, grass.getBadge()!.getImage().Width);
        }
        else
        {
            Assert.Null(grass.getBadge());
        }
        // The grass flag was not registered like the round one, so the test removes it itself
        // before looking for problems.
        grass.destroy();
        session.AssertNoProblems();
    }
}
