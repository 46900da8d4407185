namespace Quorvale.Host;

/// <summary>Events of the left mouse button or first touch. Up and the drag events go to the handler that heard the press.</summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }
    void OnPointerExit() { }
    void OnPointerDown() { }
    void OnPointerUp() { }
    void OnBeginDrag() { }
    void OnDrag() { }
    void OnEndDrag() { }
}
