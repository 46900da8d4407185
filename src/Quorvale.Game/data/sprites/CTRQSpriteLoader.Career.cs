/*
 * Supplies the pictures of the career's coach, dialogs, board room, club street, bus and envelope
 * cards. Fixed pictures join a folder constant to a file name and go to the helpers of
 * CSpriteCache. Those that change with the division go through byDivision, which turns it into the
 * one character that tells the files apart. The envelope's methods share one sheet, split at
 * ENVELOPE_SIGNS.
 */
using static Quorvale.Data.CSpriteCache;

namespace Quorvale.Data;

// The career: its board room, street and cut-scenes. Divisions count from 0, the top one.
public static partial class CTRQSpriteLoader
{
    // The envelope's sheet begins with its two punctuation signs.
    private const string ENVELOPE = BOARD_ROOM + "envelope";
    /// <summary>
    /// Frames 0 and 1 are the signs read by getEnvelopePunctuationSign, and getEnvelopeFrames
    /// starts at frame 2. If the sheet gains a sign, this number must follow, or the sign turns up
    /// among the envelope's frames.
    /// </summary>
    private const int ENVELOPE_SIGNS = 2;

    public static SpriteAsset[] getCoachBodySprites() => sheet(GAME + "coach/CoachBody_Atlas_01");
    public static SpriteAsset[] getCoachHeadSprites() => sheet(GAME + "coach/CoachHead_Atlas_01");
    public static SpriteAsset getCoachShadow() => sprite(INTRO + "coach_shadow");
    public static SpriteAsset[] getDialogBoxAvatar() => sheet(UI + "dialog_box/avatar");
    public static SpriteAsset getDialogBubble() => sprite(BOARD_ROOM + "dialog_box");
    public static SpriteAsset getCrossIcon() => sprite(CAREER + "cross_icon");
    public static SpriteAsset getCareerFriendlyIcon() => sprite(CAREER + "calendar/career_friendly");
    public static SpriteAsset getMoneyYesSprite() => sprite(CAREER + "money_balance_good");
    public static SpriteAsset getMoneyNoSprite() => sprite(CAREER + "money_balance_bad");
    public static SpriteAsset[] getMoodIcon() => sheet(CAREER + "atlas_icon_mood");
    public static SpriteAsset getNewspaper() => sprite(INTRO + "newspaper");
    public static SpriteAsset getReporterSprite() => sprite(INTRO + "press_guy");
    public static SpriteAsset getCoachIntroExclamationPoint() => sprite(INTRO + "intro_exclamation_sign");
    public static SpriteAsset getCoachIntroCellPhone() => sprite(INTRO + "intro_cellphone");
    public static SpriteAsset getCoachIntroCellPhoneSound() => sprite(INTRO + "intro_cellphone_sound");
    public static SpriteAsset getCoachIntroMountains() => sprite(INTRO + "intro_city_mountains");
    public static SpriteAsset getCoachIntroMountainsFrontLayer() => sprite(INTRO + "intro_city_mountains_front");
    public static SpriteAsset getCoachIntroBuildings() => sprite(INTRO + "intro_city_buildings");
    public static SpriteAsset getCoachIntroBridge() => sprite(INTRO + "intro_city_bridge");
    public static SpriteAsset getCoachIntroLightPost() => sprite(INTRO + "intro_streetlight");
    public static SpriteAsset getCoachIntroFence() => sprite(INTRO + "intro_street_fence");
    public static SpriteAsset getCoachIntroRoad() => sprite(INTRO + "intro_road");
    /// <summary>
    /// The four groups, ending in 01 to 04, are cached as one run and the pick is made on each
    /// call, so two calls can give different trees; keep the result where the picture must not
    /// change.
    /// </summary>
    public static SpriteAsset getCoachIntroPalmTrees() => CMath.random(sequence(INTRO + "intro_palmtree_group_0", 1, 4));
    public static SpriteAsset[] getClubDirectiveSprites(bool aStand) => sheet(aStand ? BOARD_ROOM + "board_stand" : BOARD_ROOM + "board");

    /// <summary>
    /// Division 0 takes background_04, 1 takes 03, 2 takes 02 and the rest 01.
    /// </summary>
    public static SpriteAsset getCareerModeBoardBackground(int aDivision) =>
        sprite($"{BOARD_ROOM}background_0{byDivision(aDivision, "4321")}");

    public static SpriteAsset getCareerModeBoardTable(int aDivision) => sprite($"{BOARD_ROOM}table0{byDivision(aDivision, "3421")}");

    /// <summary>
    /// Uses the table's order of digits, so that table and chair carry the same number: division 1
    /// from the front is Chair_04Front.
    /// </summary>
    public static SpriteAsset getCareerModeBoardChair(int aDivision, bool aFront) =>
        sprite($"{BOARD_ROOM}Chair_0{byDivision(aDivision, "3421")}{(aFront ? "Front" : "Side")}");

    public static SpriteAsset loadStoryIntroBackground(int aDivision) =>
        sprite($"{CAREER}club_street/background_club_{byDivision(aDivision, "abcd")}");

    public static SpriteAsset loadBusSprite(int aDivision) => sprite($"{CAREER}intro_bus/bus_club_{byDivision(aDivision, "abcd")}");
    public static SpriteAsset loadBusWheelSprite() => sprite(CAREER + "intro_bus/wheel");

    public static SpriteAsset[] getEnvelopeFrames() => slice(ENVELOPE, ENVELOPE_SIGNS, int.MaxValue);

    /// <summary>An exclamation mark for a card of type "OK", otherwise a question mark.</summary>
    public static SpriteAsset getEnvelopePunctuationSign(string aType) => frame(sheet(ENVELOPE), aType == "OK" ? 0 : 1);

    /// <summary>
    /// Divisions 0 to 2 pick the character at their index; 3 and above, and negative numbers too,
    /// get the last one. With "abcd", 1 gives b and 7 gives d. aChoices needs at least three
    /// characters, or division 2 would index past its end.
    /// </summary>
    private static char byDivision(int aDivision, string aChoices) => aDivision is >= 0 and <= 2 ? aChoices[aDivision] : aChoices[^1];
}
