/*
 * Turns a match into the picture and caption at the head of the statistics panel, with the scale
 * and offset the picture needs. The switch in of() chooses the case, and small factories fill the
 * record with either an icon or a trophy. The panel multiplies Offset by its height scale and adds
 * it to its top edge, so the negative offsets here lift the picture above the panel.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Match.Presentation;

/// <summary>What kind of match this is, in a picture and a line, for the top of the statistics panel.</summary>
/// <param name="Offset">From the top edge of the panel to the middle of the picture.</param>
public readonly record struct CMatchEmblem(SpriteAsset? Picture, string Caption, float Scale, float Offset)
{
    private const float ICON_SCALE = 2;
    private const float ICON_OFFSET = -140;
    private const float TROPHY_SCALE = 1;
    private const float TROPHY_OFFSET = -175;

    /// <summary>
    /// The order of the arms matters: a tournament match is caught before the online test, and an
    /// online match of another type takes the online icon before its own type is looked at. The
    /// null arm covers a missing match, which is why the later arms may call into it.
    /// </summary>
    public static CMatchEmblem of(CTRQMatchState? aMatch) => aMatch?.mTypeMatch switch
    {
        null => none(),
        CTRQGameConstants.TOURNAMENT_MATCH => ofTournament(CTournamentManager.inst().getTournament()!),
        _ when aMatch.isOnlineMatch() => ofIcon("icon_online_casual", "main_menu:online"),
        CTRQGameConstants.TUTORIAL_MATCH => ofIcon("icon_tutorial_match", "help_menu_match_tutorial"),
        CTRQGameConstants.FEATURED_MATCH => ofFeatured(aMatch.getFeaturedMatchData()!.mTrophyKey),
        CTRQGameConstants.FRIENDLY_MATCH or CTRQGameConstants.CAREER_FRIENDLY_MATCH => ofIcon("icon_friendly_alternative", "menu_friendly_match"),
        _ => none(),
    };

    private static CMatchEmblem none() => new(CSoccerUIUtils.loadSprite(EMPTY_SPRITE_PATH), "", ICON_SCALE, ICON_OFFSET);

    private static CMatchEmblem ofIcon(string aIcon, string aTextKey) =>
        new(CTRQSpriteLoader.getButtonSprite(aIcon), localise(aTextKey), ICON_SCALE, ICON_OFFSET);

    private static CMatchEmblem ofTrophy(string aId, string aCaption) =>
        new(CTRQSpriteLoader.getTrophy(aId, true, false), aCaption, TROPHY_SCALE, TROPHY_OFFSET);

    private static CMatchEmblem ofFeatured(string aId) => ofTrophy(aId, CTournamentManager.inst().getTournamentName(aId, true));

    /// <summary>
    /// The tournament supplies the trophy, and its current stage and round supply the second half
    /// of the caption.
    /// </summary>
    private static CMatchEmblem ofTournament(CTournament aTournament)
    {
        CTournamentStage stage = aTournament.getCurrentStage();
        string stageTitle = CTournamentManager.inst().getStageTitle(stage.mType, stage.getCurrentRound().mNumber, stage.getTotalRounds());
        return ofTrophy(aTournament.mId, $"{aTournament.getTournamentName(true)} - {stageTitle}");
    }
}
