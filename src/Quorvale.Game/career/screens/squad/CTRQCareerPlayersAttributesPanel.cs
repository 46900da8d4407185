/*
 * Draws a row of squad players on a podium, with an arrow over the highlighted one. A call to
 * highlight just starts a tween on mSlide, a helper object that is not drawn; update advances it
 * and then derives the places of the players, podium and arrow from it. The widgets are owned by
 * mParts, which updates, renders and destroys them, while mPlayerList keeps the row order for
 * positioning.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>A squad standing in a row on a podium, which slides to keep the chosen player under an arrow.</summary>
public class CTRQCareerPlayersAttributesPanel : CGameObject
{
    private const int PLAYERS_EACH_SIDE = 5;
    private const float X_SEPARATION_PLAYER = 120f;
    private const float PLAYER_SCALE = 5f;
    private const float SCALE_ARROW = 5f;
    private const float SCALE_PODIUM = 2.5f;
    private const float PODIUM_OFFSET = 1700f;
    private const float OFFSET_Y_MULT = 0.42f;

    // Below the row's line, in pixels at the design height.
    private const float PLAYER_OFFSET_Y = 65f;
    private const float ARROW_OFFSET_Y_MULT = 0.2f;
    private const float PODIUM_OFFSET_Y_MULT = 0.46f;
    private const float SLIDE_TIME = 0.3f;

    private readonly CWidgetParts mParts = new();
    private readonly List<CTRQPlayerIcon> mPlayerList = [];
    private readonly CSprite mPodium;
    private readonly CSprite mArrow;

    /// <summary>Its x is the scroll and its y the arrow's place on the screen, both in players.</summary>
    private readonly CGameObject mSlide = new();

    public CTRQCareerPlayersAttributesPanel(CTRQTeamData aTeamData, List<int> aOrderedPlayers, bool aIsCareerMode = false)
    {
        mPodium = mParts.add(CSoccerUIUtils.createSprite("podium", "Sprites/game_trq/ui/career_mode/Podium"));
        foreach (int index in aOrderedPlayers)
        {
            CTRQPlayerIcon player = mParts.add(new CTRQPlayerIcon(index, aTeamData));
            player.setState(CTRQPlayerIcon.STATE_STAND_ARRIVE_BUS);
            mPlayerList.Add(player);
        }

        mArrow = mParts.add(CSoccerUIUtils.createSprite("arrow", "Sprites/game_trq/ui/career_mode/podium_arrow"));
        // Has to come last, since it places and scales the podium, the arrow and the players
        // created above.
        onScreenChangedResolution();
    }

    public IReadOnlyList<CTRQPlayerIcon> getPlayers() => mPlayerList;

    // The view stops at the squad's last players, however many it has.
    public void highlight(int aPosition)
    {
        // Takes a position in the row, not a squad index. With 23 players the scroll runs from 0
        // to 12: position 2 gives scroll 0 and arrow place 2, position 10 gives 5 and 5, and
        // position 22 gives 12 and 10. With 11 players or fewer the upper limit is 0, so the row
        // stands still and the arrow does the moving.
        int scroll = Math.Clamp(aPosition - PLAYERS_EACH_SIDE, 0, Math.Max(mPlayerList.Count - 2 * PLAYERS_EACH_SIDE - 1, 0));
        mSlide.setTweenSinerp(new CVector(scroll, aPosition - scroll), SLIDE_TIME * uiSpeed);
    }

    public void setObjectsInNormalPos()
    {
        // The podium hangs on the first player's place, so it slides along with the row.
        float firstX = getPlaceX(-mSlide.getX());
        for (int i = 0; i < mPlayerList.Count; i++) mPlayerList[i].setXY(getPlaceX(i - mSlide.getX()), OFFSET_Y_MULT * screenH + PLAYER_OFFSET_Y * scaleH);
        mPodium.setXY(firstX + PODIUM_OFFSET * scaleH, PODIUM_OFFSET_Y_MULT * screenH);
        mArrow.setXY(getPlaceX(mSlide.getY()), ARROW_OFFSET_Y_MULT * screenH);
    }

    public void onScreenChangedResolution()
    {
        setObjectsInNormalPos();
        foreach (CTRQPlayerIcon player in mPlayerList) player.setBaseScale(PLAYER_SCALE * scaleH);
        mArrow.setBaseScale(SCALE_ARROW * scaleH);
        mPodium.setBaseScale(SCALE_PODIUM * scaleH);
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        // Advanced before the placing below, so that the row is drawn from this frame's scroll and
        // not the last one's.
        mSlide.update(aDeltaTime, aIsGamePaused);
        setObjectsInNormalPos();
        mParts.update(aDeltaTime, aIsGamePaused);
    }

    public override void render()
    {
        base.render();
        mParts.render();
    }

    public override void destroy()
    {
        base.destroy();
        mParts.destroy();
        mPlayerList.Clear();
    }

    /// <summary>
    /// Place 5 is the middle of the screen and place 0 lies 600 design pixels to its left. The
    /// spacing follows the height scale, like the size of the players, so their proportions hold on
    /// wide screens.
    /// </summary>
    private static float getPlaceX(float aPlace) => screenW / 2f + (aPlace - PLAYERS_EACH_SIDE) * X_SEPARATION_PLAYER * scaleH;
}
