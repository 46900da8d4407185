/*
 * Builds the street outside the club for the story scenes and holds the places, times and sorting
 * numbers they share. It keeps no state: its methods create or arrange objects, and the ones a
 * scene goes on steering are handed back to it. A scene calls the create methods while it sets
 * itself up, and frameCamera and layOut again whenever the resolution changes. Y grows downwards
 * here, so a larger y stands lower in the picture and nearer to the viewer.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The street in front of the club, as a set for cut-scenes: its places, its camera and its cast.</summary>
public static class CClubStreet
{
    public const int CENTER_X = CTRQCareerModeIntroScene.BACKGROUND_WIDTH / 2;
    public const int CENTER_Y = CTRQCareerModeIntroScene.BACKGROUND_HEIGHT / 2;
    public const int DIVISION_D = 3;
    public const int PEOPLE_ORDER = 90;
    public const int VEHICLE_ORDER = 100;
    public const float DRIVE_TIME = 4;
    public const float CHEER_TIME = 5;
    public const float CAMERA_SIZE = 256;
    public const float TIME_PER_LETTER = 0.03f;

    private const int MIN_CAMERA_SIZE = 64;
    private const float SCALE_DIALOG_BOX = 4;
    // High enough for the board over the club's door to stay in sight below the box.
    private const float DIALOG_BOX_Y = 0.165f;
    private const int SIGN_X = 245;
    private const int SIGN_X_DIVISION_D = 219;
    private const int SIGN_Y = 89;
    private const int SIGN_FONT_SIZE = 10;
    private const int SIGN_TEXT_WIDTH = 80;
    private const int FLAG_OFFSET_X = 52;
    private const int FLAG_ORDER = 80;
    private const float FLAG_SCALE = 0.5f;
    private const int SQUAD_ON_BUS = 11;
    private const int PAVEMENT_BACK = CENTER_Y + 45;
    private const int PAVEMENT_FRONT = CENTER_Y + 60;

    /// <summary>
    /// The bus enters 500 to the left of its stop and 67 lower, and leaves to the mirrored point on
    /// the right, so it swings in towards the pavement and out again.
    /// </summary>
    public static readonly CVector BUS_START = new(CENTER_X - 500, CENTER_Y + 100);
    public static readonly CVector BUS_STOP = new(CENTER_X, CENTER_Y + 33);
    public static readonly CVector BUS_END = new(CENTER_X + 500, CENTER_Y + 100);

    public static void createBackground(int aDivision) =>
        createSprite("background", CTRQSpriteLoader.loadStoryIntroBackground(aDivision), CGameConstants.SORTING_LAYER_BACKGROUND, 0)
            .registered().setXY(CENTER_X, CENTER_Y);

    /// <summary>Writes on the board over the door: the club's name between its flags, or a notice while there is no club to name.</summary>
    public static void createSign(int aDivision, CTRQTeamData? aTeam)
    {
        int x = aDivision == DIVISION_D ? SIGN_X_DIVISION_D : SIGN_X;
        // The notice also stands in for a team whose long name is null; such a team still gets its
        // flags, because the return below tests the team and not the name.
        string words = aTeam?.mLoadedLongName ?? localise("career:coach_wanted");
        CText text = new CText(CText.FONT_STYLE_TITLE_1, words, CText.RENDER_MODE_WORLD).registered();
        text.setFontSize(SIGN_FONT_SIZE);
        text.setXY(x, SIGN_Y);
        if (aTeam == null) return;

        // Shrinking comes after the font size is set and keeps a long name clear of the flags,
        // whose centres lie 52 to either side: at x 219 they are at 167 and 271.
        text.shrinkToWidth(SIGN_TEXT_WIDTH);
        createFlag(aTeam, FLAG_SCALE, FLAG_ORDER).registered().setXY(x - FLAG_OFFSET_X, SIGN_Y);
        createFlag(aTeam, FLAG_SCALE, FLAG_ORDER).registered().setXY(x + FLAG_OFFSET_X, SIGN_Y);
    }

    public static void frameCamera(float aSize, float aLookY = CENTER_Y)
    {
        CCamera camera = CCamera.inst();
        camera.set2DMode();
        camera.setWorldSize(2 * CENTER_X, 2 * CENTER_Y);
        camera.setSizeLimits(CTRQCareerModeIntroScene.getMinSizeLimitBasedOnAspectRatio(MIN_CAMERA_SIZE),
            CTRQCareerModeIntroScene.getMaxSizeLimitBasedOnAspectRatio());
        camera.setSize(aSize);
        camera.lookAt(CENTER_X, aLookY);
    }

    public static CSprite createSprite(string aName, SpriteAsset? aImage, string aLayer, int aOrder)
    {
        CSprite sprite = new CSprite().named(aName);
        sprite.setImage(aImage);
        return sort(sprite, aLayer, aOrder);
    }

    /// <summary>
    /// Manual behaviour is set so that the given order decides what covers what. The sprite comes
    /// back under its own type, which lets createFlag return the call directly.
    /// </summary>
    public static T sort<T>(T aSprite, string aLayer, int aOrder) where T : CSprite
    {
        aSprite.setSortingLayerName(aLayer);
        aSprite.setSortingOrderBehaviour(CSprite.SORTING_ORDER_BEHAVIOUR_MANUAL);
        aSprite.setSortingOrder(aOrder);
        return aSprite;
    }

    /// <summary>
    /// The flag is not registered here. The caller either registers it, as createSign does, or
    /// updates, renders and destroys it itself, as CTRQBus does.
    /// </summary>
    public static CTRQFlagIcon createFlag(CTRQTeamData aTeam, float aScale, int aOrder)
    {
        var flag = new CTRQFlagIcon(aTeam, CTRQFlagIcon.TYPE_FLAG_RECT, CSprite.RENDER_MODE_WORLD);
        flag.setScale(aScale);
        return sort(flag, CGameConstants.SORTING_LAYER_PLAYERS, aOrder);
    }

    /// <summary>Stands the board on the pavement, facing left. The places are in the order of the members' types.</summary>
    public static List<CTRQClubDirective> createBoard((int X, int Y, int Order)[] aPlaces)
    {
        List<CTRQClubDirective> board = [];
        foreach ((int x, int y, int order) in aPlaces)
        {
            // The count before the Add is the member's type, so the first place gets type 0 and
            // the next type 1. Reordering a list of places therefore changes who stands where.
            CTRQClubDirective member = new CTRQClubDirective(board.Count, true, true).registered();
            sort(member, CGameConstants.SORTING_LAYER_PLAYERS, order);
            member.setScale(1);
            member.setXY(x, y);
            member.setFlipH(true);
            board.Add(member);
        }
        return board;
    }

    /// <summary>Lines up the first eleven behind the bus.</summary>
    public static void spawnPlayers(CTRQTeamData aTeam, int aFirstX, int aFirstY, int aSpacing)
    {
        for (int i = 0; i < SQUAD_ON_BUS; i++)
        {
            CTRQPlayerIcon player = new CTRQPlayerIcon(i, aTeam, false, CSprite.RENDER_MODE_WORLD, aShowShadows: true).registered();
            player.setSortingOrderBehaviour(CSprite.SORTING_ORDER_BEHAVIOUR_MANUAL);
            player.setSortingOrder(PEOPLE_ORDER);
            player.setState(CTRQPlayerIcon.STATE_STAND_ARRIVE_BUS);
            // The first player stands at the exact height asked for; the other ten get a random
            // depth on the pavement, so the line looks loose. With a first x of 140 and a spacing
            // of 15 the last one is at 290.
            player.setXY(aFirstX + aSpacing * i, i == 0 ? aFirstY : CMath.randomIntBetween(PAVEMENT_BACK, PAVEMENT_FRONT));
        }
    }

    /// <summary>
    /// The box starts hidden and without a place. The scene has to call layOut for it, and is the
    /// screen told when its text has ended.
    /// </summary>
    public static T prepareDialogBox<T>(T aBox, CScreenStageBase aScene) where T : CDialogBox
    {
        aBox.setVisible(false);
        aBox.setScreenToNotifyEnd(aScene);
        aBox.setBaseScale(SCALE_DIALOG_BOX);
        return aBox.registered();
    }

    public static void layOut(CDialogBox aBox, float aY = DIALOG_BOX_Y)
    {
        // The y is a fraction of the screen height: 0.165 of 1080 is about 178. The box is told of
        // the resolution after it has moved, so it arranges itself around the new place.
        aBox.setXY(screenW / 2, aY * screenH);
        aBox.onScreenChangedResolution();
    }

    public static void goToBoard() =>
        CPresetTransitions.setStateWithPresetTransition(new CTRQCareerSituationsState(false, false, true, false, false), PresetTransitions.CAREER);
}
