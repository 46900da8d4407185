/*
 * Wraps a given picture in a sprite and uses it as the speaker, placed near the left edge of the
 * box.
 */
namespace Quorvale.Engine;

/// <summary>A dialog box with any picture as its speaker.</summary>
public class CGenericDialogBox : CAvatarDialogBox<CSprite>
{
    private const int AVATAR_OFFSET_X = 31;

    public CGenericDialogBox(SpriteAsset? aSpeaker, string[]? aSounds, string aSpeakerName, int aRenderMode) : base(aSounds, aRenderMode)
    {
        var avatar = new CSprite(aRenderMode);
        avatar.setImage(aSpeaker);
        avatar.setName("dialog_box_avatar");
        // Comes last, as it triggers the layout below, which needs mAvatar.
        setSpeaker(avatar, aSpeakerName);
    }

    public override void setObjectsInNormalPos()
    {
        base.setObjectsInNormalPos();
        mAvatar.setXY(getOffsetX(AVATAR_OFFSET_X), getY());
    }
}
