namespace Quorvale.UI;

/// <summary>An enabled screen button that acts on its first click and stays selected when the pointer leaves.</summary>
public class CTransitionButton() : CSimpleButtonSprite(true, RENDER_MODE_SCREEN);
