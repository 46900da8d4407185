/*
 * Names the pictures of what surrounds the match: goals, fans, advertising, staff, animals,
 * litter, weather marks and torches. Plain getters pass a fixed address to CSpriteCache, while
 * those with a type number build the address from it. An unknown type is handled in one of two
 * ways: most getters fall back to a default picture, but getFlyingTrashSprites, getPlant and
 * getDottedLineSprite give null. The three goal getters share getGoalPart, which cuts their frames
 * out of one sheet for each look.
 */
using static Quorvale.Data.CSpriteCache;

namespace Quorvale.Data;

// Goals, crowd, staff, animals and props.
public static partial class CTRQSpriteLoader
{
    /// <summary>
    /// The position of a letter is the goal's visual type and the letter ends the sheet's name, so
    /// a new look needs a letter at the end and a matching sheet.
    /// </summary>
    private const string GOAL_LOOKS = "ABCDEF";
    /// <summary>
    /// Each goal sheet holds front, back and shadow in this order, so it needs at least three times
    /// this many frames.
    /// </summary>
    private const int GOAL_PART_FRAMES = 4;

    // Vine, spiky plant, mushroom.
    private static readonly string[] PLANTS = ["plant3", "plant1", "plant2"];
    /// <summary>
    /// The index is the type and the length is part of the file name, so each entry needs its own
    /// picture.
    /// </summary>
    private static readonly int[] DOTTED_LINE_LENGTHS = [50, 100, 150, 200, 300, 400, 500, 1000];

    public static SpriteAsset[] getCareerModeFansFrames() => sheet(GAME + "fans/fans_team_colors");
    public static SpriteAsset[] getFansFrames() => sheet(GAME + "fans/fans");
    public static SpriteAsset[] getStaticAds() => sheet(STADIUMS + "static_ads/static_ads");
    public static SpriteAsset[] getSkewedStaticAds() => sheet(STADIUMS + "skewed_static_ads/skewed_static_ads");
    public static SpriteAsset[] getSkewedStaticAds2() => sheet(STADIUMS + "skewed_static_ads/skewed_static_ads_2");
    public static SpriteAsset[] getSkewedStaticAds3() => sheet(STADIUMS + "skewed_static_ads/skewed_static_ads_3");
    public static SpriteAsset[] getCameramanSprites() => sheet(PROPS + "cameraman1/cameramans_tournaround_spritesheet");
    public static SpriteAsset getNPCShadowSprite() => sprite(PROPS + "shadowCameraman");
    public static SpriteAsset[] getPitchJournalistSprite() => sheet(PROPS + "cameras_new");
    public static SpriteAsset[] getConfettiThrowerSprites() => sheet(NPC + "confetti_thrower/confetti_thrower_atlas");
    public static SpriteAsset getBengalLightSprite() => sprite(NPC + "bengal_light");
    public static SpriteAsset getFlareSprite() => sprite("Sprites/particles/flare/flare2");
    public static SpriteAsset[] getFlareSmokeSprites() => sheet("Sprites/particles/smoke/smoke");
    public static SpriteAsset[] getPets() => sheet(NPC + "pets");
    public static SpriteAsset[] getBirdSprites() => sheet(NPC + "animated_bird_pidgeon");
    public static SpriteAsset[] getCrowSprites() => sheet(NPC + "crow");
    public static SpriteAsset getBottleSprite() => sprite(PROPS + "bottle1");
    public static SpriteAsset getBananaPeel() => sprite(PROPS + "banana");
    /// <summary>
    /// Comes from the career mode's situations folder, not from the stadium props.
    /// </summary>
    public static SpriteAsset[] getTrashSprites() => sheet(BOARD_ROOM + "props_garbage");
    public static SpriteAsset[] getCropCircles() => sheet(PROPS + "atlas_crop_circles");
    public static SpriteAsset[] getIceSpikes() => sheet(PROPS + "icepeaks/ice1");
    public static SpriteAsset getConeSprite() => sprite(PROPS + "cone01");
    public static SpriteAsset getDummy() => sprite(PROPS + "dummy");
    public static SpriteAsset[] getCoinSprites() => sheet(PROPS + "coin");
    public static SpriteAsset[] getBallThrowerSprites() => sheet(NPC + "ball_thrower/ball_thrower_atlas");
    public static SpriteAsset getWinConditionStar() => sprite(UI + "practice_mode/star/star");

    public static SpriteAsset[] getGoalFrontFrames(int aVisualType) => getGoalPart(aVisualType, 0);
    public static SpriteAsset[] getGoalBackFrames(int aVisualType) => getGoalPart(aVisualType, 1);
    public static SpriteAsset[] getGoalShadowFrames(int aVisualType) => getGoalPart(aVisualType, 2);

    /// <summary>
    /// Type 0 is the first sheet and any other number the second. Pass the same type to
    /// getInvadingFanShadowsFrames, or figure and shadow come from different sets.
    /// </summary>
    public static SpriteAsset[] getInvadingFan(int aType) => sheet(aType == 0 ? NPC + "running_fans" : NPC + "running_fans_2");

    public static SpriteAsset[] getInvadingFanShadowsFrames(int aType) =>
        sheet(aType == 0 ? NPC + "running_fans_shadows" : NPC + "running_fans_2_shadows");

    public static SpriteAsset[]? getFlyingTrashSprites(int aType) => aType == 0 ? sheet(PROPS + "umbrella") : null;
    /// <summary>
    /// Only type 1 gives sprinkler1; every other number, 0 included, gives sprinkler2.
    /// </summary>
    public static SpriteAsset getSprinkler(int aType) => sprite($"{PROPS}sprinklers/sprinkler{(aType == 1 ? 1 : 2)}");
    public static SpriteAsset getStone(int aType) => sprite(PROPS + "stone01");
    public static SpriteAsset getCone(int aType) => sprite(aType == 0 ? PROPS + "cone01" : PROPS + "cone02");
    /// <summary>
    /// Draws anew at each call, so keep the result where the same pile must stay on screen.
    /// </summary>
    public static SpriteAsset getRandomTrashGroup() => sprite($"{PROPS}garbage_group_0{CMath.randomIntBetween(1, 4)}");

    public static SpriteAsset getPuddleSprite(int aType) =>
        sprite(aType switch { 0 => PROPS + "puddle", 1 => PROPS + "puddle_puke", _ => PROPS + "puddle_mud" });

    /// <summary>
    /// Types 0, 1 and 2 give plant3, plant1 and plant2; a type outside the list gives null.
    /// </summary>
    public static SpriteAsset? getPlant(int aType) =>
        PLANTS.ElementAtOrDefault(aType) is { } plant ? sprite($"{PROPS}plants/{plant}") : null;

    /// <summary>
    /// An index outside the list yields 0, which the pattern rejects, so the result is null. Type 2
    /// gives length 150 and the file line_150_x_4.
    /// </summary>
    public static SpriteAsset? getDottedLineSprite(int aType) =>
        DOTTED_LINE_LENGTHS.ElementAtOrDefault(aType) is > 0 and var length ? sprite($"{PROPS}line_{length}_x_4") : null;

    public static SpriteAsset[] getTorchFireSprites(int aTypeColor, int aTypeState, int aTypeSize)
    {
        string color = aTypeColor switch { 0 => "blue", 1 => "green", 2 => "orange", 3 => "purple", _ => "white" };
        string phase = aTypeState switch { 0 => "start/burning_start_", 1 => "loops/burning_loop_", _ => "end/burning_end_" };
        // Sizes 0 to 3 become the suffixes 1 to 4, and any other size becomes 5. Colour 2, state 1
        // and size 0 give torchfire/orange/loops/burning_loop_1.
        return sheet($"{GAME}torchfire/{color}/{phase}{(aTypeSize is >= 0 and <= 3 ? aTypeSize + 1 : 5)}");
    }

    private static SpriteAsset[] getGoalPart(int aVisualType, int aPart)
    {
        // Anything outside the letters falls back to the first look: 3 gives D, while -1 and 9
        // give A.
        char look = GOAL_LOOKS[aVisualType > 0 && aVisualType < GOAL_LOOKS.Length ? aVisualType : 0];
        // Part 1 starts at frame 4 and takes four frames, so the back of the goal is frames 4 to
        // 7.
        return slice($"{GAME}goals/goal_{look}", aPart * GOAL_PART_FRAMES, GOAL_PART_FRAMES);
    }
}
