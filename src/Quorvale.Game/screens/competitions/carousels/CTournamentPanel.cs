/*
 * Draws a competition's trophy as its own image and keeps two lines and a name placed relative to
 * itself. assemblePanel does the layout and runs again whenever setBaseScale changes the scale.
 * showTournament swaps image and text, and its first call also reveals the lines and slides them
 * in; mTournamentCupShown records that.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>One competition's trophy with its name beside it, between two lines that slide in the first time.</summary>
public class CTournamentPanel : CSprite
{
    private const float LEFT_X = -0.25f, RIGHT_X = 0.15f, NAME_Y = -0.05f;
    private const float LEFT_LINE_SCALE = 0.3f, RIGHT_LINE_SCALE = 0.1f, TROPHY_SCALE = 5f, NAME_FONT_MULT = 2f;

    private readonly CSprite mLeftLine = CSetupWidgets.createLine();
    private readonly CSprite mRightLine = CSetupWidgets.createLine();
    private readonly CText mTournamentName = new CText(CText.FONT_STYLE_NORMAL, "").registered();
    /// <summary>
    /// The last base scale, kept for the lines and the name, which are separate objects and are
    /// sized by hand.
    /// </summary>
    private float mLayoutScale = 1f;
    private bool mTournamentCupShown;

    public CTournamentPanel() : base(RENDER_MODE_SCREEN)
    {
        setImage(CUILayout.EMPTY_SPRITE_PATH);
        setName("panel_tournament");
        setVisible(true);
        assemblePanel();
    }

    public void assemblePanel()
    {
        mLeftLine.setXY(getX() + LEFT_X * screenW, getY());
        mRightLine.setXY(getX() + RIGHT_X * screenW, getY());
        // Takes its x from the left line, which must therefore be placed first.
        mTournamentName.setXY(mLeftLine.getX(), getY() + NAME_Y * screenH);
        setScale(TROPHY_SCALE);
        CSetupWidgets.sizeLine(mLeftLine, LEFT_LINE_SCALE * mLayoutScale, mLayoutScale);
        CSetupWidgets.sizeLine(mRightLine, RIGHT_LINE_SCALE * mLayoutScale, mLayoutScale);
        mTournamentName.setFontSize((int)(mLayoutScale * NAME_FONT_MULT * CLanguageSettings.getFontSize()));
    }

    public override void setBaseScale(float aBaseScale)
    {
        base.setBaseScale(aBaseScale);
        // Must be stored before assemblePanel, which sizes the lines and the name from it.
        mLayoutScale = aBaseScale;
        assemblePanel();
    }

    public void showTournament(SpriteAsset? aSprite, string aText)
    {
        setImage(aSprite);
        mTournamentName.setText(aText);
        mLeftLine.setVisible(true);
        mRightLine.setVisible(true);
        if (!mTournamentCupShown) startAllAnimations();
        mTournamentCupShown = true;
    }

    public void startAllAnimations()
    {
        // The third argument repeats the resting x from assemblePanel, so the two must change
        // together. For a panel at 960 on a 1920 wide screen the left line gets -480 and 480, the
        // right one 3168 and 1248.
        CSetupWidgets.slideIn(mLeftLine, -LEFT_X * screenW - getX(), getX() + LEFT_X * screenW, getY());
        CSetupWidgets.slideIn(mRightLine, (1f + RIGHT_X) * screenW + getX(), getX() + RIGHT_X * screenW, getY());
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mTournamentName.setVisible(aIsVisible);
        // Until a tournament has been shown the lines stay hidden, even when the panel is visible.
        mLeftLine.setVisible(aIsVisible && mTournamentCupShown);
        mRightLine.setVisible(aIsVisible && mTournamentCupShown);
    }
}
