using static Quorvale.Career.Board.CBoardSprites;

namespace Quorvale.Career.Board;

/// <summary>The board room of a division with the seven members at its table. The object manager owns all of it.</summary>
public sealed class CBoardRoom
{
    public const int WIDTH = 480;
    public const int HEIGHT = 270;
    public const int MIN_CAMERA_SIZE = 128;
    public const int TABLE_OFFSET_Y = 26;
    public const float SCALE_DIALOG_BOX = 4f;
    public const float DIALOG_BOX_Y = 0.2f;

    private const int ORDER_BACKGROUND = 200;
    private const int ORDER_MEMBERS = 90;
    private const int ORDER_TABLE = 100;
    private const int FRONT_CHAIR_RISE = 14;

    /// <summary>From the middle of the table, by member.</summary>
    private static readonly (int X, int Y, bool FacesFront)[] SEATS =
        [(-92, 0, false), (-65, -15, false), (-30, -25, true), (0, -25, true), (30, -25, true), (65, -15, false), (92, 0, false)];

    public readonly List<CTRQClubDirective> mDirective = [];

    public CBoardRoom(int aDivision, float aOffsetY)
    {
        float x = WIDTH / 2f;
        float y = HEIGHT / 2f + aOffsetY;
        place("background", CTRQSpriteLoader.getCareerModeBoardBackground(aDivision), x, y, ORDER_BACKGROUND, aLayer: LAYER_BACKGROUND);
        y += TABLE_OFFSET_Y;
        place("table", CTRQSpriteLoader.getCareerModeBoardTable(aDivision), x, y, ORDER_TABLE);
        foreach ((int seatX, int seatY, bool facesFront) in SEATS)
        {
            CTRQClubDirective member = new CTRQClubDirective(mDirective.Count, false, false).onLayer(LAYER_PLAYERS, ORDER_MEMBERS).registered();
            member.setXY(x + seatX, y + seatY);
            mDirective.Add(member);

            SpriteAsset chair = CTRQSpriteLoader.getCareerModeBoardChair(aDivision, facesFront);
            place("chair", chair, x + seatX, y + seatY - (facesFront ? FRONT_CHAIR_RISE : 0), 0).setFlipH(!facesFront && seatX > 0);
        }
    }

    /// <summary>A closed speech box that tells the screen when a text has been said.</summary>
    public static CTRQBoardDialogBox createDialogBox(CScreenStageBase aScreen)
    {
        CTRQBoardDialogBox box = new CTRQBoardDialogBox(CSprite.RENDER_MODE_SCREEN).registered();
        box.setScreenToNotifyEnd(aScreen);
        box.setBaseScale(SCALE_DIALOG_BOX);
        return box;
    }

    /// <summary>Frames the room; zoom 0 shows all of it on a screen of any shape.</summary>
    public static void frame(float aZoom)
    {
        CCamera camera = CCamera.inst();
        camera.set2DMode();
        camera.setWorldSize(WIDTH, HEIGHT);
        camera.setSizeLimits(MIN_CAMERA_SIZE / camera.mAspectRatio, MathF.Min(HEIGHT, WIDTH / camera.mAspectRatio));
        camera.setNormalizedSize(aZoom);
        camera.lookAt(WIDTH / 2f, HEIGHT / 2f);
    }

    public void perform(int aPose, float aMinTime, float aMaxTime)
    {
        foreach (CTRQClubDirective member in mDirective) member.performAnimation(aPose, CMath.randomFloatBetween(aMinTime, aMaxTime));
    }
}
