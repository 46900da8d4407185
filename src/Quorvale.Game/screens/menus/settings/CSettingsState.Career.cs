/*
 * Handles the clicks of the settings screen that act on the running career or on edited teams, and
 * routes the ids of the general settings to their cycle operations. cycleSetting reports whether
 * it knew the id; onCareerOrTeamsClicked covers career and team ids and, in the team selection
 * state, takes an unknown id as a team's key. Ticked teams gather in mSelectedModifiedTeams until
 * the confirm button passes them to resetTeams. Career options are written to the career object,
 * not to the general settings, so these toggles do not set mShouldSave.
 */
namespace Quorvale.Screens.Menus;

// The running career's own options, and the reset of the official teams that the user has edited.
public partial class CSettingsState
{
    public void toggleHints(CSimpleButtonSprite aButton)
    {
        bool wasOn = career.mHintsEnabled;
        career.setHintsEnabled(!wasOn, true);
        // The callback ignores which look is asked for, so the selected and deselected looks get
        // the same picture. The old value serves as the "off" argument: if hints were on, they are
        // off now, and getHintsImage(true) is what is wanted.
        dress(aButton, _ => getHintsImage(wasOn));
    }

    public void toggleAutoIncreaseSkills(CSimpleButtonSprite aButton)
    {
        bool wasOn = career.mAutoIncreaseSkillsEnabled;
        career.setAutoIncreaseSkillsEnabled(!wasOn, true);
        dress(aButton, _ => getAutoIncreaseSkillsImage(wasOn));
    }

    public void toggleDialogVoices(CSimpleButtonSprite aButton)
    {
        career.setDialogBoxVoicesEnabled(!career.mDialogBoxVoicesEnabled, true);
        // Unlike the two toggles above, the getter itself is passed, so dress asks it for the
        // "off" picture only for the deselected look.
        dress(aButton, getDialogTextVoiceImage);
    }

    public void resetSkills() => career.resetSkills();

    /// <summary>Gives the teams back their official squads and kits, and lists what is still edited.</summary>
    public void resetTeams(List<CTRQTeamData> aTeams)
    {
        // The loader gets a new list, because callers pass the screen's own lists; later changes
        // to those do not reach it. fillModifiedTeams follows the reset so that it works on the
        // result.
        CDataLoader.inst().resetTeamsXML([.. aTeams]);
        fillModifiedTeams();
    }

    /// <summary>
    /// Compares keys, not objects, so a team loaded again still counts as selected.
    /// </summary>
    public bool isTeamSelected(CTRQTeamData aTeamData) => mSelectedModifiedTeams.Exists(team => team.mKeyName == aTeamData.mKeyName);

    public void deselectTeam(string aTeamKey)
    {
        // A key that is not in the list is ignored. Removing the first match is enough as long as
        // teams are added through toggleTeam, which adds a key only when it is absent.
        int index = mSelectedModifiedTeams.FindIndex(team => team.mKeyName == aTeamKey);
        if (index >= 0) mSelectedModifiedTeams.RemoveAt(index);
    }

    public int getTeamBadge(CTRQTeamData aTeamData) =>
        isTeamSelected(aTeamData) ? CBadgedButton.BADGE_TYPE_SELECTED : CBadgedButton.BADGE_TYPE_NONE;

    /// <returns>Whether the id names a setting, which has then been stepped.</returns>
    private bool cycleSetting(string aButtonID, CSimpleButtonSprite aButton)
    {
        CSlider slider = getSlider();
        switch (aButtonID)
        {
            case "goToSound": cycleSoundVolume(aButton, slider); break;
            case "goToMusic": cycleMusicVolume(aButton, slider, false); break;
            case "toggleSound": cycleSoundOnOff(aButton, slider); break;
            case "toggleMusic": cycleMusicOnOff(aButton, slider); break;
            case "zoom": cycleZoom(aButton, slider); break;
            case "crt": cycleCRT(aButton, this, slider); break;
            case "ui_speed": cycleUISpeed(aButton, slider); break;
            case "change_match_speed": cycleMatchSpeed(aButton, slider); break;
            case "slowMode": cycleSlowMotion(aButton, slider); break;
            case ID_BUTTON_DIFFICULTY: cycleDifficulty(aButton, slider); break;
            case ID_BUTTON_SUPER_SHOTS: cycleSuperShotsEnabled(aButton, slider); break;
            case ID_BUTTON_FOUL_CHANCES: cycleFoulChances(aButton, slider); break;
            case ID_BUTTON_OFFSIDE: cycleOffsideEnabled(aButton, slider); break;
            case "randomizeTournaments": cycleRandomizeTournaments(aButton, slider); break;
            case "global_hints": cycleGlobalHints(aButton, slider); break;
            case "vsync": cycleVSync(aButton, slider); break;
            case "fps": cycleFPS(aButton, slider); break;
            case "ping": cyclePing(aButton, slider); break;
            case "background_mode": cycleBackgroundMode(aButton, slider); break;
            // Nothing has been changed at this point, so the caller may try the id elsewhere.
            default: return false;
        }

        return true;
    }

    private void onCareerOrTeamsClicked(string aButtonID, CSimpleButtonSprite aButton)
    {
        switch (aButtonID)
        {
            case ID_BUTTON_HINTS: toggleHints(aButton); break;
            case ID_BUTTON_DIALOG_TEXT_VOICES: toggleDialogVoices(aButton); break;
            case ID_BUTTON_AUTO_INCREASE_SKILLS: toggleAutoIncreaseSkills(aButton); break;
            case ID_BUTTON_RESET_SKILLS: resetSkills(); break;
            case ID_BUTTON_DISABLE_SITUATIONS:
                career.disableSituations();
                setState(STATE_CAREER);
                break;
            case ID_BUTTON_UPDATE_TEAMS:
                // This button resets all the listed teams without regard to the ticks; the confirm
                // button below resets only the ticked ones.
                resetTeams(mAllModifiedTeams);
                setState(STATE_GAMEPLAY);
                break;
            case ID_BUTTON_CONFIRM:
                resetTeams(mSelectedModifiedTeams);
                setState(STATE_GAMEPLAY);
                break;
            case ID_BUTTON_DELETE_TEAM: deleteClub(); break;
            case ID_BUTTON_ABANDON_SEASON:
                career.abandonSeason();
                // The division is read after the season has been abandoned, so it is that of the
                // season which is current from then on.
                leaveTo(new CTRQBusArrivalState(career.getCurrentSeason().mDivision), PresetTransitions.CAREER);
                break;
            default:
                // Team cards use the team's key as their id and so cannot be listed as cases. The
                // state check keeps unknown ids on other pages from being taken for teams.
                if (getState() == STATE_SELECT_TEAMS) toggleTeam(aButtonID, aButton);
                break;
        }
    }

    private static void deleteClub()
    {
        // The slot is read before the save is deleted, and the same number then tells the slot
        // screen which one to open with.
        int slot = CCareerManager.inst().mSlot;
        CCareerManager.inst().deleteSave(slot);
        leaveTo(new CTRQCareerSelectSlot(slot), PresetTransitions.CAREER);
    }

    private void toggleTeam(string aTeamKey, CSimpleButtonSprite aButton)
    {
        // An id without a team, such as that of another card on the page, ends here before getTeam
        // is asked for it.
        if (!CTeamDataManager.inst().contains(aTeamKey)) return;
        CTRQTeamData team = CTeamDataManager.inst().getTeam(aTeamKey);
        if (isTeamSelected(team)) deselectTeam(aTeamKey);
        else mSelectedModifiedTeams.Add(team);
        (aButton as CBadgedButton)?.setBadge(getTeamBadge(team));
    }
}
