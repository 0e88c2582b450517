using Bakery.Engine.Diagnostics;
using Bakery.Engine.Objects;

namespace Bakery.Game.UI.Popup.Stack;

/// <summary>A stacked popup's argument: the text-keyed dictionary its nearest group holds.</summary>
internal static class PopupArgument
{
    /// <summary>None, with a warning, when the argument is of another kind: the popup then shows its defaults.</summary>
    public static IReadOnlyDictionary<string, object>? Of(Component popup)
    {
        var value = popup.Object.GetInAncestors<PopupGroupSystem>()?.PopupValue;
        if (value is IReadOnlyDictionary<string, object> dictionary) return dictionary;
        EngineLog.Warning($"Popup \"{popup.Object.Name}\" was given {(value is null ? "no argument" : value.GetType().Name)}, not a dictionary; it shows its defaults.");
        return null;
    }

    public static T? Read<T>(IReadOnlyDictionary<string, object>? values, string key, Component popup)
    {
        if (values is null || !values.TryGetValue(key, out var value)) return default;
        if (value is T typed) return typed;
        EngineLog.Warning($"Popup \"{popup.Object.Name}\": \"{key}\" is {value?.GetType().Name ?? "null"}, not {typeof(T).Name}.");
        return default;
    }
}
