namespace Quorvale.Editors;

/// <summary>Remembers, for the whole run, the competition whose teams the team editor listed last.</summary>
public class CTRQTeamEditorManager
{
    public static CTRQTeamEditorManager? mInst;
    public static string mCurrentTournament = "";

    private CTRQTeamEditorManager() => CSingleton.register(ref mInst, this);

    public static CTRQTeamEditorManager inst() => mInst ?? new CTRQTeamEditorManager();

    public void setCurrentTournament(string aKey) => mCurrentTournament = aKey;

    public string getCurrentTournament() => mCurrentTournament;
}
