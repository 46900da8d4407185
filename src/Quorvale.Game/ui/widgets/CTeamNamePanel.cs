/*
 * Places a team's name at the centre of a button-sized panel and its flag to one side. The
 * constructor creates the parts, updateData changes the team they show, and assembleOverall works
 * out their positions from the panel's position and real size. The parts have positions of their
 * own, so a change of scale or position has to end in assembleOverall or they stay behind.
 */
using static Quorvale.UI.CSoccerUIUtils;

namespace Quorvale.UI;

/// <summary>A wide panel with a team's name and its rectangular flag.</summary>
public class CTeamNamePanel : CSprite
{
    public const float TITLE_SIZE_MULTIP = 0.79f;
    public const float CONTROLLER_TEXT_SIZE_MULTIP = 2f;

    private const float FLAG_SCALE = 2f;
    private const float FLAG_X = 0.3f;
    private const float CONTROLLER_TEXT_Y = 0.45f;

    private readonly CText mTeamName;
    private readonly CTRQFlagIcon mFlag;

    /// <summary>Kept up to date but hidden: the panel has no room for it.</summary>
    private readonly CText mControllerText;
    private readonly bool mFlipped;

    public CTeamNamePanel(CTRQTeamData aTeamData, string aControllerText, bool aFlipped = false, bool aHideBackground = false)
        : base(RENDER_MODE_SCREEN, IMAGE_RENDERER_SIMPLE)
    {
        mFlipped = aFlipped;
        // A hidden background still gets an empty picture and the same width and height, because
        // the flag's distance is taken from the panel's size.
        setImage(aHideBackground ? loadSprite(CUILayout.EMPTY_SPRITE_PATH) : CTRQSpriteLoader.getPanelGroupGames());
        setWidth(CNextMatchButton.BUTTON_WIDTH);
        setHeight(CNextMatchButton.BUTTON_HEIGHT);
        mTeamName = createText(aTeamData.getLongName(true), CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER).named("text_team_name");
        mTeamName.setAlignment(CGameConstants.TextAlignment.MIDDLE_RIGHT);
        mFlag = new CTRQFlagIcon(aTeamData, CTRQFlagIcon.TYPE_FLAG_RECT, RENDER_MODE_SCREEN).registered();
        mControllerText = createText(aControllerText, CText.FONT_STYLE_NORMAL, CText.ALIGN_CENTER);
        mControllerText.setVisible(false);
        assembleOverall();
    }

    public void assembleOverall()
    {
        mTeamName.setXY(getX(), getY());
        // The flag stands three tenths of the width from the centre: 180 to the left on a panel
        // 600 wide, or 180 to the right when flipped.
        mFlag.setXY(getX() + (mFlipped ? FLAG_X : -FLAG_X) * getRealWidth(), getY());
        mControllerText.setXY(getX(), getY() + CONTROLLER_TEXT_Y * getRealHeight());
    }

    public void updateData(CTRQTeamData aTeamData, string aControllerText)
    {
        // New contents need no new layout, since the positions depend only on the panel.
        mTeamName.setText(aTeamData.getLongName(true));
        mFlag.setFlagImage(aTeamData);
        mControllerText.setText(aControllerText);
    }

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        // Sizes are worked out from the style's font size and not from the current one, so
        // repeated calls do not build up.
        mTeamName.setFontSize(aBaseScale * TITLE_SIZE_MULTIP * CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1, ""));
        mFlag.setScale(FLAG_SCALE * aBaseScale);
        mControllerText.setFontSize(aBaseScale * CONTROLLER_TEXT_SIZE_MULTIP * CLanguageSettings.getFontSize());
        assembleOverall();
    }

    public override void onChangePosition()
    {
        base.onChangePosition();
        assembleOverall();
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        // The controller text is left out on purpose, as showing the panel would otherwise reveal
        // it.
        mTeamName.setVisible(aIsVisible);
        mFlag.setVisible(aIsVisible);
    }

    public override void destroy()
    {
        base.destroy();
        mTeamName.setDead(true);
        mFlag.setDead(true);
        mControllerText.setDead(true);
    }
}
