using System.Numerics;
using Bakery.Engine.Diagnostics;
using Bakery.Engine.Serialization;

namespace Bakery.Engine.Resources;

/// <summary>
/// The file beside an image ("cap.png" → "cap.sheet.json") that cuts it into named sprites:
/// {"pixelsPerUnit": 100, "sprites": [{"name": "cap_0", "x": 0, "y": 0, "width": 32, "height": 32,
/// "pivotX": 0.5, "pivotY": 0.5, "border": {"left": 4, "top": 4, "right": 4, "bottom": 4}}]}.
/// Rectangles are in pixels from the image's top-left corner; pivot and border may be left out.
/// </summary>
internal sealed class SheetFile
{
    public const string Suffix = ".sheet.json";

    public float pixelsPerUnit = Sprite.DefaultPixelsPerUnit;
    public List<Entry>? sprites;

    internal sealed class Entry
    {
        public string? name;
        public int x;
        public int y;
        public int width;
        public int height;
        public float pivotX = 0.5f;
        public float pivotY = 0.5f;
        public Border? border;
    }

    internal sealed class Border
    {
        public int left;
        public int top;
        public int right;
        public int bottom;
    }

    /// <summary>The sprites the file describes; null when the file is broken. Bad entries are skipped with a warning.</summary>
    public static List<Sprite>? Cut(string sheetPath, string json, Texture texture)
    {
        SheetFile? file;
        try
        {
            file = PlainJson.FromJson<SheetFile>(json);
        }
        catch (Exception e)
        {
            EngineLog.Warning($"Sheet file \"{sheetPath}\" is broken: {e.Message}");
            return null;
        }
        if (file?.sprites == null || !(file.pixelsPerUnit > 0))
        {
            EngineLog.Warning($"Sheet file \"{sheetPath}\" needs a \"sprites\" list and a positive \"pixelsPerUnit\".");
            return null;
        }

        var result = new List<Sprite>(file.sprites.Count);
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < file.sprites.Count; i++)
        {
            var entry = file.sprites[i];
            var rect = new PixelRect(entry.x, entry.y, entry.width, entry.height);
            string name = string.IsNullOrEmpty(entry.name) ? $"{texture.Name}_{i}" : entry.name;
            if (!rect.FitsIn(texture.Width, texture.Height))
            {
                EngineLog.Warning($"Sheet file \"{sheetPath}\": sprite \"{name}\" {rect} lies outside the {texture.Width}×{texture.Height} image; skipped.");
                continue;
            }
            if (!names.Add(name))
                EngineLog.Warning($"Sheet file \"{sheetPath}\" names \"{name}\" twice; lookups by name find the first.");
            var border = entry.border is { } b ? new SpriteBorder(b.left, b.top, b.right, b.bottom) : SpriteBorder.None;
            if (!border.FitsIn(rect))
            {
                EngineLog.Warning($"Sheet file \"{sheetPath}\": the border of sprite \"{name}\" does not fit its rectangle; drawn without one.");
                border = SpriteBorder.None;
            }
            result.Add(new Sprite(name, texture, rect, new Vector2(entry.pivotX, entry.pivotY), file.pixelsPerUnit, border));
        }
        return result;
    }
}
