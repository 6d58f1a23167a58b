/*
 * Links nodes in a ring, so no link marks the end and Count bounds each walk. Find, the indexer,
 * Remove by value and enumeration all go through Walk, which moves the one shared cursor; a search
 * made inside a foreach therefore disturbs that foreach.
 */
using System.Collections;

namespace ZRLibrary.Containers;

/// <summary>A circular doubly linked list with one cursor, which searching, indexing and enumerating all move.</summary>
public sealed class CircleList<T> : IEnumerable<T>
{
    DoubleLinkNode<T>? current;
    int currentIndex;

    public DoubleLinkNode<T>? First { get; private set; }
    public DoubleLinkNode<T>? Last => First?.Previous;
    public int Count { get; private set; }

    /// <summary>An index past the end gives <see cref="First"/>, a negative one <see cref="Last"/>.</summary>
    public DoubleLinkNode<T>? this[int index]
    {
        get
        {
            int wanted = index < 0 ? Count - 1 : index;
            // The predicate ignores its node and reads the cursor index that Walk advances. With 3
            // items, -1 looks for index 2 and 5 takes the first node; an empty list gives null.
            return wanted < Count ? Find(_ => currentIndex == wanted) : Find(_ => true);
        }
    }

    public void AddLast(T item) => AddLast(new DoubleLinkNode<T>(item));

    public void AddLast(DoubleLinkNode<T> node)
    {
        // Last is read before First is set, so the first node links to itself.
        node.Previous = Last ?? node;
        node.Next = First ??= node;
        node.Previous.Next = node.Next.Previous = node;
        Count++;
    }

    public void Remove(T item)
    {
        if (Find(node => EqualityComparer<T>.Default.Equals(node.Value, item)) is { } found)
            Remove(found);
    }

    /// <summary>The node must belong to this list.</summary>
    public void Remove(DoubleLinkNode<T> node)
    {
        node.Previous.Next = node.Next;
        node.Next.Previous = node.Previous;
        Count--;
        // A sole node's Next is itself, hence the check on Count.
        if (node == First)
            First = Count > 0 ? node.Next : null;
    }

    public DoubleLinkNode<T>? Find(Predicate<DoubleLinkNode<T>> match) => Walk().FirstOrDefault(node => match(node));

    public void Reset() => (current, currentIndex) = (First, 0);

    public void Clear() => (First, Count) = (null, 0);

    public IEnumerator<T> GetEnumerator() => Walk().Select(node => node.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    IEnumerable<DoubleLinkNode<T>> Walk()
    {
        // Runs lazily, so the cursor is reset when enumeration begins, not when Walk is called.
        for (Reset(); currentIndex < Count; currentIndex++, current = current?.Next)
            yield return current!;
    }
}
