/*
 * Works in two steps held in the screen's state: first update all teams, pick some or continue,
 * then a list of teams to switch on and off. Entering a step through setState rebuilds the slider,
 * the title and the message, and lays the message out again. The picked teams live in
 * mSelectedTeams, which survives moving between the steps. Updating hands a list of teams to
 * CDataLoader, and both updating and declining end at CVarnokLogoIntroState.
 */
using static Quorvale.UI.CUILayout;

namespace Quorvale.Screens.Menus;

/// <summary>After an update of the game, asks which of the teams that the user changed should take their new versions.</summary>
public class CTRQUpdateTeamsState(List<CTRQTeamData> aTeams)
    : CScreenStageBase("random", aShowTitle: true, aShowButtonBack: true, aMenuDataKey: CTRQMenuDataManager.KEY_MAIN_MENU)
{
    public const int STATE_SELECT_ACTION = 0;
    public const int STATE_SELECT_TEAMS = 1;

    private const string ID_BUTTON_UPDATE_TEAMS = "update_teams";
    private const string ID_BUTTON_SELECT_TEAMS = "select_teams";
    private const string ID_BUTTON_CONTINUE = "continue";
    private const string ID_BUTTON_CONFIRM = "confirm";

    private const float MESSAGE_SCALE = 1.5f;
    private const int FLAG_OFFSET_Y = -17;
    // Share of the screen height at which the message's bar lies, before it is raised by half the message.
    private const float BAR_HEIGHT = 0.4f;

    /// <summary>
    /// A copy, so that switching teams off leaves aTeams whole for the buttons and for "update
    /// all". Every team starts out selected.
    /// </summary>
    private readonly List<CTRQTeamData> mSelectedTeams = [.. aTeams];
    private CSprite mHintBackground = null!;
    private CSprite mHintTitleBackground = null!;
    private CSprite mHintBarFade = null!;
    private CSprite mHintBar = null!;
    private CText mMessage = null!;

    public override void init()
    {
        // The four bands are registered ahead of base.init, and so ahead of anything it registers
        // itself. Keep that order when adding sprites.
        mHintBackground = CSoccerUIUtils.createSprite("hint_background", CTRQSpriteLoader.getHintBgSprite()).registered();
        mHintTitleBackground = CSoccerUIUtils.createSprite("hint_title_background", CTRQSpriteLoader.getHintBg2Sprite()).registered();
        mHintBarFade = CSoccerUIUtils.createSprite("hint_background_fade_text", CTRQSpriteLoader.getHintTextBgFadeSprite()).registered();
        mHintBar = CSoccerUIUtils.createSprite("hint_background_text", CTRQSpriteLoader.getHintTextBgSprite()).registered();
        base.init();

        hideSelectedButtonBanner();
        mMessage = CSoccerUIUtils.createText("", CText.FONT_STYLE_NORMAL, CText.ALIGN_CENTER).named("text_message");
        mMessage.alignmentAlwaysInTheCenter();
        // Comes last because setState writes to mMessage and lays out the bands, which must all
        // exist by then.
        setState(STATE_SELECT_ACTION);
    }

    public override void setState(int aState)
    {
        // Must run before setSlider, which asks getState which set of buttons to build.
        base.setState(aState);
        bool isChoosing = aState == STATE_SELECT_TEAMS;
        setShowSliderButtonBack(isChoosing);
        setSlider();
        setTitle(localise(isChoosing ? "select_teams_update" : "update_teams"));
        mMessage.setText(localise(isChoosing ? "select_teams_message" : "update_teams_message"));
        // The bars are sized by the height of the message, so they can be placed only after the
        // new text is set.
        layOutMessage();
    }

    public override void setSlider()
    {
        base.setSlider();
        CSliderButton[] buttons = getState() == STATE_SELECT_ACTION
            ?
            [
                CMenuButtons.create(ID_BUTTON_UPDATE_TEAMS, "X_reset_stats", "update_teams", 6, "X_reset_stats", aRequiresConfirmation: true),
                CMenuButtons.create(ID_BUTTON_SELECT_TEAMS, "icon_select_teams", "select_teams_update"),
                CMenuButtons.create(ID_BUTTON_CONTINUE, "icon_exit", "update_teams_not_now", 7),
            ]
            :
            [
                CMenuButtons.create(ID_BUTTON_CONFIRM, "0_icon_confirm", "select_team:confirm", 6, "0_icon_confirm",
                    aRequiresConfirmation: true),
                .. aTeams.Select(createTeamButton),
            ];
        foreach (CSliderButton button in buttons) getSlider().addElement(button);
        // Opens on the first button: "update all" in the first step, the confirm button in the
        // second.
        sliderSetup(0);
    }

    public override void onButtonClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        base.onButtonClicked(aButtonID, aButton);
        switch (aButtonID)
        {
            case CMenuButtons.ID_BACK or CMenuButtons.ID_SLIDER_BACK: onButtonBackClicked(); break;
            case ID_BUTTON_CONTINUE: goToVarnokLogo(); break;
            // Passes the full list, whatever has been switched off in the second step. The confirm
            // button passes mSelectedTeams instead.
            case ID_BUTTON_UPDATE_TEAMS: updateTeams(aTeams); break;
            case ID_BUTTON_SELECT_TEAMS: setState(STATE_SELECT_TEAMS); break;
            case ID_BUTTON_CONFIRM: updateTeams(mSelectedTeams); break;
            // Team buttons bear the key name of their team as ID, so they have no case of their
            // own. An ID that belongs to no team is dropped in toggleTeam.
            default: toggleTeam(aButtonID, aButton); break;
        }
    }

    public override void onButtonBackClicked()
    {
        // Back leads only from the second step to the first. In the first step it does nothing, so
        // the player leaves through one of the buttons.
        if (getState() == STATE_SELECT_TEAMS) setState(STATE_SELECT_ACTION);
    }

    public override void onButtonHasBeenSelected(string aButtonID)
    {
        base.onButtonHasBeenSelected(aButtonID);
        if (CMenuButtons.isBack(aButtonID)) return;

        // The default text serves the "select teams" button and all the team buttons alike.
        setOptionDescriptionText(localise(aButtonID switch
        {
            ID_BUTTON_UPDATE_TEAMS => "settings:resetDB_desc",
            ID_BUTTON_CONTINUE => "update_teams_not_now_desc",
            ID_BUTTON_CONFIRM => "update_teams_confirm_desc",
            _ => "select_teams_update_desc",
        }));
    }

    public override void onScreenChangedResolution()
    {
        base.onScreenChangedResolution();
        layOutMessage();
    }

    private CSliderButton createTeamButton(CTRQTeamData aTeam)
    {
        // The ID must be mKeyName, since toggleTeam finds the team by it. The badge is read from
        // the current selection, so a rebuilt list shows the choices made before going back.
        var button = new CBadgedButton(aTeam.mKeyName, (SpriteAsset?)null, null, getTeamBadge(aTeam), false, aTeam.getLongName(), 7);
        button.setMainImage(new CTRQFlagIcon(aTeam, CTRQFlagIcon.TYPE_FLAG_RECT, CSprite.RENDER_MODE_SCREEN), 0, FLAG_OFFSET_Y);
        return button.named("button_team_" + aTeam.getShortName());
    }

    private int getTeamBadge(CTRQTeamData aTeam) =>
        mSelectedTeams.Contains(aTeam) ? CBadgedButton.BADGE_TYPE_SELECTED : CBadgedButton.BADGE_TYPE_NONE;

    private void toggleTeam(string aTeamKey, CSimpleButtonSprite aButton)
    {
        // Leaves quietly when no team has this key, which is how IDs of other buttons end up here
        // without effect.
        if (aTeams.Find(team => team.mKeyName == aTeamKey) is not { } team) return;

        // Remove returns false when the team was not selected, and only then is it added. With A
        // and B selected, clicking A leaves B; clicking A again gives B, A. The badge is worked
        // out afterwards, so it shows the new state.
        if (!mSelectedTeams.Remove(team)) mSelectedTeams.Add(team);
        (aButton as CBadgedButton)?.setBadge(getTeamBadge(team));
    }

    private void layOutMessage()
    {
        mMessage.setFontSize((int)(minScale * MESSAGE_SCALE * CText.getFontSizeForStyle(CText.FONT_STYLE_NORMAL)));
        // The width limit is set before the height is read below, because wrapping the text
        // changes how tall it is.
        mMessage.setMaxBounds(0.8f * screenW, screenH);
        mMessage.setPos(getNonNormalizedPos(0.5f, 0.36f));

        placeBand(mHintTitleBackground, screenH / 2f, screenH);
        // Bands are placed by their centre, so a centre at 0.3 and a height of 0.6 cover the upper
        // 60 percent of the screen.
        placeBand(mHintBackground, 0.3f * screenH, 0.6f * screenH);
        // On a screen 1080 high with a message 100 high, this gives 432 - 50 = 382. At a scaleH of
        // 1 the fading band is then 300 high and the bar 180, so both reach beyond the text.
        float barY = BAR_HEIGHT * screenH - mMessage.getRealTextHeight() / 2f;
        placeBand(mHintBarFade, barY, mMessage.getRealTextHeight() + 200f * scaleH);
        placeBand(mHintBar, barY, mMessage.getRealTextHeight() + 80f * scaleH);
    }

    private static void placeBand(CSprite aBand, float aY, float aHeight)
    {
        // Sizes are cut to whole pixels, while the position keeps its fraction.
        aBand.setSpriteSize((int)screenW, (int)aHeight);
        aBand.setXY(screenW / 2f, aY);
    }

    private static void updateTeams(List<CTRQTeamData> aTeamsToUpdate)
    {
        // The teams are reset before the screen is left, so the logo state starts after this call
        // has returned.
        CDataLoader.inst().resetTeamsXML(aTeamsToUpdate);
        goToVarnokLogo();
    }

    private static void goToVarnokLogo() => CGame.inst().setState(new CVarnokLogoIntroState());
}
