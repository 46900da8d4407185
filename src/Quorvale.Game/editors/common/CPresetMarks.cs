using static Quorvale.UI.CUILayout;

namespace Quorvale.Editors;

/// <summary>"Team A B C": a letter is lit when the player starts in that line-up preset of the career.</summary>
public sealed class CPresetMarks
{
    private static readonly Color BENCHED = new(0.5f, 0.5f, 0.5f);

    private readonly CText mTeamText = CPlayerTexts.create(localise("steam_workshop:content_type:team"), CText.ALIGN_RIGHT).named("Teams");
    private readonly CText[] mLetters = [.. "ABC".Select(letter => CPlayerTexts.create(letter.ToString()).named("Team" + letter))];

    public void show(int aPlayerIndex)
    {
        List<CTRQCareerTeamPreset> presets = CCareerManager.inst().getCurrentCareer().mTeamPresets;
        for (int i = 0; i < mLetters.Length; i++) mLetters[i].setColor(presets[i].playerIsStarterInTeamPreset(aPlayerIndex) ? Color.White : BENCHED);
    }

    /// <summary>The label ends at <paramref name="aX"/>; the letters stand <paramref name="aLetterStep"/> apart from the first.</summary>
    public void layOut(float aX, float aY, float aScale, float aFirstLetterX, float aLetterStep)
    {
        mTeamText.setXY(aX, aY);
        mTeamText.setScale(aScale);
        for (int i = 0; i < mLetters.Length; i++)
        {
            mLetters[i].setXY(aFirstLetterX + i * aLetterStep, aY);
            mLetters[i].setScale(aScale);
        }
    }
}
