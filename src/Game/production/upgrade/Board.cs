using System.Globalization;
using Bakery.Engine.Objects;
using Bakery.Engine.UI;
using Bakery.Game.Production.Field;

namespace Bakery.Game.Production.Upgrade;

/// <summary>A field's level board: the most sheaves one harvest there can give, or the highest level's caption.</summary>
public sealed class Board : Component
{
    public Label? txt_Level { get; set; }
    public int GroundNumber { get; set; }

    protected override void Enabled() => Reload();

    public void Reload()
    {
        var level = FieldEntries.Level(GroundNumber);
        if (txt_Level is not null) txt_Level.Text = level == GroundUpGrade.MaxLevel ? LevelText.Max : "x" + level.ToString(CultureInfo.InvariantCulture);
    }
}
