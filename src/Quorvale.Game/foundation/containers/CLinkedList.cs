namespace Quorvale.Foundation;

/// <summary>A doubly linked list of game objects between two sentinels. Made empty: the head leads straight to the tail.</summary>
public class CLinkedList
{
    public readonly CLinkedListNode mHead = new(CLinkedListNode.HEAD);
    public readonly CLinkedListNode mTail = new(CLinkedListNode.TAIL);

    public CLinkedList()
    {
        mHead.setNext(mTail);
        mTail.setPrev(mHead);
    }
}
