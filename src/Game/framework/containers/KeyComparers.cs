namespace Bakery.Game.Framework.Containers;

/// <summary>The default key comparison of the containers: text keys hash the same in every run.</summary>
internal static class KeyComparers<TKey>
{
    public static readonly IEqualityComparer<TKey> Default = typeof(TKey) == typeof(string)
        ? (IEqualityComparer<TKey>)(object)StableStringComparer.Instance
        : EqualityComparer<TKey>.Default;
}
