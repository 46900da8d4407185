/*
 * Lists three scenes: an achievement banner over a bare screen, the cloud conflict screen, and a
 * grid of flags that FlagWall fills in its init.
 */
namespace Quorvale.Driver;

/// <summary>The achievement banner, the cloud screen and a wall of flags.</summary>
internal sealed class DataScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        new("data/achievement-banner", EarnAchievement),
        Scene.Of("data/cloud-conflict", () => new CCloudConflictState(), seconds: 1.8f),
        Scene.Of("data/flags", () => new FlagWall(), seconds: 1),
    ];

    private static void EarnAchievement(GameSession session)
    {
        // The screen is shown first, so that the banner has something to appear over when the
        // achievement is set.
        session.Show(new CScreenStageBase(CScreenStageBase.BACKGROUND_RANDOM));
        CAchievementManager.inst().setAchievement("goal_hat_trick");
    }

    /// <summary>Built-in flags above and custom ones below, in both forms.</summary>
    private sealed class FlagWall() : CScreenStageBase(BACKGROUND_RANDOM)
    {
        private const int Columns = 10, Rows = 6;

        public override void init()
        {
            base.init();
            for (int cell = 0; cell < Columns * Rows; cell++)
            {
                // The flag changes below are made on a copy, not on the team object that the
                // manager returned.
                var team = CTeamDataManager.inst().getRandomTeam().getCopy();
                // Cell 23 gives row 2, column 3. Rows 0 and 1 keep the team's flag, 2 and 3 get a
                // random one, and 4 and 5 also step through the icons by cell number, starting
                // over after the last.
                var (row, column) = Math.DivRem(cell, Columns);
                if (row >= 2)
                {
                    team.randomizeFlag();
                    if (row >= 4) team.mCustomFlag.mIcon = cell % CTRQSpriteLoader.getCustomFlagIconSprites().Length;
                }

                var flag = new CTRQFlagIcon(team, row % 2);
                flag.setBaseScale(getMinScale(), 4);
                // The added half puts each flag in the middle of its cell: column 0 at 0.05 of the
                // width, column 9 at 0.95.
                flag.setPos(getNonNormalizedPos((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                CUIObjectManager.inst().add(flag);
            }
        }
    }
}
