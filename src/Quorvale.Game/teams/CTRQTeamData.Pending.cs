namespace Quorvale.Teams;

public partial class CTRQTeamData
{
}
