/*
 * Sets up a centred, screen-rendered text in the first title font.
 */
namespace Quorvale.Match.Presentation;

public partial class CTRQFPSCounter : CText
{
    public CTRQFPSCounter() : base(FONT_STYLE_TITLE_1, "", RENDER_MODE_SCREEN, ALIGN_CENTER, "") { } // TODO
}
