using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Competitions;

/// <summary>The carousel cards, and the lists behind them, that the competition menus and the tournament editor share.</summary>
public static class CCompetitionCards
{
    public const string ADDED_TEAMS = "added_teams";
    public const int BANNER_SCALE = 6;

    private const int FLAG_OFFSET_Y = -17;

    public static CTournamentButton createCup(string aKey) => new(aKey, aBannerScale: BANNER_SCALE);

    /// <summary>A competition with its lock, or with the badge of the user's record in it.</summary>
    public static CTournamentButton createRankedCup(CTournamentData aCup, bool aShowMedals = true)
    {
        bool isUnlocked = CTournamentManager.inst().isTournamentUnlocked(aCup);
        int badge = (isUnlocked ? CTournamentManager.inst().getRank(aCup.mKeyName) : null) switch
        {
            CTournamentManager.RANK_UNLOCKED or CTournamentManager.RANK_NEW => CBadgedButton.BADGE_TYPE_NEW,
            CTournamentManager.RANK_FINALIST when aShowMedals => CBadgedButton.BADGE_TYPE_SECOND_PLACE,
            { } rank when aShowMedals && CTournamentManager.inst().isTournamentWon(rank) => CBadgedButton.BADGE_TYPE_FIRST_PLACE,
            _ => CBadgedButton.BADGE_TYPE_NONE,
        };
        var card = new CTournamentButton(aCup.mKeyName, !isUnlocked, badge, BANNER_SCALE);
        card.setButtonEnabled(isUnlocked);
        return card;
    }

    public static List<CTournamentData> getCupsUnlockedFirst() =>
        [.. CTournamentManager.inst().getStandardTournaments(true).OrderByDescending(CTournamentManager.inst().isTournamentUnlocked)];

    public static string describeCup(string aKey, bool aIsLocked)
    {
        if (aKey == ADDED_TEAMS) return localise("editor:clone:custom_teams");
        if (CTournamentDataManager.inst().isTournamentCustom(aKey)) return CTournamentManager.inst().getTournamentName(aKey, true);
        return localise((aIsLocked ? "competition:locked:" : "competition:desc:") + aKey);
    }

    /// <summary>Where teams can be picked from: the user's own, if he has any, and every competition's pool.</summary>
    public static List<string> getTeamSources()
    {
        List<string> sources = [.. CTournamentManager.inst().getStandardTournamentStrings(true)];
        if (getTeamsOf(ADDED_TEAMS).Count > 0) sources.Insert(0, ADDED_TEAMS);
        return sources;
    }

    /// <summary>The teams of a source, by name.</summary>
    public static List<CTRQTeamData> getTeamsOf(string aSource) =>
        [.. getSourceTeams(aSource).DistinctBy(team => team.mKeyName).OrderBy(team => team.getLongName())];

    /// <summary>The teams of a source in the order they are kept: the user's added teams before the careers' clubs.</summary>
    public static IEnumerable<CTRQTeamData> getSourceTeams(string aSource) => aSource == ADDED_TEAMS
        ? CTeamDataManager.inst().getAddedTeams().Concat(CCareerManager.inst().getCareerTeams())
        : CLeagueDataManager.inst().get(aSource).getTeams();

    public static CBadgedButton createSource(string aSource) => aSource != ADDED_TEAMS
        ? createCup(aSource)
        : new CBadgedButton(aSource, CTRQSpriteLoader.getAddedTeamsSprite(false), CTRQSpriteLoader.getAddedTeamsSprite(true),
            CBadgedButton.BADGE_TYPE_NONE, false, localise("editor:clone:custom_teams"), BANNER_SCALE);

    public static CBadgedButton createTeam(string aButtonID, CTRQTeamData aTeam, string? aCaption = null)
    {
        var card = new CBadgedButton(aButtonID, "", "", CBadgedButton.BADGE_TYPE_NONE, false, aCaption ?? aTeam.getLongName());
        card.setMainImage(new CTRQFlagIcon(aTeam, CTRQFlagIcon.TYPE_FLAG_RECT), 0, FLAG_OFFSET_Y);
        return card.named("button_team_" + aTeam.getShortName());
    }

    /// <summary>A card that asks "are you sure?" at the first press.</summary>
    public static CSliderButton createGuarded(string aButtonID, string aIcon, string aTextKey, string? aOffIcon = null)
    {
        CSliderButton card = CMenuButtons.create(aButtonID, aIcon, aTextKey, aOffIcon: aOffIcon, aRequiresConfirmation: true);
        card.setSpriteLoaderKey(aIcon);
        return card;
    }

    public static T availableIf<T>(this T aCard, bool aIsAvailable) where T : CSimpleButtonSprite
    {
        // A locked card ignores a change of its enabled state, so it is unlocked for the change.
        aCard.setLocked(false);
        aCard.setButtonEnabled(aIsAvailable);
        aCard.setLocked(!aIsAvailable);
        return aCard;
    }

    public static void showIcon(this CSimpleButtonSprite aCard, string aIcon) =>
        aCard.showIcon(CTRQSpriteLoader.getButtonSprite(aIcon), CTRQSpriteLoader.getButtonSprite(aIcon + "_off"));

    public static void showIcon(this CSimpleButtonSprite aCard, SpriteAsset aSelected, SpriteAsset aDeselected)
    {
        aCard.setMainImage(aSelected);
        aCard.setSelectedMainImageSprite(aSelected);
        aCard.setDeselectedMainImageSprite(aDeselected);
    }
}
