using Bakery.Engine.Diagnostics;
using Bakery.Game.Framework.Audio;

namespace Bakery.Game.Hall.Interior;

/// <summary>
/// An interior item id, "group@category@name", as the save holds it. Saves can come from restored backups, so
/// every field that becomes part of a picture path must be a plain name.
/// </summary>
public readonly record struct InteriorId(string Group, string Category, string Name)
{
    public const char Separator = '@';

    public string Id => Group + Separator + Category + Separator + Name;

    /// <summary>The id's fields, or none with one warning when it has fewer than three or one is no plain name.</summary>
    public static InteriorId? Parse(string? id, string where)
    {
        var fields = (id ?? "").Split(Separator);
        if (fields.Length < 3 || !AudioResources.IsPlainName(fields[0]) || !AudioResources.IsPlainName(fields[1])
            || !AudioResources.IsPlainName(fields[2]))
        {
            EngineLog.Warning($"Interior item \"{id}\" of \"{where}\" is no plain item id; nothing is shown.");
            return null;
        }
        return new InteriorId(fields[0], fields[1], fields[2]);
    }
}
