/*
 * Holds a fixed set of items as one value whose equality, hash and text are all computed from
 * those items. The constructor sets the fields, the properties only read them, and no method here
 * changes them later. Equals asks each item type's default comparer, while GetHashCode mixes the
 * per-item hashes from TupleHash, so tuples equal item by item also hash alike, provided the item
 * types keep that rule themselves.
 */
using Bakery.Engine.Serialization;

namespace Bakery.Game.Framework.Containers;

// Tuples of two, three and four items that the serialiser can store. Each use declares a concrete
// subclass fixing the item types. Comparing as untyped objects stays identity; Equals(tuple) compares items.

public abstract class SerializableTuple<T1, T2>
{
    [Persist] private T1 item1;
    [Persist] private T2 item2;

    /// <summary>
    /// Leaves items at their type's default, null for reference types, so equality, hashing and
    /// text must all accept null.
    /// </summary>
    protected SerializableTuple() : this(default!, default!) { }

    protected SerializableTuple(T1 item1, T2 item2)
    {
        this.item1 = item1;
        this.item2 = item2;
    }

    public T1 Item1 => item1;
    public T2 Item2 => item2;

    /// <summary>
    /// The subclass is not compared: two different subclasses with equal items count as equal.
    /// </summary>
    public bool Equals(SerializableTuple<T1, T2>? other) =>
        other is not null
        && EqualityComparer<T1>.Default.Equals(item1, other.item1)
        && EqualityComparer<T2>.Default.Equals(item2, other.item2);

    /// <summary>
    /// Multiplying by 33 makes order matter: ints (1, 2) give 33 ^ 2 = 35, but (2, 1) give 66 ^ 1 =
    /// 67. Overflow wraps.
    /// </summary>
    public override int GetHashCode() => unchecked((TupleHash.Of(item1) * 33) ^ TupleHash.Of(item2));

    public override string ToString() => string.Format("({0}, {1})", item1, item2);
}

public abstract class SerializableTuple<T1, T2, T3>
{
    [Persist] private T1 item1;
    [Persist] private T2 item2;
    [Persist] private T3 item3;

    protected SerializableTuple() : this(default!, default!, default!) { }

    protected SerializableTuple(T1 item1, T2 item2, T3 item3)
    {
        this.item1 = item1;
        this.item2 = item2;
        this.item3 = item3;
    }

    public T1 Item1 => item1;
    public T2 Item2 => item2;
    public T3 Item3 => item3;

    public bool Equals(SerializableTuple<T1, T2, T3>? other) =>
        other is not null
        && EqualityComparer<T1>.Default.Equals(item1, other.item1)
        && EqualityComparer<T2>.Default.Equals(item2, other.item2)
        && EqualityComparer<T3>.Default.Equals(item3, other.item3);

    /// <summary>
    /// Folds the third item onto the pair's hash: ints (1, 2, 3) give 35 * 33 = 1155, then 1155 ^ 3
    /// = 1152.
    /// </summary>
    public override int GetHashCode() =>
        unchecked((((TupleHash.Of(item1) * 33) ^ TupleHash.Of(item2)) * 33) ^ TupleHash.Of(item3));

    public override string ToString() => string.Format("({0}, {1}, {2})", item1, item2, item3);
}

public abstract class SerializableTuple<T1, T2, T3, T4>
{
    [Persist] private T1 item1;
    [Persist] private T2 item2;
    [Persist] private T3 item3;
    [Persist] private T4 item4;

    protected SerializableTuple() : this(default!, default!, default!, default!) { }

    protected SerializableTuple(T1 item1, T2 item2, T3 item3, T4 item4)
    {
        this.item1 = item1;
        this.item2 = item2;
        this.item3 = item3;
        this.item4 = item4;
    }

    public T1 Item1 => item1;
    public T2 Item2 => item2;
    public T3 Item3 => item3;
    public T4 Item4 => item4;

    public bool Equals(SerializableTuple<T1, T2, T3, T4>? other) =>
        other is not null
        && EqualityComparer<T1>.Default.Equals(item1, other.item1)
        && EqualityComparer<T2>.Default.Equals(item2, other.item2)
        && EqualityComparer<T3>.Default.Equals(item3, other.item3)
        && EqualityComparer<T4>.Default.Equals(item4, other.item4);

    // The third item is multiplied on its own, not folded into the running value; stored hashes rely on it.
    public override int GetHashCode() => unchecked(
        (((TupleHash.Of(item1) * 33) ^ TupleHash.Of(item2)) * 33) ^ (TupleHash.Of(item3) * 33) ^ TupleHash.Of(item4));

    /// <summary>
    /// A null item prints as nothing, as in "(, 1, 2, 3)".
    /// </summary>
    public override string ToString() => string.Format("({0}, {1}, {2}, {3})", item1, item2, item3, item4);
}

internal static class TupleHash
{
    /// <summary>
    /// Without the null case, hashing a tuple with a null item would throw.
    /// </summary>
    public static int Of<T>(T item) => item is null ? 0 : item.GetHashCode();
}
