/*
 * Tracks which in-match lessons the user still has to see and passes finished ones on to the
 * achievement data. Each lesson is a CTutorial, and the public need, complete and incomplete
 * methods are thin fronts for its mIsNeeded flag, complete and reopen. A tutorial match starts
 * with activateNeeds, which remembers the flags and raises them, and ends with
 * resetPreviousTutorialNeeds, which puts them back. loadTutorial and serializeTutorial carry the
 * flags to and from XML, and loadTutorial needs mAchievementData to be set already.
 */
namespace Quorvale.Data;

public partial class CGameSettings
{
    public bool mTutorialsEnable = true;
    public bool mInTutorialMatch;

    /// <summary>
    /// The first text is the XML attribute and must differ between lessons; the second is the name
    /// reported to the achievements.
    /// </summary>
    private readonly CTutorial mPass = new("pass", "pass");
    private readonly CTutorial mMove = new("move", "move");
    private readonly CTutorial mKick = new("kick", "kick");
    private readonly CTutorial mTackle = new("tackle", "tackle");
    private readonly CTutorial mRunPenalty = new("runPenalty", "run") { IsPenalty = true };
    /// <summary>
    /// Shares the report name "kick" with mKick; IsPenalty keeps them apart, because report sends
    /// each kind to its own method.
    /// </summary>
    private readonly CTutorial mKickPenalty = new("kickPenalty", "kick") { IsPenalty = true };
    private readonly CTutorial mSavePenalty = new("savePenalty", "save") { IsPenalty = true };
    private readonly CTutorial mEnergy = new("energy", "energy");
    private readonly CTutorial mRest = new("rest", "rest");

    // Those completed since the game started.
    private readonly HashSet<CTutorial> mCompleteTutorials = [];

    /// <summary>
    /// A lesson missing from this list would not be loaded, saved, activated or reset. The array is
    /// new on each access, but it holds the same objects.
    /// </summary>
    private CTutorial[] Tutorials => [mPass, mMove, mKick, mTackle, mRunPenalty, mKickPenalty, mSavePenalty, mEnergy, mRest];

    public bool needMoveTutorial() => mMove.mIsNeeded;
    public bool needPassTutorial() => mPass.mIsNeeded;
    public bool needKickTutorial() => mKick.mIsNeeded;
    public bool needTackleTutorial() => mTackle.mIsNeeded;
    public bool needRunPenaltyTutorial() => mRunPenalty.mIsNeeded;
    public bool needKickPenaltyTutorial() => mKickPenalty.mIsNeeded;
    public bool needSavePenaltyTutorial() => mSavePenalty.mIsNeeded;
    public bool needEnergyTutorial() => mEnergy.mIsNeeded;
    public bool needRestTutorial() => mRest.mIsNeeded;

    public void setMoveTutorialComplete() => complete(mMove);
    public void setPassTutorialComplete() => complete(mPass);
    public void setKickTutorialComplete() => complete(mKick);
    public void setTackleTutorialComplete() => complete(mTackle);
    public void setRunPenaltyTutorialComplete() => complete(mRunPenalty);
    public void setKickPenaltyTutorialComplete() => complete(mKickPenalty);
    public void setSavePenaltyTutorialComplete() => complete(mSavePenalty);
    public void setEnergyTutorialComplete() => complete(mEnergy);
    public void setRestTutorialComplete() => complete(mRest);

    public void setMoveTutorialIncomplete() => reopen(mMove);
    public void setPassTutorialIncomplete() => reopen(mPass);
    public void setKickTutorialIncomplete() => reopen(mKick);
    public void setTackleTutorialIncomplete() => reopen(mTackle);
    public void setRunPenaltyTutorialIncomplete() => reopen(mRunPenalty);
    public void setKickPenaltyTutorialIncomplete() => reopen(mKickPenalty);
    public void setSavePenaltyTutorialIncomplete() => reopen(mSavePenalty);
    public void setEnergyTutorialIncomplete() => reopen(mEnergy);
    public void setRestTutorialIncomplete() => reopen(mRest);

    public bool isInTutorialMatch() => mInTutorialMatch;
    public void disableTutorialMatch() => mInTutorialMatch = false;
    /// <summary>
    /// The enabled flag is consulted only here; the need methods above answer without it.
    /// </summary>
    public bool haveTutorialsAvailable() => mTutorialsEnable && Tutorials.Any(tutorial => tutorial.mIsNeeded);
    /// <summary>
    /// resetPreviousTutorialNeeds reads this set, so clearing it before that call makes the
    /// finished lessons count as not done.
    /// </summary>
    public void resetCompletedTutorials() => mCompleteTutorials.Clear();

    /// <summary>
    /// Passing false takes in all nine lessons, the penalty ones included; true takes just the
    /// three penalty ones.
    /// </summary>
    public void activateTutorialMatchNeeds() => activateNeeds(false);
    public void activateTutorialPenaltyNeeds() => activateNeeds(true);

    /// <summary>Leaves a tutorial match, giving the tutorials back the needs that they had before it.</summary>
    public void resetPreviousTutorialNeeds(bool aOnlyPenalty, bool aKeepTutorialsDone)
    {
        mInTutorialMatch = false;
        // Take a lesson that was needed before the match and completed in it. With
        // aKeepTutorialsDone it stays done; without it, mWasNeeded makes it needed again. One that
        // was not needed and was not completed goes back to not needed either way.
        foreach (CTutorial tutorial in getTutorials(aOnlyPenalty))
            if (!aKeepTutorialsDone || !mCompleteTutorials.Contains(tutorial)) tutorial.mIsNeeded = tutorial.mWasNeeded;
    }

    public void loadTutorial(XElement aElement)
    {
        foreach (CTutorial tutorial in Tutorials)
        {
            // A missing or unreadable attribute leaves the flag as it was, which is true on a
            // first load, so a lesson added later starts as needed.
            if (bool.TryParse(aElement.getString(tutorial.Attribute, ""), out bool isNeeded)) tutorial.mIsNeeded = isNeeded;
            else Log.Info(tutorial.Attribute + " tutorial not included");

            // Energy and rest count towards the achievement only when they are completed in play.
            if (!tutorial.mIsNeeded && tutorial != mEnergy && tutorial != mRest) report(tutorial, true);
        }
        mTutorialsEnable = aElement.getBool("enabled", true);
    }

    /// <summary>
    /// Writes mIsNeeded as it stands, including needs raised for a tutorial match; mWasNeeded is
    /// not stored.
    /// </summary>
    private XElement serializeTutorial() =>
        new("tutorials",
            Tutorials.Select(tutorial => new XAttribute(tutorial.Attribute, tutorial.mIsNeeded)),
            new XAttribute("enabled", mTutorialsEnable));

    private IEnumerable<CTutorial> getTutorials(bool aOnlyPenalty) => Tutorials.Where(each => each.IsPenalty || !aOnlyPenalty);

    private void activateNeeds(bool aOnlyPenalty)
    {
        mInTutorialMatch = true;
        foreach (CTutorial tutorial in getTutorials(aOnlyPenalty))
        {
            // The old flag must be copied before it is overwritten. A second activation without a
            // reset between would record the raised flag and lose the real one.
            tutorial.mWasNeeded = tutorial.mIsNeeded;
            tutorial.mIsNeeded = true;
        }
    }

    private void complete(CTutorial aTutorial)
    {
        // CTutorial is a plain class, so the set compares references and a later change of
        // mIsNeeded does not disturb the lookup.
        mCompleteTutorials.Add(aTutorial);

        // Resting is the last lesson of a tutorial match, so it is the one that asks for the save.
        if (aTutorial.mIsNeeded && (!mInTutorialMatch || aTutorial == mRest)) mShouldSave = true;
        // Cleared only after the test above, which asks for a save just when the flag really
        // changes. Completing a finished lesson again requests no save but is still reported.
        aTutorial.mIsNeeded = false;
        report(aTutorial, false);
    }

    private void reopen(CTutorial aTutorial)
    {
        // Leaving it in the set would let resetPreviousTutorialNeeds treat the reopened lesson as
        // done.
        mCompleteTutorials.Remove(aTutorial);
        aTutorial.mIsNeeded = true;
    }

    private void report(CTutorial aTutorial, bool aIsRestored)
    {
        if (aTutorial.IsPenalty) mAchievementData.addPenaltyTutorial(aTutorial.ReportName, aIsRestored);
        else mAchievementData.addBasicTutorial(aTutorial.ReportName, aIsRestored);
    }

    /// <summary>One in-match lesson and whether the user still has to see it.</summary>
    private sealed class CTutorial(string aAttribute, string aReportName)
    {
        public bool mIsNeeded = true;
        /// <summary>
        /// Meaningful only between activateNeeds and resetPreviousTutorialNeeds.
        /// </summary>
        public bool mWasNeeded = true;

        public string Attribute => aAttribute;
        public string ReportName => aReportName;
        public bool IsPenalty { get; init; }
    }
}
