namespace Quorvale.Data;

public partial class CGameSettings
{
    public static CGameSettings inst() => null!; // TODO
    public float getUISpeedMultiplier() => 1; // TODO
}
