using static Quorvale.UI.CUILayout;

namespace Quorvale.Career.Screens;

/// <summary>The whole squad: quality, condition, mood, and the stored line-ups that each player starts in.</summary>
public class CTRQCareerPlayersOverviewPanel : CSquadTable
{
    private const int MAX_STARS_PLAYERS = 5;
    private const int MOODS = 5;
    private const int FRAMES_PER_MOOD = 9;
    private const float MOOD_SCALE = 2f;
    private const float STAR_SPACING = 26f;
    private const float LETTER_SPACING = 38f;
    private const float HEAD_X = -740f;
    private const float NUMBER_X = -660f;
    private const float NAME_X = -480f;
    private const float POSITION_X = -270f;
    private const float XP_X = -130f;
    private const float STARS_X = 40f;
    private const float STATUS_X = 220f;
    private const float ENERGY_X = 370f;
    private const float MOOD_X = 520f;
    private const float PRESETS_X = 690f;

    private static readonly string[] PRESET_LETTERS = ["A", "B", "C"];
    private static readonly Color NOT_STARTING = new(0.5f, 0.5f, 0.5f);

    public CTRQCareerPlayersOverviewPanel(CTeamMatchValues aTeamValues, List<int> aOrderedPlayers) : base(aTeamValues.mTeamData)
    {
        addTitle(NAME_X, localise(TITLES + "name"));
        addTitle(POSITION_X, localise(TITLES + "pos"));
        addTitle(XP_X, "XP");
        addTitle(STARS_X, localise(TITLES + "overall"));
        addTitle(STATUS_X, localise(TITLES + "status"));
        addTitle(ENERGY_X, localise(TITLES + "energy"));
        addTitle(MOOD_X, localise("career:mood"));
        addTitle(PRESETS_X, localise("steam_workshop:content_type:team"));
        aOrderedPlayers.ForEach(addPlayer);
    }

    public static int getMoodFrame(float aMorale) => Math.Clamp((int)(aMorale * MOODS), 0, MOODS - 1) * FRAMES_PER_MOOD;

    private void addPlayer(int aIndex)
    {
        CTeamPlayerData player = addRow(aIndex, HEAD_X);
        addText(NUMBER_X, player.mTShirtNumber + ".");
        addText(NAME_X, player.mName);
        addText(POSITION_X, CFormationData.getPositionText(player.mPositionType));
        addText(XP_X, player.mXP.ToString());
        for (int star = 0; star < MAX_STARS_PLAYERS; star++)
        {
            SpriteAsset image = CTeamPlayerData.getTypeOfStar(player.getPlayerStatsValueNormalized(), star);
            addIcon(STARS_X + (star - MAX_STARS_PLAYERS / 2) * STAR_SPACING, image, 1f);
        }

        addCondition(STATUS_X, ENERGY_X, player);
        if (player.mMorale >= 0) addIcon(MOOD_X, CTRQSpriteLoader.getMoodIcon()[getMoodFrame(player.mMorale)], MOOD_SCALE);
        else Log.Error("CTRQCareerPlayerOverviewPanel: Unexpected mood value for player mood icon creation");
        List<CTRQCareerTeamPreset> presets = CCareerManager.inst().getCurrentCareer().mTeamPresets;
        for (int i = 0; i < PRESET_LETTERS.Length; i++)
        {
            CText letter = addText(PRESETS_X + (i - 1) * LETTER_SPACING, PRESET_LETTERS[i]);
            if (!presets[i].playerIsStarterInTeamPreset(aIndex)) letter.setColor(NOT_STARTING);
        }
    }
}
