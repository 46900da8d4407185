/*
 * Offers subclasses a save mark that starts false and a saveChanges without effect.
 */
namespace Quorvale.Editors;

public partial class CTRQEditorFlagBase : CScreenStageBase
{
    public CTRQEditorFlagBase(string aTeamKey, bool aIsAddedTeam) { } // TODO
    protected bool mNeedsToSave; // TODO
    protected void saveChanges() { } // TODO
}
