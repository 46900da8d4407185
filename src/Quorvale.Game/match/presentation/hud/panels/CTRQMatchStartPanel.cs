/*
 * Stages the fixture in steps: a ball with the title rolls across, then flags, players, names and
 * stadium slide to their places over two dark bands. enterScreen starts it, update moves it on by
 * the ball's position or by time, and it rests in STATE_NORMAL until exitScreen sends everything
 * out again. The sliding parts share the list mPaths, which onScreenChangedResolution builds and
 * setState uses both to place them and to start their movement. The bands are not in that list:
 * they stay in place and fade and scale instead.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>Presents the fixture before the teams walk out: the title rolls in, then the two teams cross the screen to their places.</summary>
public class CTRQMatchStartPanel
{
    public const int STATE_ENTER = 0;
    public const int STATE_ENTERING_TEXT = 1;
    public const int STATE_NORMAL = 2;
    public const int STATE_OUT = 3;
    public const int STATE_INVISIBLE = 4;

    private const float MAX_TIME_ENTER = 1f;
    private const float MAX_TIME_EXIT = 1f;
    private const float ALPHA_BACKGROUND = 0.55f;
    private const float FADE_TIME_BACKGROUND = 0.6f;
    private const float SCALE_TIME_BACKGROUND = 0.3f;
    /// <summary>
    /// The stadium band follows the main one by this much. Its fade ends at 0.3 + 0.6 = 0.9
    /// seconds, which has to stay within MAX_TIME_EXIT, as the panel is hidden when that has
    /// passed.
    /// </summary>
    private const float DELAY_TIME_BACKGROUND_STADIUM = 0.3f;

    private const float SCALE_FLAG = 4;
    private const float SCALE_PLAYER = 4;
    private const float FONT_SIZE_TEAM = 80;
    private const float FONT_SIZE_STADIUM = 60;
    private const float BAND_HEIGHT = 360;
    private const float STADIUM_BAND_HEIGHT = 100;
    private const float STADIUM_ABOVE_BOTTOM = 180;
    private const float FLAG_INSET = 330;
    private const float FLAG_INSET_TABLET = 230;
    private const float ROW_OFFSET_Y = 100;
    private const float NAME_OFFSET_X = 100;
    private const float AWAY_NAME_OFFSET_Y = -5;
    private const float PLAYER_OFFSET_X = -150;
    private const float PLAYER_OFFSET_Y = 60;
    private const int SHOWN_PLAYER = 1;

    private static readonly Color BAND_COLOR = Color.FromBytes(16, 4, 24);

    private readonly CWidgetParts mParts = new();
    private readonly CPixelSprite mBackground;
    private readonly CPixelSprite mBackgroundStadiumText;
    private readonly CTRQBallUI mBallUI;
    private readonly Row[] mRows;
    private readonly CText mTextStadium;

    /// <summary>What slides in and out: where it rests, and how far to the side it waits.</summary>
    private readonly List<(CDisplayObject Part, CVector Home, CVector Out)> mPaths = [];

    private int mState;
    private float mTimeState;
    private bool mShowStadium = true;

    private readonly record struct Row(CTRQFlagIcon Flag, CTRQPlayerIcon Player, CText Name);

    public CTRQMatchStartPanel(CTRQTeamData aTeamData1, CTRQTeamData aTeamData2, string aMatchTypeStr, string aMatchStageStr,
        string aStadiumStr, CTeamMatchValues aTeam1Values, CTeamMatchValues aTeam2Values)
    {
        mBackground = createBand("background_match_flags");
        mBackgroundStadiumText = createBand("background_stadium");
        // Without a stage the dash is left out too.
        string title = string.IsNullOrEmpty(aMatchStageStr) ? aMatchTypeStr : $"{aMatchTypeStr} - {aMatchStageStr}";
        mBallUI = new CTRQBallUI(title, 0.5f, aRainbowType: CTRQBallUI.TYPE_RAINBOW_MATCH);
        mBallUI.setRainbowName("rainbow_ballUI");
        mRows = [createRow(1, aTeamData1, aTeam1Values), createRow(2, aTeamData2, aTeam2Values)];
        mTextStadium = mParts.add(new CText(CText.FONT_STYLE_TITLE_1, aStadiumStr).named("text_stadium"));

        // Fills mPaths, which setState needs for placing the parts, so it must come first.
        onScreenChangedResolution();
        setState(STATE_INVISIBLE);
        render();
    }

    public int getState() => mState;
    /// <summary>
    /// Relies on the numbering of the states: entering and resting count, while STATE_OUT does not,
    /// although the parts are still in sight then.
    /// </summary>
    public bool isBeingShown() => mState <= STATE_NORMAL;
    public bool isDoneAnimating() => mState == STATE_NORMAL;
    public bool isVisible() => mBackground.isVisible();
    public void exitScreen() => setState(STATE_OUT);
    public void hide() => setState(STATE_INVISIBLE);
    /// <summary>
    /// Replaces the whole title, including the stage that the constructor joined to it.
    /// </summary>
    public void setMatchTypeStr(string aMatchTypeStr) => mBallUI.setText(aMatchTypeStr);

    public void enterScreen(bool aShowstadium = true)
    {
        // Stored before the change of state, because setState calls setVisible, which reads it. It
        // then holds for the later states as well.
        mShowStadium = aShowstadium;
        setState(STATE_ENTER);
    }

    /// <summary>
    /// Places the parts first and starts their movement second, so that each tween runs from the
    /// right end: from outside when entering, from home when leaving.
    /// </summary>
    public void setState(int aState)
    {
        mState = aState;
        mTimeState = 0;
        if (aState == STATE_INVISIBLE) mBallUI.makeInvisible();
        // In STATE_ENTERING_TEXT the ball is left where it has rolled to; putting it outside again
        // would send it back to its start.
        if (aState is STATE_NORMAL or STATE_OUT) setObjectsInNormalPos();
        else setObjectsOutsideTheScreen(aIgnoreBallUI: aState == STATE_ENTERING_TEXT);
        setVisible(aState != STATE_INVISIBLE);

        switch (aState)
        {
            case STATE_ENTER: mBallUI.enterScreen(); break;
            case STATE_ENTERING_TEXT:
                foreach (var path in mPaths) path.Part.setTweenSinerp(path.Home, MAX_TIME_ENTER);
                openBand(mBackground, 0);
                openBand(mBackgroundStadiumText, DELAY_TIME_BACKGROUND_STADIUM);
                break;
            case STATE_OUT:
                mBallUI.exitScreen();
                foreach (var path in mPaths) path.Part.setTweenCoserp(path.Out, MAX_TIME_EXIT);
                closeBand(mBackground, 0);
                closeBand(mBackgroundStadiumText, DELAY_TIME_BACKGROUND_STADIUM);
                break;
        }
    }

    /// <summary>
    /// A frame that changes the state does not update the parts, and nothing is updated while the
    /// panel is invisible. STATE_NORMAL has no time limit.
    /// </summary>
    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mTimeState += aDeltaTime;
        switch (mState)
        {
            // The ball's position ends this state, not the clock: the teams start to move once its
            // x has passed the left edge.
            case STATE_ENTER when mBallUI.getX() < 0: setState(STATE_ENTERING_TEXT); return;
            case STATE_ENTERING_TEXT when mTimeState > MAX_TIME_ENTER: setState(STATE_NORMAL); return;
            case STATE_OUT when mTimeState > MAX_TIME_EXIT: setState(STATE_INVISIBLE); return;
            case STATE_INVISIBLE: return;
        }
        mBallUI.update(aDeltaTime, aIsGamePaused);
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        mBallUI.render();
        mParts.render();
    }

    public void destroy()
    {
        mBallUI.destroy();
        mParts.destroy();
    }

    public void setVisible(bool aIsVisible)
    {
        mBallUI.setVisible(aIsVisible);
        mParts.setVisible(aIsVisible);
        // Must follow mParts.setVisible, which has just switched the stadium band and text on with
        // the rest. They still move and fade when the stadium is not to be shown, but unseen.
        CPop.show(aIsVisible && mShowStadium, mBackgroundStadiumText, mTextStadium);
    }

    public void setObjectsOutsideTheScreen(bool aIgnoreBallUI = false)
    {
        if (!aIgnoreBallUI) mBallUI.setObjectsOutsideTheScreen();
        foreach (var path in mPaths) path.Part.setPos(path.Out);
    }

    public void setObjectsInNormalPos()
    {
        // The bands get their position here alone, as they have no path.
        mBackground.setXY(screenW / 2, screenH / 2);
        mBackgroundStadiumText.setXY(screenW / 2, screenH - STADIUM_ABOVE_BOTTOM * scaleH);
        foreach (var path in mPaths) path.Part.setPos(path.Home);
    }

    public void onScreenChangedResolution()
    {
        mBallUI.onScreenChangedResolution();
        // A band is a pixel sprite stretched by its scale, here to the full width of the screen.
        mBackground.setBaseScaleXY(screenW, BAND_HEIGHT * scaleH);
        mBackgroundStadiumText.setBaseScaleXY(screenW, STADIUM_BAND_HEIGHT * scaleH);
        mTextStadium.fitFontSize(FONT_SIZE_STADIUM * scaleW, screenW);

        // The old paths hold positions for the former screen size, and adding to them would list
        // each part twice.
        mPaths.Clear();
        layOutRow(mRows[0], 1, 0);
        layOutRow(mRows[1], -1, AWAY_NAME_OFFSET_Y);
        addPath(mTextStadium, new CVector(screenW / 2, screenH - STADIUM_ABOVE_BOTTOM * scaleH), 1);
        setObjectsInNormalPos();
    }

    /// <param name="aDirection">1 for the upper row, which reads from the left; -1 for the lower.</param>
    private void layOutRow(Row aRow, float aDirection, float aNameOffsetY)
    {
        // With a screen of 1920 by 1080 and scales of 1, the upper flag rests at (330, 440), its
        // name at x 430 and its player at (180, 500). The lower row is the mirror image across:
        // flag at (1590, 640), name at x 1490 and player at (1740, 700).
        float inset = (CCamera.inst().getCurrentDevice() == CCamera.IPAD ? FLAG_INSET_TABLET : FLAG_INSET) * scaleW;
        var flag = new CVector(aDirection > 0 ? inset : screenW - inset, screenH / 2 - aDirection * ROW_OFFSET_Y * scaleH);
        aRow.Flag.setBaseScale(SCALE_FLAG * minScale);
        aRow.Player.setBaseScale(SCALE_PLAYER * minScale);
        aRow.Name.setFontSize(FONT_SIZE_TEAM * minScale);
        addPath(aRow.Flag, flag, aDirection);
        addPath(aRow.Name, flag + new CVector(aDirection * NAME_OFFSET_X * scaleW, aNameOffsetY * scaleH), aDirection);
        addPath(aRow.Player, flag + new CVector(aDirection * PLAYER_OFFSET_X * scaleW, PLAYER_OFFSET_Y * scaleH), aDirection);
    }

    /// <summary>
    /// The waiting place is a full screen width away in the row's reading direction. A part resting
    /// at x 330 waits at 330 + 1920 = 2250, so the upper row crosses from the right and the lower
    /// from the left, and each leaves the way it came.
    /// </summary>
    private void addPath(CDisplayObject aPart, CVector aHome, float aDirection) =>
        mPaths.Add((aPart, aHome, aHome + new CVector(aDirection * screenW, 0)));

    /// <summary>
    /// Row 2 mirrors row 1: its player is flipped, and its name is aligned right so that a long one
    /// grows towards the middle.
    /// </summary>
    private Row createRow(int aNumber, CTRQTeamData aTeamData, CTeamMatchValues aValues)
    {
        CTRQFlagIcon flag = mParts.add(new CTRQFlagIcon(aTeamData, CTRQFlagIcon.TYPE_FLAG_RECT));
        CTRQPlayerIcon player = mParts.add(new CTRQPlayerIcon(SHOWN_PLAYER, aTeamData, aValues.mAlternativeShirt, CSprite.RENDER_MODE_SCREEN, false, 0));
        player.setIgnoreBounds(true);
        player.setState(CTRQPlayerIcon.STATE_STAND_RIGHT);
        player.setName($"match_start_panel_player_{aNumber}");
        player.setFlipH(aNumber == 2);
        CText name = mParts.add(CHUDParts.createText(aTeamData.getLongName(), FONT_SIZE_TEAM, $"text_team{aNumber}"));
        name.setRegistrationPoint(aNumber == 1 ? CText.ALIGN_LEFT : CText.ALIGN_RIGHT);
        return new Row(flag, player, name);
    }

    private CPixelSprite createBand(string aName)
    {
        CPixelSprite band = mParts.add(new CPixelSprite(CSprite.RENDER_MODE_SCREEN, aName));
        band.setColor(BAND_COLOR);
        // Starts transparent, so the band, though switched on with the other parts, does not show
        // until openBand fades it in.
        band.setAlpha(0);
        return band;
    }

    private static void openBand(CSprite aBand, float aDelay)
    {
        aBand.startFadeIn(FADE_TIME_BACKGROUND, aDelay, ALPHA_BACKGROUND);
        aBand.popIn(SCALE_TIME_BACKGROUND, aDelay);
    }

    private static void closeBand(CSprite aBand, float aDelay)
    {
        aBand.startFadeOut(FADE_TIME_BACKGROUND, aDelay);
        // Full size is restored first, so the closing does not start from a half-opened band when
        // the entrance was cut short.
        aBand.setScale(1);
        CPop.closeAfter(aDelay, SCALE_TIME_BACKGROUND, aBand);
    }
}
