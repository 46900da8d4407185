/*
 * Draws one shared shirt picture and leaves the colours to a CAtlasColorSwapper, which works on
 * this sprite's renderer and can be given another team or kit later.
 */
namespace Quorvale.Match.Presentation;

/// <summary>A shirt in the colours of a team's outfield kit.</summary>
public class CTRQShirtIcon : CSprite
{
    private const int OUTFIELD_PLAYER = 1;

    private readonly CAtlasColorSwapper mColorSwapper;

    public CTRQShirtIcon(CTRQTeamData aTeamData, bool aIsAlternativeShirt) : base(RENDER_MODE_SCREEN)
    {
        setImage(CTRQSpriteLoader.getHUDShirtIcon());
        setName("team_shirt_icon_hud");
        // Must exist before changeShirtIcon is called, which goes straight to it.
        mColorSwapper = new CAtlasColorSwapper(getImageRenderer());
        changeShirtIcon(aTeamData, aIsAlternativeShirt);
    }

    public void changeShirtIcon(CTRQTeamData aTeamData, bool aIsAlternativeShirt) =>
        mColorSwapper.swapColors(aTeamData, OUTFIELD_PLAYER, aIsAlternativeShirt);

    public override void destroy()
    {
        base.destroy();
        mColorSwapper.destroy();
    }
}
