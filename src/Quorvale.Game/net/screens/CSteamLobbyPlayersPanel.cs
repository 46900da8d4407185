/*
 * Shows four name labels on a background image, spaced from the panel's own position and scale.
 * The labels hold absolute coordinates, so assemblePanel places them again whenever the panel
 * moves or is scaled, and setVisible and destroy pass the panel's state on to them.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Net;

/// <summary>The four places of one lobby.</summary>
public class CSteamLobbyPlayersPanel : CSprite
{
    public const int MAX_PLAYERS = 4;

    private const float PLAYER_TEXT_FONT_SIZE_MULTIP = 1;
    private const float NAME_X = -187;
    private const float ROW_HEIGHT = 49.2f;

    /// <summary>
    /// Initialised before the base constructor runs, so an override called that early finds an
    /// empty list and not null.
    /// </summary>
    private readonly List<CText> mPlayerNames = [];

    public CSteamLobbyPlayersPanel() : base(RENDER_MODE_SCREEN)
    {
        setImage(CTRQSpriteLoader.getPanelGroupStandings());
        setName("panel_steam_lobby_players");
        for (int i = 0; i < MAX_PLAYERS; i++)
        {
            mPlayerNames.Add(CSoccerUIUtils.createText("EMPTY", CText.FONT_STYLE_TITLE_2, CText.ALIGN_LEFT));
            mPlayerNames[i].setName($"player_name_{i}");
        }
        assemblePanel();
        startAllAnimations();
    }

    public void assemblePanel()
    {
        foreach (var (i, name) in mPlayerNames.Index())
        {
            // The i - 1 puts the second name level with the panel's y: at scale 1 the four stand
            // at -49.2, 0, 49.2 and 98.4 from it.
            name.setXY(getX() + NAME_X * getRealScaleX(), getY() + ROW_HEIGHT * getRealScaleY() * (i - 1));
            name.setFontSize((int)(getRealScaleY() * PLAYER_TEXT_FONT_SIZE_MULTIP * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL)));
        }
    }

    public void startAllAnimations()
    {
        foreach (var (i, name) in mPlayerNames.Index())
        {
            name.setScale(0);
            // The names appear in turn, after 0, 0.2, 0.4 and 0.6 times uiSpeed.
            name.startScaleAnimation(0.3f * uiSpeed, aDelayTime: 0.2f * uiSpeed * i);
        }
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        assemblePanel();
    }

    public override void onChangeScaleX(float aRealScaleX)
    {
        base.onChangeScaleX(aRealScaleX);
        assemblePanel();
    }

    public override void onChangeScaleY(float aRealScaleY)
    {
        base.onChangeScaleY(aRealScaleY);
        assemblePanel();
    }

    public override void setVisible(bool aIsVisible)
    {
        if (aIsVisible) Log.Info("set Visible true");
        base.setVisible(aIsVisible);
        foreach (CText name in mPlayerNames) name.setVisible(aIsVisible);
    }

    public override void destroy()
    {
        base.destroy();
        foreach (CText name in mPlayerNames) name.setDead(true);
        // With the list emptied, a later change of position or scale has no dead label to touch.
        mPlayerNames.Clear();
    }
}
