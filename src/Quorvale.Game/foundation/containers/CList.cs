namespace Quorvale.Foundation;

/// <summary>The base of records that are mostly a list, as a team is of its players.</summary>
public class CList<T>
{
    protected readonly List<T> mList = [];

    public void add(T aProduct) => mList.Add(aProduct);
    public void insert(int aIndex, T aProduct) => mList.Insert(aIndex, aProduct);
    public void remove(T aProduct) => mList.Remove(aProduct);
    public void removeAt(int aIndex) => mList.RemoveAt(aIndex);
    public T get(int aIndex) => mList[aIndex];
    public int getIndexOf(T aProduct) => mList.IndexOf(aProduct);
    public bool contains(T aProduct) => mList.Contains(aProduct);
    public int getCount() => mList.Count;
    public void shuffle() => mList.shuffle();

    /// <summary>The live list, not a copy.</summary>
    public List<T> getList() => mList;

    /// <summary>Lets go of the elements without destroying them.</summary>
    public virtual void destroy() => mList.Clear();
}
