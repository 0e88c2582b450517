using Bakery.Engine.Objects;

namespace Bakery.Game.Production.Field;

/// <summary>One plot bed, named "…@" + field number: the bed shows on an owned field, the board on one for sale.</summary>
public sealed class Ground : Component
{
    public SceneObject? g_board { get; set; }
    public SceneObject? g_Ground { get; set; }

    /// <summary>The text after the last "@" of the object's name; -1 when it is no number.</summary>
    public int FieldNumber
    {
        get
        {
            var name = Object.Name;
            var text = name[(name.LastIndexOf('@') + 1)..];
            return int.TryParse(text, System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : -1;
        }
    }

    protected override void Enabled()
    {
        var number = FieldNumber;
        if (number >= 0 && FieldEntries.Level(number) != 0)
        {
            g_board?.SetActive(false);
            g_Ground?.SetActive(true);
        }
        else
        {
            g_Ground?.SetActive(false);
        }
    }
}
