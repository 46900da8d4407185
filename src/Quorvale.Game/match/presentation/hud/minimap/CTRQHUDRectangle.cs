namespace Quorvale.Match.Presentation;

/// <summary>The card behind the read-out of one of several people on a team, in the colour of the ring under his player.</summary>
public class CTRQHUDRectangle : CTeamColoredSprite
{
    public CTRQHUDRectangle(int aType, int aIndex, int aRenderMode = RENDER_MODE_SCREEN) : base(aType, aIndex, aRenderMode)
    {
        setImage(CTRQSpriteLoader.getHUDMultiplayerBarHolder());
        setName("player_selected_rectangle_ui");
    }
}
