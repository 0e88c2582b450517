using Bakery.Engine.Diagnostics;
using Bakery.Engine.Randomness;

namespace Bakery.Game.Framework.Helpers;

/// <summary>Queue, stack and random-pick operations on lists, changing them in place.</summary>
public static class S_List
{
    /// <summary>Fisher-Yates on the engine's random source: each order equally likely.</summary>
    public static List<T> S_Shuffle<T>(List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = GameRandom.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    public static void S_AddToNotDuplicate<T>(List<T> list, T element)
    {
        if (!list.Contains(element)) list.Add(element);
    }

    /// <summary>Keeps the first occurrence of each element, order otherwise unchanged.</summary>
    public static void S_RemoveDuplicate<T>(List<T> list)
    {
        var kept = new List<T>(list.Count);
        foreach (var element in list)
            if (!kept.Contains(element)) kept.Add(element);
        list.Clear();
        list.AddRange(kept);
    }

    public static void S_Enqueue<T>(List<T> list, T element) => list.Add(element);

    public static T S_Dequeue<T>(List<T> list) => S_GetAndRemove(list, 0);

    /// <summary>The general-list form: no log line on an empty list.</summary>
    public static T S_Dequeue<T>(IList<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }

    public static T S_Peek<T>(IList<T> list) => list[0];

    public static T S_Pop<T>(List<T> list) => S_GetAndRemove(list, list.Count - 1);

    /// <summary>Removes at the position itself, so a stack of equal elements loses its top one.</summary>
    public static T S_GetAndRemove<T>(List<T> list, int position)
    {
        if (position < 0 || position >= list.Count)
            EngineLog.Error("リストの範囲を超えています！(ListCount : " + list.Count + ", No : " + position + ")");
        var element = list[position];
        list.RemoveAt(position);
        return element;
    }

    public static T S_GetAtRandom<T>(List<T> list)
    {
        if (list.Count == 0) EngineLog.Error("リストが空です！");
        return list[GameRandom.Range(0, list.Count)];
    }

    public static T S_GetAtRandomAndRemove<T>(List<T> list)
    {
        var element = S_GetAtRandom(list);
        list.Remove(element);
        return element;
    }
}
