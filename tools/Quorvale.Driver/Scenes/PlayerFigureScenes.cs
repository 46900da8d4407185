/*
 * Shows the player figure in each of its states, from left to right, with a skill badge below each
 * one, all on one screen.
 */
using Quorvale.Screens.Setup;
using Quorvale.Teams;
using Quorvale.UI;

namespace Quorvale.Driver;

/// <summary>The figures and badges that stand for a player on the menus.</summary>
public sealed class PlayerFigureScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes => [new("widgets/player-figures", ShowFigures, 1)];

    private static void ShowFigures(GameSession session)
    {
        session.Show(new CScreenStageBase("random"));
        CTRQTeamData team = CTeamDataManager.inst().getTeam("Team_ESP");
        for (int state = CTRQPlayerIcon.STATE_STAND; state <= CTRQPlayerIcon.STATE_STAND_RIGHT; state++)
        {
            float x = CUILayout.screenW * (state + 1) / 10;
            // The state also varies the other inputs: the base type cycles through 0 to 3 and the
            // badge's number climbs by 5, so state 6 would give base type 2 and badge 30.
            var figure = new CTRQPlayerIcon(state, team, aShowShadows: true, aBaseType: state % 4).registered();
            figure.setBaseScale(4 * CUILayout.scaleH);
            figure.setXY(x, CUILayout.screenH / 2);
            figure.setState(state);

            var skill = new CTRQSkillIcon(state * 5, team, state, aShowStatusIcon: true).registered();
            skill.setBaseScale(3 * CUILayout.scaleH, 1);
            skill.setXY(x, CUILayout.screenH * 0.7f);
        }
    }
}
