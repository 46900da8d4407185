/*
 * Draws a squad player from a body, a separate head and, on request, a shadow and a base plate,
 * coloured from his club's data. The body is this sprite itself and leads: its current frame looks
 * up where the head goes, and its scale, visibility and alpha are handed on to the parts. update
 * and render both place the parts again, so they follow the body as it moves and animates. The
 * other half of the class picks the animations by state. changePlayer dresses the same figure as
 * another player without building a new one.
 */
namespace Quorvale.Screens.Setup;

/// <summary>A squad player drawn in full outside the match, as he looks on the pitch, with an optional shadow and base plate.</summary>
public partial class CTRQPlayerIcon : CAnimatedSprite
{
    public const int BASE_TYPE_NONE = 0;
    public const int BASE_TYPE_BLUE = 1;
    public const int BASE_TYPE_RED = 2;
    public const int BASE_TYPE_GRASS = 3;

    private const string BASES_PATH = "Sprites/game_trq/ui/career_mode_panels/player base/";
    private const int BASE_FPS = 10;
    private const float BASE_SCALE = 0.8f;
    private const float SHADOW_ALPHA = 0.5f;
    /// <summary>
    /// Frames 10 and 14 stand three times each, so at 10 frames a second they hold for 0.3 seconds;
    /// the 19 entries make a loop of 1.9 seconds.
    /// </summary>
    private static readonly int[] BASE_FRAMES = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 10, 10, 11, 12, 13, 14, 14, 14];

    /// <summary>The teams whose players are not of the usual build.</summary>
    private static readonly Dictionary<string, (float Width, float Height, float Head)> BUILDS = new()
    {
        ["Team_CMN"] = (1.4f, 1f, 1f),
        ["Team_VIK"] = (1.2f, 1.2f, 1.1f),
        ["Team_CER"] = (1.3f, 1f, 1f),
        ["Team_GAU"] = (1.3f, 1f, 1f),
        ["Team_GAM"] = (0.9f, 0.9f, 1f),
    };

    /// <summary>
    /// Still null while the base constructor and the first part of this one run. Overrides that can
    /// be called that early therefore check it, readonly or not.
    /// </summary>
    public readonly CTRQPlayerHead mHead;
    public readonly CAnimatedSprite? mBase;
    public readonly CSprite? mShadow;
    public CTRQTeamData mTeamData;
    public CTeamPlayerData mPlayerData;
    public int mPlayerIndexInData;
    public bool mIsAlternativeShirt;

    private readonly CAtlasColorSwapper mAtlasColorSwapper = new();
    /// <summary>
    /// The scale as the caller gave it, before the club's build is applied, so that changePlayer
    /// can apply another club's build to it.
    /// </summary>
    private float mScalePlayer = 1f;

    public CTRQPlayerIcon(
        int aTeamDataIndex, CTRQTeamData aTeamData, bool aIsAlternativeShirt = false, int aRenderMode = RENDER_MODE_SCREEN,
        bool aShowShadows = false, int aBaseType = BASE_TYPE_NONE)
        : base(aRenderMode)
    {
        (mTeamData, mPlayerIndexInData, mIsAlternativeShirt) = (aTeamData, aTeamDataIndex, aIsAlternativeShirt);
        mPlayerData = aTeamData.get(aTeamDataIndex);
        setFrames(CTRQSpriteLoader.getSoccerPlayerFrames());
        if (aBaseType != BASE_TYPE_NONE) mBase = createBase(aBaseType, aRenderMode);
        if (aShowShadows) mShadow = createShadow(aRenderMode);
        if (aRenderMode == RENDER_MODE_WORLD)
        {
            setName("soccer_player_icon");
            setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        }
        else
        {
            setName("soccer_player_icon_ui");
            registerImageBottom();
            // The base call moves the body alone, after plate and shadow were made; the override
            // would move those again as well.
            base.setAsLastChild();
        }

        // Made after the frames are set and before updateColors, which hands the material to body
        // and head together.
        mHead = new CTRQPlayerHead(CTRQPlayerHead.clampType(mPlayerData.mTypeHead), aRenderMode);
        updateColors();
        // Earlier frame changes returned for want of a head, so the head takes its frame here. The
        // render that follows puts the parts in place before the first update.
        onSetCurrentFrame();
        render();
    }

    public CAtlasColorSwapper getColorSwapper() => mAtlasColorSwapper;
    /// <summary>
    /// Gives null when the current frame lies outside the loaded frames. It hides the base method,
    /// so which of the two runs depends on the type of the variable it is called through.
    /// </summary>
    public new SpriteAsset? getImage() => getFrames().ElementAtOrDefault(getRealCurrentFrame());
    /// <summary>
    /// At a scaleH of 1.5 and a factor of 2 the plate gets 0.8 * 1.5 * 2 = 2.4. A later
    /// setBaseScale on the figure sets the plate's base scale anew, so this call belongs after it.
    /// </summary>
    public void setScaleOfBase(float aScale) => mBase?.setBaseScale(BASE_SCALE * CUILayout.scaleH * aScale);
    public void changeHairColor(string aColorName) => changeLook(player => player.setHairColor(aColorName));
    public void changeSkinColor(string aColorName) => changeLook(player => player.setSkinColor(aColorName));
    public void changeEyesColor(string aColorName) => changeLook(player => player.setEyesColor(aColorName));

    /// <summary>
    /// The state and the running animation stay, so the new player goes on in the same pose. The
    /// player data must be replaced before the head, which is chosen from it.
    /// </summary>
    public void changePlayer(
        int aTeamDataIndex, CTRQTeamData aTeamData, bool aIsAlternativeShirt = false, int aRenderMode = RENDER_MODE_SCREEN)
    {
        (mTeamData, mPlayerIndexInData, mIsAlternativeShirt) = (aTeamData, aTeamDataIndex, aIsAlternativeShirt);
        mPlayerData = aTeamData.get(aTeamDataIndex);
        wearHead(mPlayerData.mTypeHead);
        updateColors();
        // Applied again because the new club may have another build.
        setBaseScale(mScalePlayer);
    }

    public void changeHeadType(int aHeadType)
    {
        // Writes the clamped type into the player's data, not just into this figure.
        mPlayerData.setTypeHead(CTRQPlayerHead.clampType(aHeadType));
        wearHead(aHeadType);
        continueAnimation();
    }

    public void updateColors()
    {
        // Colours are looked up through the club and the index, not through mPlayerData, so club,
        // index and player have to be changed together.
        mAtlasColorSwapper.swapColors(mTeamData, mPlayerIndexInData, mIsAlternativeShirt);
        setMaterial(mAtlasColorSwapper.getMaterial());
    }

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mHead.update(aDeltaTime, aIsGamePaused);
        mShadow?.update(aDeltaTime, aIsGamePaused);
        int frame = getRealCurrentFrame();
        (int x, int y) = frame < CTRQPlayer.RUNNING_OFFSET_PIVOT.Length ? CTRQPlayer.RUNNING_OFFSET_PIVOT[frame] : (0, 0);
        // Frames past the end of the pivot table get no offset; the value has to be set on each
        // update, or the offset of an earlier frame would remain.
        setOffsetPivot(x, y);
        placeParts();
        // Last, since it may change the state and with it the frame; render then places the parts
        // for the new frame.
        if (mAutoRotate) updateAutoRotation();
    }

    /// <summary>On the pitch a world figure stands in its perspective, as its head does.</summary>
    public override void render()
    {
        bool isOnPitch = getRenderMode() == RENDER_MODE_WORLD && CGame.inst()?.mGameID == CGame.GAME_QUORVALE_SOCCER;
        if (isOnPitch) base.render(getPerspectivePos());
        else base.render();
        // Placed again here because the figure may have been moved, or its frame changed, since
        // the last update.
        placeParts();
        sortParts();
        mHead?.render();
        if (isOnPitch) mShadow?.render(CTRQPitch.getPerspectiveTransformation(mShadow.getPos()));
        else mShadow?.render();
    }

    public override void destroy()
    {
        base.destroy();
        mHead.destroy();
        mShadow?.destroy();
        // The plate was registered when it was made, so it is marked dead here, where the
        // unregistered parts are destroyed directly.
        mBase?.setDead(true);
        mAtlasColorSwapper.destroy();
    }

    public override void onSetCurrentFrame()
    {
        if (mHead == null) return;
        int[] placement = getHeadPlacement();
        // An animated head runs by itself except on frames whose placement row has 0 for
        // HEAD_ANIMATES. A head without animation is set to the row's frame each time.
        if (!mHead.isAnimated() || placement[CTRQPlayer.HEAD_ANIMATES] == 0) mHead.gotoAndStop(placement[CTRQPlayer.HEAD_FRAME]);
    }

    public override void setBaseScale(float aBaseScale)
    {
        mScalePlayer = aBaseScale;
        (float width, float height, float head) = BUILDS.GetValueOrDefault(mTeamData.mKeyName, (1f, 1f, 1f));
        // For Team_VIK a scale of 2 gives a body of 2.4 by 2.4 and a head of 2.2; a club not in
        // the table keeps 2 throughout. Depth follows the height.
        setBaseScaleXYZ(width * aBaseScale, height * aBaseScale, height * aBaseScale);
        mHead.setBaseScale(head * aBaseScale, getScale());
        // Plate and shadow take the plain scale, so a broad build does not widen them.
        mBase?.setBaseScale(aBaseScale, getScale());
        mShadow?.setBaseScale(aBaseScale, getScale());
    }

    public override void setFlipH(bool aFlipH)
    {
        base.setFlipH(aFlipH);
        // The head's own flag also decides in placeParts to which side it is shifted, so it must
        // follow the body's.
        mHead?.setFlipH(aFlipH);
    }

    public override void setOffsetPivot(int aOffsetX, int aOffsetY)
    {
        base.setOffsetPivot(aOffsetX, aOffsetY);
        mHead?.setOffsetPivot(aOffsetX, aOffsetY);
    }

    public override void setVisible(bool aIsVisible)
    {
        base.setVisible(aIsVisible);
        mHead?.setVisible(aIsVisible);
        mBase?.setVisible(aIsVisible);
        mShadow?.setVisible(aIsVisible);
    }

    public override void setMaterial(Material? aMaterial)
    {
        base.setMaterial(aMaterial);
        // The head shares the body's material, which keeps skin and kit colours in line; plate and
        // shadow keep their own.
        mHead?.setMaterial(aMaterial);
    }

    public override void setAsLastChild()
    {
        // Each call puts its sprite last, so the order of the calls leaves plate, shadow, body and
        // head one after another.
        mBase?.setAsLastChild();
        mShadow?.setAsLastChild();
        base.setAsLastChild();
        mHead?.setAsLastChild();
    }

    public override void onChangeScaleX(float aRealScaleX)
    {
        base.onChangeScaleX(aRealScaleX);
        mHead?.setScaleX(mScaleX);
        mBase?.setScaleX(mScaleX);
        mShadow?.setScaleX(mScaleX);
    }

    public override void onChangeScaleY(float aRealScaleY)
    {
        base.onChangeScaleY(aRealScaleY);
        mHead?.setScaleY(mScaleY);
        mBase?.setScaleY(mScaleY);
        mShadow?.setScaleY(mScaleY);
    }

    public override void onChangeAlpha()
    {
        mHead?.setAlpha(getAlpha());
        mBase?.setAlpha(getAlpha());
        // The shadow stays at half the figure's alpha: 0.6 gives 0.3.
        mShadow?.setAlpha(SHADOW_ALPHA * getAlpha());
    }

    private static CAnimatedSprite createBase(int aBaseType, int aRenderMode)
    {
        CAnimatedSprite plate = new CAnimatedSprite(aRenderMode).named("player_base").registered();
        // The switch binds more tightly than the plus, so it picks the name that is then added to
        // the path. A type other than blue or red gets the grass plate.
        plate.setFrames(
            BASES_PATH + aBaseType switch { BASE_TYPE_BLUE => "blue_base", BASE_TYPE_RED => "red_base", _ => "grass/grass_base" });
        plate.initAnimation(BASE_FRAMES, BASE_FPS, true);
        return plate;
    }

    private static CSprite createShadow(int aRenderMode)
    {
        CSprite shadow = new CSprite(aRenderMode).named("playericon_shadow");
        shadow.setImage(CTRQSpriteLoader.getSoccerPlayerBaseShadow());
        shadow.setAlpha(SHADOW_ALPHA);
        // A screen shadow is finished here. In the world it needs the players' layer and a manual
        // order, as sortParts gives it a number of its own.
        if (aRenderMode != RENDER_MODE_WORLD) return shadow;
        shadow.setSortingLayerName(CGameConstants.SORTING_LAYER_PLAYERS);
        shadow.setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        return shadow;
    }

    /// <summary>
    /// There is no fallback as for the pivot offsets: the table must have a row for each frame the
    /// figure can show.
    /// </summary>
    private int[] getHeadPlacement() => CFigureFrames.HEAD_PLACEMENT_INFO[getRealCurrentFrame()];

    private void changeLook(Action<CTeamPlayerData> aChange)
    {
        // The change goes to the player's data, and the colours are then swapped again from the
        // club's data, so it shows only where both are the same entry.
        aChange(mPlayerData);
        updateColors();
    }

    private void wearHead(int aHeadType)
    {
        mHead.setHeadType(CTRQPlayerHead.clampType(aHeadType));
        // In mid-run the new head joins the cycle at the body's current frame and speed, so it
        // does not start out of step.
        if (getRunningSector() is { } sector) startHeadRun(CRunCycle.of(sector), getFPS(), getRealCurrentFrame());
        // Covers the heads that the run does not move, by taking the frame from the placement row.
        onSetCurrentFrame();
    }

    private void placeParts()
    {
        if (mHead == null) return;
        int[] placement = getHeadPlacement();
        // A mirrored figure has its head shifted the other way: an offset of 6 at a scale of 2
        // moves it by 12 to one side or by -12 to the other.
        float forward = mHead.getFlipH() ? -1f : 1f;
        mHead.setXYZ(
            getX() + forward * getRealScaleX() * placement[CTRQPlayer.HEAD_OFFSET_X], getY(),
            getZ() + getRealScaleY() * placement[CTRQPlayer.HEAD_OFFSET_Z]);
        mBase?.setPos(getPos());
        mShadow?.setXY(getX(), getY());
    }

    private void sortParts()
    {
        // Sorting numbers are set for world figures alone; on the screen the sibling order from
        // setAsLastChild applies.
        if (mHead == null || getRenderMode() != RENDER_MODE_WORLD) return;
        mHead.setSortingOrderBehaviour(SORTING_ORDER_BEHAVIOUR_MANUAL);
        // The row's value is relative to the body, so the head can lie before or behind it
        // depending on the frame. With the body at 20 the shadow gets 19, just below.
        mHead.setSortingOrder(getSortingOrder() + getHeadPlacement()[CTRQPlayer.HEAD_OFFSET_LAYER_ORDER]);
        mShadow?.setSortingOrder(getSortingOrder() - 1);
    }
}
