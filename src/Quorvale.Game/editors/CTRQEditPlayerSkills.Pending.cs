/*
 * Answers that every skill is useful and unlocked for any player. The price table has 45 entries,
 * all 0, and updateGlyphs leaves the sprites and texts it gets unchanged.
 */
namespace Quorvale.Editors;

public partial class CTRQEditPlayerSkills : CScreenStageBase
{
    public static readonly int[] XP_TO_BUY_SKILLS = new int[45]; // TODO
    public static bool isSkillUsefulForPlayer(int aSkill, CTeamPlayerData aPlayerData) => true; // TODO
    public static bool isUnlockedByStars(CTeamPlayerData aPlayerData, int aSkill) => true; // TODO
    public CTRQEditPlayerSkills(string aTeamKey, int aPlayerIndex, bool aIsCareerMode, bool aComesFromPlayerInfo, bool aIsAddedTeam) { } // TODO
    public static void updateGlyphs(CSprite aPrevGlyph, CText aPrevKey, CSprite aNextGlyph, CText aNextKey) { } // TODO
}
