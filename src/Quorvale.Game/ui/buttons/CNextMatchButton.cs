/*
 * Lays out one of two contents around the button's centre, chosen for good in the constructor: two
 * mirrored sides with "VS" between them, or a single winner's flag with a line of text. Flags,
 * names and the centre text belong to mContent, while the highlight bars are held by their sides.
 * Overrides that show, raise or destroy the button therefore deal with both groups. assembleButton
 * recomputes positions and sizes from the button's present place and scale.
 */
using static Quorvale.UI.CSoccerUIUtils;
using static Quorvale.UI.CUILayout;

namespace Quorvale.UI;

/// <summary>A wide button that announces the user's next match or, once the competition is over, its champion.</summary>
public class CNextMatchButton : CSimpleButtonSprite
{
    public const int BUTTON_WIDTH = 735;
    public const int BUTTON_HEIGHT = 125;
    public const float TEAM_TEXT_FONT_SIZE_MULTIP = 1.6f;
    public const float NEXT_MATCH_TEXT_FONT_SIZE_MULTIP = 0.8f;
    public const float WINNER_FLAG_SCALE = 4.5f;

    private const float SCALE_FLAG = 3f;
    private const float WINNER_FLAG_Y = -1.65f;
    private const int CAPTION_GAP = 6;
    private const float FLAG_GAP = 50f;
    private const float NAME_GAP = 10f;
    private const float BAR_WIDTH = 280f;
    private const float BAR_HEIGHT = 50f;

    private readonly CWidgetParts mContent = new();
    /// <summary>
    /// Empty once the competition is finished. The bars here are not part of mContent, since their
    /// visibility depends on the side and they must lie beneath the names and flags.
    /// </summary>
    private readonly List<CSide> mSides = [];

    /// <summary>"VS", or the line that names the champion.</summary>
    private readonly CText mCenterText;
    /// <summary>
    /// Set only for a finished competition, so assembleButton uses null to tell the two layouts
    /// apart.
    /// </summary>
    private readonly CTRQFlagIcon? mWinnerFlag;
    private CTRQTeamData mTeam1;
    private CTRQTeamData mTeam2;

    public CNextMatchButton(
        CTRQTeamData aTeam1, CTRQTeamData aTeam2, bool aEnabled, int aRenderMode, bool aFinished, bool aIsPlayerTeam1, bool aIsPlayerTeam2)
        : this(aTeam1, aTeam2, CTournamentManager.mInst?.getTournament(), aEnabled, aRenderMode, aFinished, aIsPlayerTeam1, aIsPlayerTeam2)
    {
    }

    public CNextMatchButton(
        CTRQTeamData aTeam1, CTRQTeamData aTeam2, CTournament? aTournament, bool aEnabled = true, int aRenderMode = RENDER_MODE_SCREEN,
        bool aFinished = false, bool aIsPlayerTeam1 = true, bool aIsPlayerTeam2 = true, bool aShowBackground = true)
        : base(aEnabled, aRenderMode)
    {
        setName("button_next_match");
        mTeam1 = aTeam1;
        mTeam2 = aTeam2;
        mScaleWhenHovered = 1f;
        setWidth(BUTTON_WIDTH);
        setHeight(BUTTON_HEIGHT);
        hideBackground(!aShowBackground);
        createCaption(aFinished);
        if (aFinished)
        {
            // In a finished competition aTeam1 is taken as the champion; aTeam2 is merely kept for
            // getTeam2KeyName.
            mWinnerFlag = mContent.add(createFlag(aTeam1, WINNER_FLAG_SCALE));
        }
        else
        {
            addSide(aTeam1, -1, aIsPlayerTeam1);
            addSide(aTeam2, 1, aIsPlayerTeam2);
        }

        string center = aFinished ? aTeam1.getLongName(true) + localise("generic_team_win_next") : "VS";
        mCenterText = mContent.add(createText(center, CText.FONT_STYLE_TITLE_1, CText.ALIGN_CENTER));
    }

    public string getTeam1KeyName() => mTeam1.mKeyName;
    public string getTeam2KeyName() => mTeam2.mKeyName;

    public void updateData(CTRQTeamData aTeam1, CTRQTeamData aTeam2)
    {
        mTeam1 = aTeam1;
        mTeam2 = aTeam2;
        foreach (CSide side in mSides)
        {
            // Follows the constructor's order: direction -1 shows the first team and 1 the second.
            // The existing texts and flags are refilled, so nothing has to be placed again here.
            CTRQTeamData team = side.Direction < 0 ? aTeam1 : aTeam2;
            side.Name.setText(team.getLongName(true));
            side.Flag.setFlagImage(team);
        }
    }

    public void hideBackground(bool aHide)
    {
        // Swaps the panel for an empty picture instead of hiding the button, so that the caption,
        // names and flags stay in view.
        setFrames([aHide ? loadSprite(EMPTY_SPRITE_PATH)! : CTRQSpriteLoader.getPanelGroupGames()]);
        forceRenderFrame();
    }

    public void setBaseWidth(int aWidth) => setBaseSize(aWidth, BUTTON_HEIGHT);

    public void setBaseSize(int aWidth, int aHeight)
    {
        setWidth(aWidth);
        setHeight(aHeight);
        setSpriteSize(aWidth, aHeight, false);
    }

    public override void assembleButton()
    {
        base.assembleButton();
        // createCaption reaches this method through setTopText before the constructor has made the
        // centre text, so the field can be null here although its type says otherwise.
        if (mCenterText == null || isDestroyed()) return;

        float titleSize = CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1, "") * getBaseScale();
        // The champion's line is a whole sentence, and gets 0.8 of the size used for "VS".
        mCenterText.setFontSize(mWinnerFlag == null ? titleSize : titleSize * NEXT_MATCH_TEXT_FONT_SIZE_MULTIP);
        mCenterText.setXY(getX(), getY());
        mWinnerFlag?.setBaseScale(getBaseScale(), WINNER_FLAG_SCALE * getScale());
        // With a real height of 125 the flag's y is 206.25 less than the button's, well outside
        // the panel.
        mWinnerFlag?.setXY(getX(), getY() + WINNER_FLAG_Y * getRealHeight());
        foreach (CSide side in mSides) assembleSide(side);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mContent.setVisible(aIsVisible);
        // Showing the button must not reveal the bar of a team that isn't the player's, so each
        // bar also checks its own side.
        foreach (CSide side in mSides) side.Bar.setVisible(aIsVisible && side.IsPlayer);
    }

    public override void setAsLastChild()
    {
        base.setAsLastChild();
        // The order matters: the panel is raised first, then the bars, then the content, which
        // leaves names and flags on top of their bars.
        foreach (CSide side in mSides) side.Bar.setAsLastChild();
        mContent.setAsLastChild();
    }

    public override void onChangeAlpha()
    {
        base.onChangeAlpha();
        mContent.setAlpha(getAlpha());
    }

    public override void destroy()
    {
        base.destroy();
        mContent.markDead();
        // The bars need their own pass, as mContent doesn't hold them. Clearing the list keeps
        // later calls from reaching dead bars.
        mSides.ForEach(side => side.Bar.setDead(true));
        mSides.Clear();
    }

    private void createCaption(bool aFinished)
    {
        float size = aFinished
            ? NEXT_MATCH_TEXT_FONT_SIZE_MULTIP * CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_1, "")
            : TEAM_TEXT_FONT_SIZE_MULTIP * CText.getFontSizeForStyle(CText.FONT_STYLE_TITLE_2, "");
        string font = CText.getFontForStyle(CText.FONT_STYLE_TITLE_1, "");
        // The offset is worked out in integers: -125 / 2 gives -62, and the gap of 6 makes it -68.
        // Registered by its bottom, the caption then stands clear of the panel's edge.
        setTopText(localise(aFinished ? "champion" : "next_match_button"), font, (int)size, 0, -BUTTON_HEIGHT / 2 - CAPTION_GAP);
        getTopText().named("next_match_top_text").registerBottom();
    }

    private void addSide(CTRQTeamData aTeam, int aDirection, bool aIsPlayer)
    {
        CSprite bar = createSprite("highlight_bar", CTRQSpriteLoader.getHighlightThinSprite()).registered();
        bar.setAlpha(CGameConstants.HIGHLIGHT_ALPHA);
        bar.setSpriteSize(BAR_WIDTH, BAR_HEIGHT, false);
        bar.setVisible(aIsPlayer);
        // The left bar is anchored at its right end and the right bar at its left, so both run
        // outwards from the point where assembleSide puts them.
        if (aDirection < 0) bar.registerImageRight();
        else bar.registerImageLeft();

        CText name = createText(aTeam.getLongName(true), CText.FONT_STYLE_TITLE_2, aDirection < 0 ? CText.ALIGN_RIGHT : CText.ALIGN_LEFT);
        mSides.Add(new CSide(aDirection, aIsPlayer, bar, mContent.add(name), mContent.add(createFlag(aTeam, SCALE_FLAG))));
    }

    private void assembleSide(CSide aSide)
    {
        // The flag is scaled first because its real width, read next, decides where the flag and
        // the name go.
        aSide.Flag.setScaleXY(getRealScaleX(), getRealScaleY());
        float halfFlag = aSide.Flag.getRealWidth() / 2f;
        // At scale 1 with a flag 60 wide, the right flag is centred 50 + 30 = 80 from the middle
        // and its name starts at 80 + 30 + 10 = 120. The left side gets -80 and -120.
        float flagX = getX() + aSide.Direction * (FLAG_GAP * getRealScaleX() + halfFlag);
        aSide.Flag.setXY(flagX, getY());
        aSide.Name.setXY(flagX + aSide.Direction * (halfFlag + NAME_GAP * getRealScaleX()), getY());
        aSide.Name.setFontSize(CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL, "") * TEAM_TEXT_FONT_SIZE_MULTIP * getBaseScale());
        // Starts at the flag's centre, so the bar passes behind half of the flag and on under the
        // name.
        aSide.Bar.setXY(flagX, getY());
        aSide.Bar.setScaleXY(getRealScaleX(), getRealScaleY());
    }

    /// <summary>One team's half, which runs outwards from the centre: direction -1 is the left one.</summary>
    private sealed record CSide(int Direction, bool IsPlayer, CSprite Bar, CText Name, CTRQFlagIcon Flag);
}
