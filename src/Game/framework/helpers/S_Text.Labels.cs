using Bakery.Engine.Objects;
using Bakery.Engine.UI;

namespace Bakery.Game.Framework.Helpers;

public static partial class S_Text
{
    /// <summary>The text of the label on the object; an object without one fails.</summary>
    public static void Set(SceneObject target, string text) =>
        Set(target.Get<Label>() ?? throw new NullReferenceException($"\"{target.Path}\" has no label."), text);

    public static void Set(Label label, string text) => label.Text = text;

    /// <summary>A count with group separators: 1,234,567.</summary>
    public static void Set(Label label, int number) => label.Text = CountText(number);
}
