/*
 * Names the sheets of the people on the pitch, their shadows and symbols, and the balls. Most
 * getters only pass a fixed address to CSpriteCache. getRainbowSprite and getSkillIcon choose by
 * number and give null for a number they don't know, so their callers must be ready for that.
 */
using static Quorvale.Data.CSpriteCache;

namespace Quorvale.Data;

// Footballers, officials and the ball. Kits and looks are palette swaps of these shared sheets.
public static partial class CTRQSpriteLoader
{
    public static SpriteAsset[] getSoccerPlayerFrames() => sheet(GAME + "player/player");
    public static SpriteAsset[] getSoccerPlayerHeadFrames() => sheet(GAME + "player/heads");
    public static SpriteAsset[] getSoccerPlayerHeadRunningAnimationFrames() => sheet(GAME + "player/head_animation");
    public static SpriteAsset[] getSoccerPlayerShadowsFrames() => sheet(GAME + "player/playerShadows");
    public static SpriteAsset[] getHobbleTestFrames() => sheet(GAME + "player/hobble_test");
    public static SpriteAsset getSoccerPlayerBaseShadow() => sprite("Sprites/base/generic_shadow/generic_shadow_22x5");
    public static SpriteAsset[] getLinemanFrames() => sheet(GAME + "lineman/lineman");
    /// <summary>
    /// Loads the lineman's shadow sheet, not a second set of figures.
    /// </summary>
    public static SpriteAsset[] getLinemanPlayerWithHeadFrames() => sheet(GAME + "lineman/linemanShadows");
    public static SpriteAsset[] getBubbleFrames() => sheet(GAME + "symbols/bubbles/globe_bubble_atlas");
    public static SpriteAsset[] getSymbolFrames() => sheet(GAME + "symbols/symbols/fury_symbol_atlas");
    public static SpriteAsset[] getStunIndicator() => sheet(GAME + "player/stun_animation/stun_atlas");
    public static SpriteAsset[] getPlayerIndicator() => sheet(TACTICS + "atlas_playerstats");
    public static SpriteAsset[] getBallAtlas() => sheet(GAME + "ball/atlas_balls");
    public static SpriteAsset[] getSoccerBallFrames() => sheet(GAME + "ball/ball");
    public static SpriteAsset[] getSnowSoccerBallFrames() => sheet(GAME + "ball/ball_orange");
    public static SpriteAsset getLandingSpotSprite() => sprite(GAME + "ball/landing_spot");

    /// <summary>
    /// A type other than 0 or 1 gives null without a log entry, unlike getSkillIcon.
    /// </summary>
    public static SpriteAsset? getRainbowSprite(int aType) =>
        aType switch { 0 => sprite(UI + "rainbow_match"), 1 => sprite(UI + "rainbow_ui"), _ => null };

    /// <summary>The sheet has a row of all skills for each head type.</summary>
    public static SpriteAsset? getSkillIcon(int aSkillID, int aHeadIndex)
    {
        SpriteAsset[] icons = sheet(UI + "skills/skill_icons");
        // The skill count is an exclusive bound, the last head type an inclusive one. Skill 3 of
        // head 2 is frame 3 + 2 * NUM_SKILLS. Without the check on the skill, an id equal to
        // NUM_SKILLS would silently show the first icon of the next head's row.
        if (aSkillID is >= 0 and < CTeamPlayerData.NUM_SKILLS && aHeadIndex is >= 0 and <= CTeamPlayerData.LAST_HEAD_TYPE)
            return frame(icons, aSkillID + CTeamPlayerData.NUM_SKILLS * aHeadIndex);

        // Reached when either number is out of range; the call is logged and the caller gets null
        // instead of an exception.
        Log.Info($"ERROR: getSkillIcon() called with wrong parameters: Index: {aSkillID} Head: {aHeadIndex}");
        return null;
    }
}
