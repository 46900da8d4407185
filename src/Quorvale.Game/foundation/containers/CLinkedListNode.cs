namespace Quorvale.Foundation;

/// <summary>A link of a <see cref="CLinkedList"/>: an element, or one of the two sentinels.</summary>
public class CLinkedListNode(int aType)
{
    public const int NODE = 0;
    public const int HEAD = 1;
    public const int TAIL = 2;

    public readonly int mType = aType;
    public CGameObject? mElement;
    public CLinkedListNode? mNext;
    public CLinkedListNode? mPrev;

    public void setNext(CLinkedListNode? aNode) => mNext = aNode;
    public void setPrev(CLinkedListNode? aNode) => mPrev = aNode;
}
