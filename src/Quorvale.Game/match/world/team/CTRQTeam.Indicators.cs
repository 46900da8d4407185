/*
 * Shows the people on this side which players they control, which skill or tutorial button is on
 * offer, and where a set piece is aimed. Most of it works on the records in mSelectedPlayersInfo,
 * one for each controller, and findRecord leads from a player to his record or to null when nobody
 * drives him. Side configuration decides colour and visibility, while match and player states can
 * hide the markers from one update to the next. The directional arrow is separate:
 * showDirectionalArrow stores its flag and player, and updateDirectionalArrow places it from them.
 */
using static Quorvale.Match.World.CTRQPitch;

namespace Quorvale.Match.World;

// What the people on this side see of their selection.
public partial class CTRQTeam
{
    public const float DIST_DIRECTIONAL_ARROW = 35f;

    private const int INDICATOR_BLUE = 0;
    private const int INDICATOR_RED = 1;

    public readonly CTRQDirectionalArrowSetPieceIndicator mDirectionalArrowSetPieceIndicator;
    public int mTypeIndicator;
    public bool mShowingDirectionalArrowSetPieceIndicator;
    public CTRQPlayer? mPlayerShowingDirectionalArrowSetPieceIndicator;

    /// <summary>
    /// Outside a match, as when the base state is of another type, the pattern fails and nothing is
    /// hidden.
    /// </summary>
    public static bool shouldHidePlayerIndicatorsNoSelectedPlayers() =>
        CTRQGame.inst().mSoccerBaseState is CTRQMatchState match && match.getState() == CTRQMatchState.MATCH_STATE_BROKEN_PLAYER;

    /// <summary>
    /// The ranges compare the numeric values of the states, so a state inserted between their ends
    /// is hidden too, and reordering the constants changes what this covers.
    /// </summary>
    public static bool shouldHidePlayerIndicatorsMatchState(int aMatchState) => aMatchState
        is (>= CTRQMatchState.MATCH_STATE_FADE_IN and <= CTRQMatchState.MATCH_STATE_ZOOM_TO_VIEW_ALL_PITCH_PRE_KICKOFF)
        or (>= CTRQMatchState.MATCH_STATE_ENTERING_SECOND_HALF_SIGN and <= CTRQMatchState.MATCH_STATE_PENALTYKICKS_SIGN)
        or CTRQMatchState.MATCH_STATE_ALL_PLAYERS_GOING_TO_KICKOFF_FORMATION or CTRQMatchState.MATCH_STATE_GOOOAL_SIGN
        or CTRQMatchState.MATCH_STATE_SUBSTITUTING_PLAYERS or CTRQMatchState.MATCH_STATE_REPLAY_OFFSIDE;

    /// <summary>
    /// The tunnel states are also a numeric range and depend on the order of the player state
    /// constants.
    /// </summary>
    public static bool shouldHidePlayerIndicatorsPlayerState(int aPlayerState) => aPlayerState
        is (>= CTRQPlayer.STATE_AI_RUNNING_TO_TUNNEL_ENTRANCE_1 and <= CTRQPlayer.STATE_AI_RUNNING_TO_ENTER_TO_PITCH_FROM_TUNNEL)
        or CTRQPlayer.STATE_AI_CHANGING_PLAYER or CTRQPlayer.STATE_AI_IDLE;

    /// <summary>A lone human team is always blue; between two, the home team is.</summary>
    public int calculateTypeIndicator(int aSideConfig) => aSideConfig switch
    {
        CGameConstants.SIDE_CPU_P1 => mType == TEAM_AWAY ? INDICATOR_BLUE : INDICATOR_RED,
        CGameConstants.SIDE_P1_CPU or CGameConstants.SIDE_CPU_CPU or CGameConstants.SIDE_P1_P2 =>
            mType == TEAM_LOCAL ? INDICATOR_BLUE : INDICATOR_RED,
        _ => INDICATOR_BLUE,
    };

    public void updateIndicators(int aSideConfig)
    {
        mTypeIndicator = calculateTypeIndicator(aSideConfig);
        // Markers are visible only if a person plays this side: alone, which is a different
        // configuration for the local and the away team, or against another person.
        int soloSide = mType == TEAM_LOCAL ? CGameConstants.SIDE_P1_CPU : CGameConstants.SIDE_CPU_P1;
        bool isVisible = aSideConfig == soloSide || aSideConfig == CGameConstants.SIDE_P1_P2;
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo)
        {
            info.updateColor(mTypeIndicator, info.mIndex);
            info.setVisible(isVisible);
        }
        // The player is kept even when the arrow is hidden here, so a later change of sides can
        // bring the arrow back.
        if (mPlayerShowingDirectionalArrowSetPieceIndicator is { } player) showDirectionalArrow(isVisible, player);
    }

    public void updateIndicatorColor(int aType, CTRQPlayer aPlayer)
    {
        if (findRecord(aPlayer) is { } info) info.mSelectedPlayersIndicatorBase.updateColor(aType, info.mIndex);
    }

    public void updateSelectedPlayersMarkerPosition(float aDeltaTime, bool aIsGamePaused)
    {
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo)
        {
            if (info.mSelectedPlayer is { } player && !shouldHideMarkers(player)) info.placeMarkers(player);
            else info.setVisible(false);
            // Runs for hidden markers as well, so their timing goes on while they cannot be seen.
            info.update(aDeltaTime, aIsGamePaused);
        }
    }

    public void rePosAndScaleSelectedPlayerInfo() => mSelectedPlayersInfo.ForEach(static info => info.onScreenChangedResolution());

    public void hideUIArrows() => mSelectedPlayersInfo.ForEach(static info => info.mSelectedPlayersIndicatorArrowUI.setVisible(false));

    /// <summary>
    /// Without a controller on the player there is no arrow, and his own height is used instead.
    /// </summary>
    public float getSelectedPlayerArrowZ(CTRQPlayer aPlayer) => findRecord(aPlayer)?.mSelectedPlayersIndicatorArrow.mArrowZ ?? aPlayer.getZ();

    /// <summary>
    /// Reads the first controller only, so at least one record must exist.
    /// </summary>
    public float getPlayerToBeSelectedArrowZ() => mSelectedPlayersInfo[0].mPlayerToBeSelectedIndicatorArrow.mArrowZ;

    /// <summary>
    /// Flag, player and visibility change together here. updateDirectionalArrow needs both the flag
    /// and a player, so setting only one would leave the arrow hidden.
    /// </summary>
    public void showDirectionalArrow(bool aShow, CTRQPlayer? aPlayer)
    {
        mShowingDirectionalArrowSetPieceIndicator = aShow;
        mPlayerShowingDirectionalArrowSetPieceIndicator = aPlayer;
        mDirectionalArrowSetPieceIndicator.setVisible(aShow);
    }

    public void updateArrowColor(bool aIsBlue) => mDirectionalArrowSetPieceIndicator.setType(aIsBlue ? INDICATOR_BLUE : INDICATOR_RED);

    /// <summary>Offers a skill to whoever drives the player. A super save is offered to everyone, since nobody may be driving the keeper.</summary>
    public void showSkillIcon(CTRQPlayer aPlayer, int aSkill)
    {
        CTRQSelectedPlayerInfo? driver = findRecord(aPlayer);
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo)
        {
            // With a driver, every other record is skipped. Without one, an ordinary skill skips
            // them all and reaches nobody, while a super save skips none.
            if (driver == null ? aSkill != CTRQPlayer.SKILL_GOALKEEPER_SUPER_SAVE : info != driver) continue;
            info.mSkillIcon.showSkillIcon(aPlayer, aSkill, mIsAlternativeShirt);
            info.mVirtualController.showSkillButton(true);
        }
    }

    /// <summary>
    /// A player whom nobody drives has no record, so nothing changes for him; hideSkillIcons clears
    /// all the records.
    /// </summary>
    public void hideSkillIcon(CTRQPlayer aPlayer)
    {
        if (findRecord(aPlayer) is { } info) hideSkillIcon(info);
    }

    public void hideSkillIcons() => mSelectedPlayersInfo.ForEach(hideSkillIcon);

    /// <summary>
    /// Cooldowns belong to the controller's record, so a player without one counts as having none
    /// active.
    /// </summary>
    public bool isSkillCooldownActive(CTRQPlayer aPlayer, int aSlot) => findRecord(aPlayer)?.isSkillCooldownActive(aSlot) == true;

    public void resetSkillCooldown(CTRQPlayer aPlayer, int aSlot) => findRecord(aPlayer)?.resetSkillCooldown(aSlot);

    /// <summary>
    /// The sprite and its scale travel as one tuple through the generic argument, which lets the
    /// lambda stay static and capture nothing.
    /// </summary>
    public void showPlayerTutorialIcon(SpriteAsset aSprite, float aScale, bool aChangePlayer) =>
        showTutorialGlyph(aChangePlayer, (aSprite, aScale), static (arrow, player, icon) => arrow.showTutorialButton(icon.aSprite, icon.aScale, player));

    public void showPlayerTutorialKeyboardGlyph(int aKey, bool aChangePlayer) =>
        showTutorialGlyph(aChangePlayer, aKey, static (arrow, player, key) => arrow.showKeyboardGlyph(key, player));

    public void hidePlayerTutorialIcon() => mSelectedPlayersInfo.ForEach(static info =>
    {
        info.mSelectedPlayersIndicatorArrow.hideTutorialGlyph();
        info.mPlayerToBeSelectedIndicatorArrow.hideTutorialGlyph();
    });

    private static void hideSkillIcon(CTRQSelectedPlayerInfo aInfo)
    {
        aInfo.mSkillIcon.setVisible(false);
        aInfo.mVirtualController.showSkillButton(false);
    }

    private bool shouldHideMarkers(CTRQPlayer aPlayer) =>
        shouldHidePlayerIndicatorsPlayerState(aPlayer.getState()) || isMarkerlessPhase();

    /// <summary>
    /// Practice ignores the list of match states, but a broken player still hides the markers
    /// there.
    /// </summary>
    private bool isMarkerlessPhase() => shouldHidePlayerIndicatorsNoSelectedPlayers()
        || (!mIsInPracticeMode && getMatchState() is { } match && shouldHidePlayerIndicatorsMatchState(match.getState()));

    /// <summary>
    /// Used right after a selection, so that the markers move to the new player without waiting for
    /// the next regular update.
    /// </summary>
    private void placeMarkersNow() => updateSelectedPlayersMarkerPosition(CGame.DEFAULT_DELTA_TIME, CGame.DEFAULT_PAUSED_VALUE);

    private void showTutorialGlyph<T>(bool aChangePlayer, T aGlyph, Action<CTRQPlayerSelectedIndicatorArrow, CTRQPlayer?, T> aShow)
    {
        foreach (CTRQSelectedPlayerInfo info in mSelectedPlayersInfo)
        {
            // One button at a time: the one that the other arrow showed before is taken down.
            if (info.mSelectedPlayer == null) info.mSelectedPlayersIndicatorArrow.hideTutorialGlyph();
            else if (aChangePlayer) aShow(info.mPlayerToBeSelectedIndicatorArrow, info.mPlayerToBeSelected, aGlyph);
            else aShow(info.mSelectedPlayersIndicatorArrow, info.mSelectedPlayer, aGlyph);
            (aChangePlayer ? info.mSelectedPlayersIndicatorArrow : info.mPlayerToBeSelectedIndicatorArrow).hideTutorialGlyph();
        }
    }

    private void updateDirectionalArrow(float aDeltaTime, bool aIsGamePaused)
    {
        CTRQDirectionalArrowSetPieceIndicator arrow = mDirectionalArrowSetPieceIndicator;
        if (mShowingDirectionalArrowSetPieceIndicator && isHumanControlled() && mPlayerShowingDirectionalArrowSetPieceIndicator is { } player)
        {
            // Normalizing makes the gap the same whatever the length of the facing vector: a
            // player at (100, 50) facing (2, 0) gets the arrow at (135, 50).
            arrow.setPos(player.getPos() + player.getCurrentFacingVector().getNormalized() * DIST_DIRECTIONAL_ARROW);
            // The angle is taken between the two projected points, because perspective bends
            // directions on the pitch. The arrow must already have its new position, since that is
            // one of the points.
            arrow.setRotation((getPerspectiveTransformation(arrow) - getPerspectiveTransformation(player)).getAngleDeg());
            // Once play is running again the stored flag and player are dropped, not just the
            // visibility, so the arrow stays away until showDirectionalArrow is called anew.
            // Practice keeps it.
            if (!mIsInPracticeMode && (getMatch().isNormalPlaying() || getMatch().isInEndTimeSignState())) showDirectionalArrow(false, null);
            else arrow.setVisible(!shouldHidePlayerIndicatorsNoSelectedPlayers());
        }
        else
        {
            arrow.setVisible(false);
        }
        arrow.update(aDeltaTime, aIsGamePaused);
    }
}
