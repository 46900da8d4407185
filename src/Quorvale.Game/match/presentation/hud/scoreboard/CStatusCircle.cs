namespace Quorvale.Match.Presentation;

/// <summary>A badge on a team's flag: a substitution is waiting, or a player is hurt. It stays on while the scoreboard is closed.</summary>
public sealed class CStatusCircle : CSprite
{
    private const int ICON_SIZE = 44;

    public readonly bool mIsLocal;
    public readonly bool mIsInjury;
    public bool mIsOn;

    public CStatusCircle(bool aIsLocal, bool aIsInjury) : base(RENDER_MODE_SCREEN)
    {
        mIsLocal = aIsLocal;
        mIsInjury = aIsInjury;
        setImage(aIsInjury ? CTRQSpriteLoader.getInjuryIcon(false) : CTRQSpriteLoader.getHUDChangingCircle());
        setSpriteSize(ICON_SIZE, ICON_SIZE);
        setName((aIsInjury ? "injured_circle_" : "substitution_circle_") + (aIsLocal ? "local" : "away"));
        setVisible(false);
    }

    public void turnOn(bool aShow)
    {
        mIsOn = true;
        if (aShow) setVisible(true);
    }

    public void turnOff()
    {
        mIsOn = false;
        setVisible(false);
    }
}
