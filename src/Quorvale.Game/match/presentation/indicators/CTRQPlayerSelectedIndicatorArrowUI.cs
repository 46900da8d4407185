namespace Quorvale.Match.Presentation;

/// <summary>The arrow at the edge of the screen that points to a person's player while he is out of sight.</summary>
public class CTRQPlayerSelectedIndicatorArrowUI : CTeamColoredSprite
{
    private const float AMPLITUDE = 5;
    private const float BOB_SPEED = 10;

    private float mTimeCount;

    public CTRQPlayerSelectedIndicatorArrowUI(int aType, int aIndex, int aRenderMode = RENDER_MODE_SCREEN) : base(aType, aIndex, aRenderMode)
    {
        setImage("Sprites/base/dialog_box/arrow_white");
        setName("player_selected_indicator_arrow_ui");
    }

    public override void setVisible(bool aIsVisible) =>
        base.setVisible(aIsVisible && CTRQGame.inst().mSoccerBaseState != null && !CGame.inst().isPaused());

    public override void update(float aDeltaTime, bool aIsGamePaused)
    {
        base.update(aDeltaTime, aIsGamePaused);
        mTimeCount += BOB_SPEED * aDeltaTime;
    }

    public override void render() => base.render(getX(), getY() - AMPLITUDE * MathF.Sin(mTimeCount), getZ());
}
