/*
 * Runs the minimap as a numbered sequence of timed stages: the pitch pops open, then the markers,
 * then the read-outs, and closing takes them away in reverse. enterScreen and exitScreen only pick
 * the stage to start from; update counts the time, moves to the next number and setState does what
 * that stage begins with. In between, update fits the list of markers to the two teams and places
 * each from its pitch position. The map's corner and size, worked out in setObjectsInNormalPos,
 * underlie these positions, so it has to run again whenever the screen changes.
 */
using static Quorvale.Match.Presentation.CTRQMinimapMarker;
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>The map of the pitch at the bottom of the screen, with each team's read-outs beside it.</summary>
public class CTRQMinimap
{
    /// <summary>
    /// The stages must stay consecutive from 0, because update adds one to reach the next and uses
    /// the number as an index into STAGE_LENGTHS.
    /// </summary>
    public const int STATE_INVISIBLE = 0;
    public const int STATE_OPEN_MINIMAP_PITCH = 1;
    public const int STATE_OPEN_MINIMAP_MARKER = 2;
    public const int STATE_OPEN_MINIMAP_PLAYER_NAMES = 3;
    public const int STATE_NORMAL = 4;
    public const int STATE_CLOSING_MINIMAP_PLAYER_NAMES = 5;
    public const int STATE_CLOSING_MINIMAP_MARKERS = 6;
    public const int STATE_CLOSING_MINIMAP_PITCH = 7;
    public const int STATE_CLOSED = 8;

    private const float MINIMAP_WIDTH = 98;
    private const float MINIMAP_HEIGHT = 51;
    private const float MARGIN_BOTTOM = 45;
    private const float GAP_TO_READ_OUTS = 10;
    private const float SCALE = 4;
    private const float SCALE_TABLET = 2.8f;
    private const float ALPHA_MAP = 0.5f;
    private const float TIME_SCALING_MINIMAP_PITCH = 0.25f;
    private const float TIME_SCALING_MARKERS = 0.5f;
    private const float MAX_DELAY_SCALING_MARKERS = 0.5f;

    /// <summary>Seconds by stage; each is followed by the next in number.</summary>
    private static readonly float[] STAGE_LENGTHS = [CMath.INFINITY, 0.35f, 1f, 0.35f, CMath.INFINITY, 0.25f, 1f, 0.25f, CMath.INFINITY];

    /// <summary>Team 1's players, team 2's players, the ball.</summary>
    public readonly List<CTRQMinimapMarker> mMarkers = [];

    private readonly CTRQTeam mTeam1;
    private readonly CTRQTeam mTeam2;
    private readonly CTRQBall mBall;
    private readonly CSprite mMinimapSprite;
    private readonly CTeamReadOuts[] mReadOuts;
    private readonly bool mTeam1IsBlue;

    private int mState;
    private float mTimeState;
    /// <summary>
    /// These count the markers held for each team, not the players on it now; matchMarkersToTeam
    /// brings the two together. Team 2's markers begin at index mNumberOfPlayersTeam1.
    /// </summary>
    private int mNumberOfPlayersTeam1;
    private int mNumberOfPlayersTeam2;
    private bool mSidesChanged;
    private CVector mTopLeft;
    private float mWidth;
    private float mHeight;

    public CTRQMinimap(CTRQTeam aTeam1, CTRQTeam aTeam2, CTRQBall aBall)
    {
        mTeam1 = aTeam1;
        mTeam2 = aTeam2;
        mBall = aBall;
        // Team 1 is red only when team 2 is ours and team 1 is not; if both or neither are ours,
        // team 1 is blue.
        mTeam1IsBlue = isOurs(aTeam1) || !isOurs(aTeam2);
        mMinimapSprite = CHUDParts.createFrame(CHUDParts.FRAME_MINIMAP, "minimap");

        mNumberOfPlayersTeam1 = aTeam1.getNumberOfPlayers();
        mNumberOfPlayersTeam2 = aTeam2.getNumberOfPlayers();
        // With team 1 red, an index in its range gives true == false, so red, and one in team 2's
        // range gives false == false, so blue.
        for (int i = 0; i < mNumberOfPlayersTeam1 + mNumberOfPlayersTeam2; i++)
            mMarkers.Add(new CTRQMinimapMarker((i < mNumberOfPlayersTeam1) == mTeam1IsBlue ? TYPE_BLUE : TYPE_RED));
        mMarkers.Add(new CTRQMinimapMarker(TYPE_BALL));
        mReadOuts = [new CTeamReadOuts(aTeam1, 1), new CTeamReadOuts(aTeam2, 2)];

        setAlpha(ALPHA_MAP);
        onScreenChangedResolution();
        setState(STATE_INVISIBLE);
        render();

        static bool isOurs(CTRQTeam aTeam) => aTeam.isHumanControlled() || isCareerTeam(aTeam);
    }

    public static float getInitialScale() => CCamera.inst().getCurrentDevice() == CCamera.IPAD ? SCALE_TABLET : SCALE;

    /// <summary>
    /// Without a current career the left side is null, which matches no team that has a key name.
    /// </summary>
    public static bool isCareerTeam(CTRQTeam aTeam) =>
        CCareerManager.inst().getCurrentCareer()?.getTeam().mKeyName == aTeam.getTeamData().mKeyName;

    /// <summary>A lone person's own player; otherwise the team's ball carrier; failing that, whoever is nearest to where the ball lands.</summary>
    public static CTRQPlayer? getPlayerToShowInMinimap(CTRQTeam aTeam)
    {
        // The ball carrier is looked up for the whole pitch, so he may be an opponent or null. The
        // team check below turns both away and falls back on the closest teammate.
        CTRQPlayer? player = aTeam.isHumanControlled() && aTeam.getNumberOfHumanPlayers() == 1
            ? aTeam.getSelectedPlayer(0)
            : aTeam.mSoccerPitch.getPlayerWithBall();
        return player?.mTeam == aTeam ? player : aTeam.getClosestTeammateToBallLandingPos();
    }

    public int getState() => mState;
    public void enterScreen() => setState(STATE_OPEN_MINIMAP_PITCH);
    public void exitScreen() => setState(STATE_CLOSING_MINIMAP_PLAYER_NAMES);
    public void setAlpha(float aAlpha) => mMinimapSprite.setAlpha(aAlpha);

    /// <summary>
    /// Restarts the stage's clock and performs its opening action once. STATE_NORMAL and
    /// STATE_CLOSED have no action: they only wait.
    /// </summary>
    public void setState(int aState)
    {
        mState = aState;
        mTimeState = 0;
        switch (aState)
        {
            case STATE_INVISIBLE: setVisible(false); break;
            case STATE_OPEN_MINIMAP_PITCH: CPop.open(TIME_SCALING_MINIMAP_PITCH, mMinimapSprite); break;
            case STATE_OPEN_MINIMAP_MARKER:
                // A marker waits up to 0.5 s and scales for 0.5 s, so the last is done within the
                // 1 s that STAGE_LENGTHS gives this stage. Lengthen one and the other must follow.
                foreach (CTRQMinimapMarker marker in mMarkers) CPop.openAfter(drawMarkerDelay(), TIME_SCALING_MARKERS, marker);
                break;
            case STATE_OPEN_MINIMAP_PLAYER_NAMES:
                foreach (CTeamReadOuts readOuts in mReadOuts) readOuts.open();
                break;
            case STATE_CLOSING_MINIMAP_PLAYER_NAMES:
                foreach (CTeamReadOuts readOuts in mReadOuts) readOuts.close();
                break;
            case STATE_CLOSING_MINIMAP_MARKERS:
                foreach (CTeamReadOuts readOuts in mReadOuts) readOuts.setVisible(false);
                foreach (CTRQMinimapMarker marker in mMarkers) CPop.closeAfter(drawMarkerDelay(), TIME_SCALING_MARKERS, marker);
                break;
            case STATE_CLOSING_MINIMAP_PITCH:
                CPop.show(false, [.. mMarkers]);
                CPop.close(TIME_SCALING_MINIMAP_PITCH, mMinimapSprite);
                break;
        }

        static float drawMarkerDelay() => CMath.randomFloatBetween(0, MAX_DELAY_SCALING_MARKERS);
    }

    public void update(float aDeltaTime, bool aIsGamePaused)
    {
        mTimeState += aDeltaTime;
        // The infinite stages, 0, 4 and 8, are left only through setState, which also keeps the
        // index from running past the end. The frame that changes stage moves nothing, and time
        // beyond the limit is dropped.
        if (mTimeState > STAGE_LENGTHS[mState])
        {
            setState(mState + 1);
            return;
        }

        mMinimapSprite.update(aDeltaTime, aIsGamePaused);
        // Comes before the loop over mMarkers because it may add or remove markers, and a list
        // changed inside its own foreach throws.
        updateMarkersPosition();
        foreach (CTRQMinimapMarker marker in mMarkers) marker.update(aDeltaTime, aIsGamePaused);
        foreach (CTeamReadOuts readOuts in mReadOuts) readOuts.update(aDeltaTime, aIsGamePaused);
    }

    public void render()
    {
        mMinimapSprite.render();
        foreach (CTRQMinimapMarker marker in mMarkers) marker.render();
        foreach (CTeamReadOuts readOuts in mReadOuts) readOuts.render();
    }

    /// <summary>
    /// Leaves mMarkers empty, so update and the placing methods must not be called afterwards: they
    /// read the ball's marker as the last element.
    /// </summary>
    public void destroy()
    {
        mMinimapSprite.destroy();
        foreach (CTRQMinimapMarker marker in mMarkers) marker.destroy();
        mMarkers.Clear();
        foreach (CTeamReadOuts readOuts in mReadOuts) readOuts.destroy();
    }

    public void setVisible(bool aIsVisible)
    {
        CPop.show(aIsVisible, [mMinimapSprite, .. mMarkers]);
        foreach (CTeamReadOuts readOuts in mReadOuts) readOuts.setVisible(aIsVisible);
    }

    /// <summary>Only the read-outs change places: the map shows the pitch as it is.</summary>
    public void changeSides()
    {
        mSidesChanged = !mSidesChanged;
        locateSelectedPlayerNames();
    }

    public void onScreenChangedResolution()
    {
        foreach (CSprite sprite in (CSprite[])[mMinimapSprite, .. mMarkers])
            sprite.setBaseScale(getInitialScale() * scaleH, mState == STATE_CLOSED ? 0 : 1);
        // The names keep their size while the map is closed: shrunk to nothing, they would stay unseen when it opens again.
        foreach (CTeamReadOuts readOuts in mReadOuts) readOuts.onScreenChangedResolution();
        setObjectsInNormalPos();
    }

    public void setObjectsInNormalPos()
    {
        // The size and corner come first, since everything placed below reads them. At scale 4
        // with scaleH 1 on a 1920 by 1080 screen the map is 392 by 204, with its corner at (764,
        // 831).
        mWidth = MINIMAP_WIDTH * getInitialScale() * scaleH;
        mHeight = MINIMAP_HEIGHT * getInitialScale() * scaleH;
        mTopLeft = new CVector((screenW - mWidth) / 2, screenH - MARGIN_BOTTOM * scaleH - mHeight);
        mMinimapSprite.setPos(getPosInMap(CTRQPitch.CENTER_SPOT));
        locateSelectedPlayerNames();
        updateMarkersPosition();
        render();
    }

    public void locateSelectedPlayerNames()
    {
        // Half the map plus the gap, measured from the middle of the screen: 196 + 40 = 236 at
        // scale 4 with scaleH 1. Team 1 stands on the left until the sides change.
        float distance = mWidth / 2 + GAP_TO_READ_OUTS * getInitialScale() * scaleH;
        mReadOuts[0].place(mSidesChanged, distance, mTopLeft.y + mHeight);
        mReadOuts[1].place(!mSidesChanged, distance, mTopLeft.y + mHeight);
    }

    /// <summary>
    /// Scales pitch coordinates linearly, (0, 0) falling on mTopLeft. Nothing is clamped here, so a
    /// point off the pitch lands off the map.
    /// </summary>
    public CVector getPosInMap(CVector aPosInSoccerField) =>
        mTopLeft + new CVector(aPosInSoccerField.x / CTRQPitch.PITCH_WIDTH * mWidth, aPosInSoccerField.y / CTRQPitch.PITCH_HEIGHT * mHeight);

    public void updateMarkersPosition()
    {
        // Team 1 has to go first: its call may change mNumberOfPlayersTeam1, which the second call
        // uses as the start of team 2's markers. If team 1 drops from 11 to 10, team 2 begins at
        // index 10.
        placeMarkers(mTeam1, 0, ref mNumberOfPlayersTeam1, mTeam1IsBlue);
        placeMarkers(mTeam2, mNumberOfPlayersTeam1, ref mNumberOfPlayersTeam2, !mTeam1IsBlue);

        // Only the ball is held to the edge of the map; players are placed wherever they stand.
        var ball = new CVector(CMath.clamp(mBall.getX(), 0, CTRQPitch.PITCH_WIDTH), CMath.clamp(mBall.getY(), 0, CTRQPitch.PITCH_HEIGHT));
        mMarkers[^1].setPos(getPosInMap(ball));
    }

    private void placeMarkers(CTRQTeam aTeam, int aFirst, ref int aCount, bool aIsBlue)
    {
        matchMarkersToTeam(aFirst, ref aCount, aTeam.getNumberOfPlayers());

        // The ball's marker is not hidden for reasons of its own, so it tells whether the markers
        // as a whole are showing.
        bool areMarkersOut = mMarkers[^1].isVisible();
        int superShotIndex = aTeam.getSuperShotPlayerIndex();
        for (int i = 0; i < aCount; i++)
        {
            CTRQPlayer player = aTeam.getPlayer(i);
            // The super shot outranks selection, so a selected player who has it gets the star and
            // not the pulse.
            int type = player.mPlayerIndexInData == superShotIndex ? TYPE_BLUE_SUPER_SHOT
                : aTeam.isHumanControlled() && player.isSelected() ? TYPE_BLUE_SELECTED
                : TYPE_BLUE;

            CTRQMinimapMarker marker = mMarkers[aFirst + i];
            marker.setPos(getPosInMap(player.getPos()));
            // Adds 1 to reach the red twin, for example 3 to 4 or 5 to 6.
            marker.setType(aIsBlue ? type : type + TYPE_RED - TYPE_BLUE);
            // A player who is on his feet again is back on the map at once, not only when the map next opens.
            marker.setVisible(areMarkersOut && !player.mIsBroken && !player.mIsHitByLightning);
        }
    }

    /// <summary>
    /// Players are sent off, and drills bring their own on. Every marker too many goes at once: two sent off in one
    /// frame would otherwise leave a marker for nobody, and shift the ball's onto a player.
    /// </summary>
    private void matchMarkersToTeam(int aFirst, ref int aCount, int aPlayers)
    {
        // Takes markers from the end of the team's own range. For team 2 at 11 with 11 markers and
        // 9 players, indexes 21 and 20 go and the ball's moves from 22 to 20. Which ones go does
        // not matter, as placeMarkers then sets position and type anew.
        for (; aCount > aPlayers; aCount--)
        {
            mMarkers[aFirst + aCount - 1].destroy();
            mMarkers.RemoveAt(aFirst + aCount - 1);
        }
        for (; aCount < aPlayers; aCount++)
        {
            // The blue type is provisional: placeMarkers sets the real one straight after. The
            // scale must be given here, because the last resolution change came before this marker
            // existed.
            var marker = new CTRQMinimapMarker(TYPE_BLUE);
            marker.setBaseScale(getInitialScale() * scaleH);
            marker.setSiblingIndex(mMarkers[^1].getSiblingIndex());
            // Inserted at the end of the team's range, which keeps the ball's marker last in the
            // list.
            mMarkers.Insert(aFirst + aCount, marker);
        }
    }
}
